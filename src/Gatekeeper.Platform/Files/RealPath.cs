namespace Gatekeeper.Platform.Files;

/// <summary>Resolves every symbolic link along a path, so a check on the result sees where the path really leads.</summary>
internal static class RealPath
{
    private const int MaxLinkDepth = 40;
    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <summary>
    /// The absolute path with each link replaced by its target, component by component; parts that do
    /// not exist are kept as written. A loop of links is an <see cref="IOException"/>.
    /// </summary>
    public static string Resolve(string path) => Resolve(Path.GetFullPath(path), 0);

    private static string Resolve(string fullPath, int depth)
    {
        var root = Path.GetPathRoot(fullPath) ?? string.Empty;
        var resolved = root;
        foreach (var part in fullPath[root.Length..].Split(Separators, StringSplitOptions.RemoveEmptyEntries))
        {
            var next = Path.Combine(resolved, part);
            var target = new FileInfo(next).LinkTarget;
            if (target is null)
            {
                resolved = next;
                continue;
            }
            if (depth >= MaxLinkDepth) throw new IOException($"Too many levels of symbolic links at {next}.");
            // A relative target is relative to the link's folder, which is already resolved.
            resolved = Resolve(Path.GetFullPath(Path.Combine(resolved, target)), depth + 1);
        }
        return resolved;
    }

    /// <summary>True when <paramref name="path"/> lies strictly inside <paramref name="folder"/> (both already resolved).</summary>
    public static bool IsInside(string path, string folder) =>
        path.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
