using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Files;

namespace Gatekeeper.Platform.Assets;

/// <summary>
/// Assets by resource path: templates registered by the content code, and text files from the
/// asset folder (the path without its extension), read through <see cref="OutsideFile"/> with the
/// folder as its boundary. Absent assets, and paths that lead (through links too) outside the
/// folder, to something other than a regular file or to one over <see cref="MaxTextBytes"/>, load as
/// null; <see cref="RefusalOf"/> says why such a file was not read.
/// </summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, SceneObject> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<SceneObject>> templateFactories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> refusals = new(StringComparer.Ordinal);

    /// <summary>The largest text asset read; the game's own are a few kilobytes.</summary>
    public const long MaxTextBytes = 16 * 1024 * 1024;

    public AssetLibrary(string assetFolder)
    {
        AssetFolder = Path.GetFullPath(assetFolder);
    }

    public string AssetFolder { get; }

    /// <summary>Registers a template under a resource path.</summary>
    public void Register(string path, SceneObject template)
    {
        if (!template.IsTemplate) throw new ArgumentException($"'{template.name}' is a scene object, not a template.", nameof(template));
        templates[path] = template;
    }

    /// <summary>Registers a template that is built the first time it is loaded.</summary>
    public void Register(string path, Func<SceneObject> buildTemplate) => templateFactories[path] = buildTemplate;

    /// <summary>A registered template, else a text asset, else null.</summary>
    public object? Load(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        if (templates.TryGetValue(path, out var template) && !template.IsDestroyed) return template;
        if (templateFactories.TryGetValue(path, out var build))
        {
            template = build();
            templates[path] = template;
            return template;
        }
        return LoadText(path);
    }

    public T? Load<T>(string path) where T : class => Load(path) as T;

    /// <summary>Why the last load of <paramref name="path"/> found a file of that name and did not read it ("it is a FIFO, not a regular file"); null when it did not.</summary>
    public string? RefusalOf(string path) => refusals.GetValueOrDefault(path);

    private TextAsset? LoadText(string path)
    {
        var full = Path.GetFullPath(Path.Combine(AssetFolder, path));
        // Resource paths name files inside the asset folder only.
        if (!RealPath.IsInside(full, AssetFolder)) return null;
        var directory = Path.GetDirectoryName(full)!;
        var stem = Path.GetFileName(full);
        // A path ending in a separator names a folder, not a file: "./" must not find ".hidden".
        if (stem.Length == 0 || !Directory.Exists(directory)) return null;
        refusals.Remove(path);
        try
        {
            foreach (var file in Directory.EnumerateFiles(directory, stem + ".*").Order(StringComparer.Ordinal))
            {
                if (Path.GetFileNameWithoutExtension(file) != stem) continue;
                try
                {
                    return new TextAsset(stem, OutsideFile.ReadAllText(file, MaxTextBytes, AssetFolder));
                }
                catch (IOException refused)
                {
                    // A link out of the folder, something that is no plain file, too large a file: no asset there.
                    refusals[path] = $"{Path.GetFileName(file)}: {refused.Message}";
                }
            }
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            // A folder this user may not read, a file that vanished: no asset there.
        }
        return null;
    }
}
