using System.Globalization;
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Gatekeeper.Platform.Files;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// The font atlas kept beside the preferences file, so a start after the first one neither reads
/// the font nor rasterises it. The file is tied to what it was made from (the font file and every
/// source of the game's characters, by path, size and time written) and carries a checksum; a file
/// made from other sources, of another format, cut short or damaged is rebuilt with a warning.
/// </summary>
public static class FontAtlasCache
{
    public const string FileName = "font-atlas.cache";

    /// <summary>The largest cache file read: the game's atlas with its mipmaps takes about 6 MB.</summary>
    public const long MaxBytes = 64 * 1024 * 1024;

    private const int FormatVersion = 1;
    private static ReadOnlySpan<byte> Magic => "GKFONTAT"u8;

    /// <summary>The cache file for the preferences at <paramref name="preferencesPath"/>.</summary>
    public static string PathBeside(string preferencesPath) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(preferencesPath)) ?? ".", FileName);

    /// <summary>
    /// The atlas of the game's font (<paramref name="fontPath"/>, else the bundled one) from the
    /// cache at <paramref name="cachePath"/>, or, when that is missing or no longer fits, rasterised
    /// and stored there. A font that cannot be used fails here, before any window opens.
    /// </summary>
    public static FontAtlas Load(string? fontPath, string cachePath, EngineLog log)
    {
        var baseFolder = AppContext.BaseDirectory;
        var font = GameFontPath(fontPath, baseFolder);
        var key = SourceKey(font, baseFolder);
        var cached = TryRead(cachePath, key, out var problem);
        if (cached is not null) return cached;
        if (problem is not null) log.Warning($"The font atlas cache {cachePath} {problem}; it is rebuilt.");
        var atlas = FontAtlas.Rasterise(FontFile.Load(font, GlyphSources.Codepoints(baseFolder)));
        Write(cachePath, key, atlas, log);
        return atlas;
    }

    /// <summary>
    /// Whether the cache at <paramref name="cachePath"/> says it was made from the game's font and
    /// characters as they are now, read from its head only. Only a font that could be rasterised
    /// is ever stored, so a start that finds one can read the rest while its window opens.
    /// </summary>
    public static bool Fits(string? fontPath, string cachePath)
    {
        var baseFolder = AppContext.BaseDirectory;
        try
        {
            using var reader = new BinaryReader(OutsideFile.OpenRead(cachePath, MaxBytes), Encoding.UTF8);
            return reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic)
                && reader.ReadInt32() == FormatVersion
                && reader.ReadString() == SourceKey(GameFontPath(fontPath, baseFolder), baseFolder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// What the atlas is made from, as one line per source: the font, the game's assemblies and its
    /// text assets, each with its size and time written, after the format and the atlas settings.
    /// </summary>
    public static string SourceKey(string fontPath, string baseFolder)
    {
        var key = new StringBuilder();
        key.Append(CultureInfo.InvariantCulture, $"format {FormatVersion} size {FontAtlas.BaseSize} padding {FontAtlas.Padding}\n");
        Stamp(key, fontPath);
        foreach (var file in GlyphSources.AssemblyFiles) Stamp(key, Path.Combine(baseFolder, file));
        var assets = Path.Combine(baseFolder, "Assets");
        if (Directory.Exists(assets))
        {
            var files = Directory.GetFiles(assets, "*", SearchOption.AllDirectories);
            Array.Sort(files, StringComparer.Ordinal);
            foreach (var file in files) Stamp(key, file);
        }
        return key.ToString();
    }

    /// <summary>The cached atlas if the file at <paramref name="path"/> holds one made from <paramref name="key"/>; else null, with why when a file was there.</summary>
    public static FontAtlas? TryRead(string path, string key, out string? problem)
    {
        problem = null;
        byte[] bytes;
        try
        {
            if (!OutsideFile.Exists(path)) return null;
            bytes = OutsideFile.ReadAll(path, MaxBytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            problem = "cannot be read (" + failure.Message + ")";
            return null;
        }
        const int checksumBytes = sizeof(ulong);
        if (bytes.Length < Magic.Length + checksumBytes || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            problem = "is not a font atlas cache";
            return null;
        }
        var payload = bytes.AsSpan(0, bytes.Length - checksumBytes);
        if (Checksum(payload) != BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(payload.Length)))
        {
            problem = "is damaged (its checksum does not match)";
            return null;
        }
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, Magic.Length, payload.Length - Magic.Length), Encoding.UTF8);
            var version = reader.ReadInt32();
            if (version != FormatVersion)
            {
                problem = $"has format {version}, not {FormatVersion}";
                return null;
            }
            if (reader.ReadString() != key)
            {
                problem = "was made from another font or another version of the game";
                return null;
            }
            return ReadAtlas(reader);
        }
        catch (Exception failure) when (failure is EndOfStreamException or InvalidDataException or IOException or ArgumentException or FormatException)
        {
            problem = "is damaged (" + failure.Message + ")";
            return null;
        }
    }

    /// <summary>Stores <paramref name="atlas"/> at <paramref name="path"/>, whole or not at all; a folder that cannot take it costs only the next start's time.</summary>
    public static void Write(string path, string key, FontAtlas atlas, EngineLog log)
    {
        var temporary = TemporaryName(path, Environment.ProcessId);
        try
        {
            using var buffer = new MemoryStream();
            using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(Magic);
                writer.Write(FormatVersion);
                writer.Write(key);
                WriteAtlas(writer, atlas);
            }
            var payload = buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(temporary))
            {
                file.Write(payload);
                Span<byte> checksum = stackalloc byte[sizeof(ulong)];
                BinaryPrimitives.WriteUInt64LittleEndian(checksum, Checksum(payload));
                file.Write(checksum);
            }
            // Another start writing the same cache at once replaces it with the same bytes.
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Info($"The font atlas cache {path} could not be written ({failure.Message}); the next start rasterises the font again.");
            try { File.Delete(temporary); } catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// Removes the temporary files beside the cache at <paramref name="path"/> that writes of earlier
    /// runs left when they were killed midway: those whose process is gone. A run writing now keeps its own.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        var name = Path.GetFileName(path);
        try
        {
            foreach (var file in Directory.EnumerateFiles(Path.GetDirectoryName(Path.GetFullPath(path))!, name + ".*.tmp"))
            {
                var writer = Path.GetFileName(file)[(name.Length + 1)..^".tmp".Length];
                if (!int.TryParse(writer, NumberStyles.None, CultureInfo.InvariantCulture, out var pid) || IsRunning(pid)) continue;
                File.Delete(file);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed or cleaned keeps its leftovers; the cache works without.
        }
    }

    private static string TemporaryName(string path, int writer) => $"{path}.{writer.ToString(CultureInfo.InvariantCulture)}.tmp";

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>A 64-bit FNV-1a sum over the bytes, a word at a time: cheap, and any damage of a few bytes changes it.</summary>
    public static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        const ulong prime = 1099511628211UL;
        var hash = 14695981039346656037UL;
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var word in words) hash = (hash ^ word) * prime;
        foreach (var tail in bytes[(words.Length * sizeof(ulong))..]) hash = (hash ^ tail) * prime;
        return hash;
    }

    private static string GameFontPath(string? fontPath, string baseFolder) => Path.GetFullPath(fontPath ?? FontFile.BundledPath(baseFolder));

    private static void Stamp(StringBuilder key, string file)
    {
        var info = new FileInfo(file);
        if (info.Exists) key.Append(CultureInfo.InvariantCulture, $"{info.FullName} {info.Length} {info.LastWriteTimeUtc.Ticks}\n");
        else key.Append(CultureInfo.InvariantCulture, $"{info.FullName} absent\n");
    }

    private static void WriteAtlas(BinaryWriter writer, FontAtlas atlas)
    {
        writer.Write(atlas.FontPath);
        writer.Write(atlas.Missing.Count);
        foreach (var codepoint in atlas.Missing) writer.Write(codepoint);
        writer.Write(atlas.Glyphs.Count);
        foreach (var glyph in atlas.Glyphs)
        {
            writer.Write(glyph.Codepoint);
            writer.Write(glyph.OffsetX);
            writer.Write(glyph.OffsetY);
            writer.Write(glyph.AdvanceX);
            writer.Write(glyph.X);
            writer.Write(glyph.Y);
            writer.Write(glyph.Width);
            writer.Write(glyph.Height);
        }
        writer.Write(atlas.Width);
        writer.Write(atlas.Height);
        writer.Write(atlas.Mipmaps);
        writer.Write(atlas.Pixels.Length);
        writer.Write(atlas.Pixels);
    }

    private static FontAtlas ReadAtlas(BinaryReader reader)
    {
        var fontPath = reader.ReadString();
        var missing = new int[Count(reader)];
        for (var i = 0; i < missing.Length; i++) missing[i] = reader.ReadInt32();
        var glyphs = new GlyphMetrics[Count(reader)];
        for (var i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = new GlyphMetrics(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(),
                reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        }
        int width = reader.ReadInt32(), height = reader.ReadInt32(), mipmaps = reader.ReadInt32();
        var pixels = reader.ReadBytes(Count(reader));
        if (reader.BaseStream.Position != reader.BaseStream.Length) throw new InvalidDataException("it has bytes past the atlas");
        return new FontAtlas(fontPath, missing, glyphs, width, height, mipmaps, pixels);
    }

    /// <summary>A count read from the file, no larger than the bytes left could hold.</summary>
    private static int Count(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        if (count < 0 || count > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException($"a count of {count} does not fit the file");
        return count;
    }
}
