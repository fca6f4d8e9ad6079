using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Assets;

namespace Gatekeeper.Game.Localization;

/// <summary>
/// The game's asset cache over <see cref="Resources"/>: each resource path is loaded once, and a
/// path that found nothing is remembered as absent and not tried again. Each engine has its own
/// manager, so its cache holds only the assets that engine loaded.
/// </summary>
public sealed class AssetsManager : Singleton2<AssetsManager>
{
    private readonly Dictionary<string, object?> assetsCache = new(StringComparer.Ordinal);

    private AssetsManager()
    {
    }

    /// <summary>The asset at resource path <paramref name="path"/> (a template or a text asset), or null when there is none.</summary>
    public object? GetAsset(string path)
    {
        if (assetsCache.TryGetValue(path, out var asset)) return asset;
        asset = Resources.Load(path);
        assetsCache.Add(path, asset);
        return asset;
    }
}
