using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Assets;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Localization;

/// <summary>
/// The game's asset cache over <see cref="Resources"/>: each resource path is loaded once, and a
/// path that found nothing is remembered as absent and not tried again. Assets belong to the
/// engine that loaded them, so the cache serves one engine: when another engine asks (a second
/// engine in the same process, as tests run them), the cache starts afresh for it.
/// </summary>
public sealed class AssetsManager : Singleton2<AssetsManager>
{
    private readonly Dictionary<string, object?> assetsCache = new(StringComparer.Ordinal);
    private Engine? cacheEngine;

    private AssetsManager()
    {
    }

    /// <summary>The asset at resource path <paramref name="path"/> (a template or a text asset), or null when there is none.</summary>
    public object? GetAsset(string path)
    {
        var engine = Engine.Current;
        if (!ReferenceEquals(engine, cacheEngine))
        {
            assetsCache.Clear();
            cacheEngine = engine;
        }
        if (assetsCache.TryGetValue(path, out var asset)) return asset;
        asset = Resources.Load(path);
        assetsCache.Add(path, asset);
        return asset;
    }
}
