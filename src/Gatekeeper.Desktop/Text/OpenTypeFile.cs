using System.Buffers.Binary;
using System.Text;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// The table directory of a TrueType or OpenType font file, checked before the font is handed to
/// the rasteriser, which trusts the file's offsets and reads past its end when they lie: every
/// table must lie inside the file, the tables the rasteriser reads must be present and long
/// enough for the fields it reads, and the glyph metrics must cover every glyph.
/// </summary>
public sealed class OpenTypeFile
{
    private const uint TrueTypeVersion = 0x00010000;
    private const uint AppleTrueTypeVersion = 0x74727565; // 'true'
    private const uint CompactFontVersion = 0x4F54544F;   // 'OTTO'
    private const int HeaderLength = 12;
    private const int RecordLength = 16;

    /// <summary>Tables the rasteriser cannot work without, and the bytes of each it reads at fixed offsets.</summary>
    private static readonly (string Tag, int MinimumLength)[] Required = [("cmap", 4), ("head", 54), ("hhea", 36), ("hmtx", 0), ("maxp", 6)];

    private readonly Dictionary<string, (int Offset, int Length)> tables;

    private OpenTypeFile(byte[] data, Dictionary<string, (int Offset, int Length)> tables)
    {
        Data = data;
        this.tables = tables;
        GlyphCount = U16(Table("maxp"), 4);
    }

    public byte[] Data { get; }

    /// <summary>Glyphs in the font (the maxp table's count); valid glyph ids are below it.</summary>
    public int GlyphCount { get; }

    /// <summary>Reads and checks the directory; throws <see cref="InvalidDataException"/> saying what is wrong.</summary>
    public static OpenTypeFile Parse(byte[] data)
    {
        if (data.Length < HeaderLength) throw new InvalidDataException($"it is {data.Length} bytes long, too short for a font header");
        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version is not (TrueTypeVersion or AppleTrueTypeVersion or CompactFontVersion))
            throw new InvalidDataException("it does not start with a TrueType or OpenType signature");
        int count = U16(data, 4);
        if (count == 0) throw new InvalidDataException("its table directory is empty");
        if (HeaderLength + (long)count * RecordLength > data.Length)
            throw new InvalidDataException($"its table directory of {count} tables runs past the end of the file (truncated?)");

        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (var t = 0; t < count; t++)
        {
            var record = HeaderLength + t * RecordLength;
            var tag = Encoding.ASCII.GetString(data, record, 4);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8));
            var length = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 12));
            if ((long)offset + length > data.Length)
                throw new InvalidDataException($"its '{tag}' table ({length} bytes at {offset}) runs past the end of the file of {data.Length} bytes (truncated?)");
            tables.TryAdd(tag, ((int)offset, (int)length));
        }
        foreach (var (tag, minimum) in Required) CheckTable(tables, tag, minimum);
        if (!tables.ContainsKey("CFF "))
        {
            CheckTable(tables, "glyf", 0);
            CheckTable(tables, "loca", 0);
        }

        var font = new OpenTypeFile(data, tables);
        font.CheckMetrics();
        return font;
    }

    public bool HasTable(string tag) => tables.ContainsKey(tag);

    /// <summary>The bytes of a table the directory lists.</summary>
    public ReadOnlySpan<byte> Table(string tag)
    {
        if (!tables.TryGetValue(tag, out var table)) throw new InvalidDataException($"it has no '{tag}' table");
        return Data.AsSpan(table.Offset, table.Length);
    }

    /// <summary>A big-endian 16-bit field; throws <see cref="InvalidDataException"/> when it lies outside <paramref name="data"/>.</summary>
    public static ushort U16(ReadOnlySpan<byte> data, long at) =>
        at >= 0 && at + 2 <= data.Length ? BinaryPrimitives.ReadUInt16BigEndian(data[(int)at..]) : throw OutOfTable(at);

    /// <summary>A big-endian 32-bit field; throws <see cref="InvalidDataException"/> when it lies outside <paramref name="data"/>.</summary>
    public static uint U32(ReadOnlySpan<byte> data, long at) =>
        at >= 0 && at + 4 <= data.Length ? BinaryPrimitives.ReadUInt32BigEndian(data[(int)at..]) : throw OutOfTable(at);

    private static InvalidDataException OutOfTable(long at) => new($"a field at {at} lies outside its table");

    private static void CheckTable(Dictionary<string, (int Offset, int Length)> tables, string tag, int minimumLength)
    {
        if (!tables.TryGetValue(tag, out var table)) throw new InvalidDataException($"it has no '{tag}' table");
        if (table.Length < minimumLength) throw new InvalidDataException($"its '{tag}' table is {table.Length} bytes, shorter than the {minimumLength} it must hold");
    }

    /// <summary>Advance widths for every glyph, and (outlines in glyf) a location for every glyph.</summary>
    private void CheckMetrics()
    {
        if (GlyphCount == 0) throw new InvalidDataException("it holds no glyphs");
        int longMetrics = U16(Table("hhea"), 34);
        if (longMetrics == 0 || longMetrics > GlyphCount) throw new InvalidDataException($"its hhea table counts {longMetrics} metrics for {GlyphCount} glyphs");
        var metricsLength = 4L * longMetrics + 2L * (GlyphCount - longMetrics);
        if (Table("hmtx").Length < metricsLength) throw new InvalidDataException($"its hmtx table is shorter than the {metricsLength} bytes its {GlyphCount} glyphs need");
        if (HasTable("CFF ")) return;
        var locationSize = U16(Table("head"), 50) == 0 ? 2L : 4L;
        if (Table("loca").Length < locationSize * (GlyphCount + 1)) throw new InvalidDataException($"its loca table is shorter than its {GlyphCount} glyphs need");
    }
}
