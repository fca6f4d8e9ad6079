using System.Globalization;
using System.Text;

namespace Gatekeeper.Platform.Files;

/// <summary>
/// The one way the game reads a file that comes from outside it (preferences, fonts, the font atlas
/// cache, assets, recordings, the development host's settings). Only a regular file is opened: a
/// folder, a FIFO, a socket or a device is refused by what it is before it is opened, so nothing
/// waits for a writer or reads without end. No more than the cap of its kind is read, however the
/// file grows meanwhile. Given the folder it must stay in, a path whose links lead out of it is
/// refused too. A refusal is an <see cref="UnusableFileException"/> whose message says why, in
/// words that follow the file's name ("it is a FIFO, not a regular file"); a missing file is a
/// <see cref="FileNotFoundException"/>, a file this user may not read an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public static class OutsideFile
{
    /// <summary>The whole file at <paramref name="path"/>, at most <paramref name="maxBytes"/> long.</summary>
    /// <param name="boundary">The folder the file must lie in once its links are followed; null for none.</param>
    public static byte[] ReadAll(string path, long maxBytes, string? boundary = null)
    {
        using var stream = OpenRead(path, maxBytes, boundary);
        var content = new MemoryStream(stream.Length is var length and > 0 ? (int)Math.Min(length, maxBytes) : 0);
        stream.CopyTo(content);
        return content.Length == content.Capacity ? content.GetBuffer() : content.ToArray();
    }

    /// <summary>The file at <paramref name="path"/> as text (UTF-8 unless a byte-order mark says otherwise), at most <paramref name="maxBytes"/> long.</summary>
    /// <param name="boundary">The folder the file must lie in once its links are followed; null for none.</param>
    public static string ReadAllText(string path, long maxBytes, string? boundary = null)
    {
        using var reader = new StreamReader(OpenRead(path, maxBytes, boundary), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The file at <paramref name="path"/> to read as a stream, which refuses to go past <paramref name="maxBytes"/>.</summary>
    /// <param name="boundary">The folder the file must lie in once its links are followed; null for none.</param>
    public static Stream OpenRead(string path, long maxBytes, string? boundary = null)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        var real = Resolve(path, boundary is null);
        if (boundary is not null && !RealPath.IsInside(real, RealPath.Resolve(boundary)))
            throw new UnusableFileException($"it leads outside {Path.GetFullPath(boundary)}");
        var kind = FileProbe.KindOf(real);
        if (kind == FileKind.Missing) throw new FileNotFoundException("it does not exist", path);
        if (kind != FileKind.Regular) throw new UnusableFileException($"it is {FileProbe.Describe(kind)}, not a regular file");
        var stream = new FileStream(real, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1 << 16);
        if (stream.Length > maxBytes)
        {
            stream.Dispose();
            throw TooLarge(maxBytes);
        }
        return new CappedStream(stream, maxBytes);
    }

    private static string Resolve(string path, bool unbounded)
    {
        try
        {
            return RealPath.Resolve(path);
        }
        catch (IOException)
        {
            throw new UnusableFileException($"it is {FileProbe.Describe(FileKind.LinkLoop)}, not a regular file");
        }
        catch (UnauthorizedAccessException) when (unbounded)
        {
            // A folder on the way may not be listed; opening the file says whether it can be read.
            return Path.GetFullPath(path);
        }
    }

    /// <summary>Whether something is at <paramref name="path"/> (links followed); what it is is for the readers to judge.</summary>
    public static bool Exists(string path) => FileProbe.KindOf(path) != FileKind.Missing;

    internal static UnusableFileException TooLarge(long maxBytes) => new($"it is larger than {SizeText(maxBytes)}");

    /// <summary>A size as people write it: "16 MB", "1 GB", "300 bytes".</summary>
    public static string SizeText(long bytes)
    {
        const long kilo = 1024;
        foreach (var (unit, size) in new[] { ("GB", kilo * kilo * kilo), ("MB", kilo * kilo), ("KB", kilo) })
        {
            if (bytes >= size && bytes % size == 0) return (bytes / size).ToString(CultureInfo.InvariantCulture) + " " + unit;
        }
        return bytes.ToString(CultureInfo.InvariantCulture) + " bytes";
    }
}
