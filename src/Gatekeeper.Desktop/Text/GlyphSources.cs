using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using Gatekeeper.Platform.Assets;
using Gatekeeper.Platform.Files;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// Every character the game can show: the text files of the asset folder (fonts aside) and the
/// string literals compiled into the game's assemblies, plus printable ASCII for numbers and names.
/// </summary>
public static class GlyphSources
{
    /// <summary>Assemblies whose literals reach the screen.</summary>
    public static readonly string[] AssemblyFiles = ["Gatekeeper.Game.dll", "Gatekeeper.Content.dll", "gatekeeper.dll"];

    public const string FontFolder = "Fonts";

    /// <summary>The codepoints to load, sorted: ASCII, then everything the sources in <paramref name="folder"/> contain.</summary>
    public static int[] Codepoints(string folder)
    {
        var points = new SortedSet<int>();
        for (var c = 0x20; c < 0x7F; c++) points.Add(c);
        foreach (var text in AssetTexts(Path.Combine(folder, "Assets"))) AddRunes(points, text.Text);
        foreach (var file in AssemblyFiles)
        {
            var path = Path.Combine(folder, file);
            if (!File.Exists(path)) continue;
            foreach (var literal in UserStrings(path)) AddRunes(points, literal);
        }
        return [.. points];
    }

    /// <summary>The text files under the asset folder, fonts aside, with their paths relative to it.</summary>
    public static IEnumerable<(string Path, string Text)> AssetTexts(string assetFolder)
    {
        if (!Directory.Exists(assetFolder)) yield break;
        var fonts = Path.Combine(assetFolder, FontFolder) + Path.DirectorySeparatorChar;
        foreach (var file in Directory.EnumerateFiles(assetFolder, "*", SearchOption.AllDirectories))
        {
            if (file.StartsWith(fonts, StringComparison.Ordinal)) continue;
            byte[] bytes;
            try
            {
                bytes = OutsideFile.ReadAll(file, AssetLibrary.MaxTextBytes, assetFolder);
            }
            catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
            {
                // What the asset library will not load either (a FIFO, a link out of the folder) shows no text.
                continue;
            }
            if (Array.IndexOf(bytes, (byte)0) >= 0) continue;
            yield return (Path.GetRelativePath(assetFolder, file), Encoding.UTF8.GetString(bytes));
        }
    }

    /// <summary>
    /// The string literals of an assembly and its string constants (a constant is compiled into
    /// the places that use it, but also kept as the field's value), read from its metadata
    /// without loading it.
    /// </summary>
    public static List<string> UserStrings(string assemblyPath)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        var metadata = pe.GetMetadataReader();
        var literals = new List<string>();
        var heapSize = metadata.GetHeapSize(HeapIndex.UserString);
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil && MetadataTokens.GetHeapOffset(handle) < heapSize; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        foreach (var fieldHandle in metadata.FieldDefinitions)
        {
            var constantHandle = metadata.GetFieldDefinition(fieldHandle).GetDefaultValue();
            if (constantHandle.IsNil) continue;
            var constant = metadata.GetConstant(constantHandle);
            if (constant.TypeCode != ConstantTypeCode.String) continue;
            var blob = metadata.GetBlobReader(constant.Value);
            literals.Add(blob.ReadUTF16(blob.Length));
        }
        return literals;
    }

    private static void AddRunes(SortedSet<int> points, string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 0x20 && !Rune.IsControl(rune)) points.Add(rune.Value);
        }
    }
}
