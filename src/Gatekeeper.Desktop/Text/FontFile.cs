using Gatekeeper.Platform.Files;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// A font file read and checked before anything draws with it, and the game's characters it has
/// glyphs for. A file that cannot be read or is not a sound font stops the game with its name.
/// </summary>
public sealed class FontFile
{
    public const string BundledFileName = "NotoSansCJKsc-Subset.otf";

    /// <summary>The largest font file read: a whole CJK font with every weight is about 20 MB.</summary>
    public const long MaxBytes = 64 * 1024 * 1024;

    private FontFile(string path, OpenTypeFile font, int[] codepoints, List<int> missing)
    {
        Path = path;
        Font = font;
        Codepoints = codepoints;
        Missing = missing;
    }

    public string Path { get; }

    public OpenTypeFile Font { get; }

    /// <summary>The wanted characters the font has glyphs for, sorted: exactly the glyphs to load.</summary>
    public int[] Codepoints { get; }

    /// <summary>Wanted characters the font lacks; they are drawn as '?'.</summary>
    public IReadOnlyList<int> Missing { get; }

    /// <summary>The font that ships beside the game's binaries in <paramref name="baseFolder"/>.</summary>
    public static string BundledPath(string baseFolder) =>
        System.IO.Path.Combine(baseFolder, "Assets", GlyphSources.FontFolder, BundledFileName);

    /// <summary>The font the game draws with (<paramref name="path"/>, else the bundled one) for every character the game can show.</summary>
    public static FontFile ForGame(string? path)
    {
        var baseFolder = AppContext.BaseDirectory;
        return Load(path ?? BundledPath(baseFolder), GlyphSources.Codepoints(baseFolder));
    }

    /// <summary>Reads the font at <paramref name="path"/> for the sorted <paramref name="wanted"/> characters.</summary>
    public static FontFile Load(string path, int[] wanted)
    {
        var full = System.IO.Path.GetFullPath(path);
        try
        {
            var font = OpenTypeFile.Parse(OutsideFile.ReadAll(full, MaxBytes));
            var mapped = OpenTypeCmap.MappedCharacters(font);
            var codepoints = new List<int>(wanted.Length);
            var missing = new List<int>();
            foreach (var codepoint in wanted) (mapped.Contains(codepoint) ? codepoints : missing).Add(codepoint);
            if (codepoints.Count == 0) throw new InvalidDataException("it has none of the game's characters");
            return new FontFile(full, font, [.. codepoints], missing);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new InvalidOperationException($"The font file {full} could not be read: {failure.Message}", failure);
        }
        catch (InvalidDataException broken)
        {
            throw new InvalidOperationException($"The font file {full} is not a usable font: {broken.Message}.", broken);
        }
    }
}
