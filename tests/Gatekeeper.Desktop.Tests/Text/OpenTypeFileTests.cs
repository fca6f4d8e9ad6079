/*
 * Damages a copy of the bundled font in one way per case and checks that parsing it or reading its
 * character map throws InvalidDataException with the matching reason. The edits follow the
 * OpenType layout: a 12-byte header, then 16-byte directory records, then the tables, with
 * big-endian numbers throughout. Record finds a directory entry and Write16 patches a field inside
 * a table.
 */
using System.Buffers.Binary;
using Gatekeeper.Desktop.Text;

namespace Gatekeeper.Desktop.Tests.Text;

/// <summary>Font files that would make the rasteriser read past their end are refused, saying what is wrong.</summary>
public sealed class OpenTypeFileTests
{
    [Theory]
    [InlineData("wrong signature", "TrueType or OpenType signature")]
    [InlineData("directory cut off", "table directory of 14 tables runs past the end")]
    [InlineData("file cut off", "runs past the end of the file")]
    [InlineData("cmap renamed", "no 'cmap' table")]
    [InlineData("head too short", "'head' table is 20 bytes")]
    [InlineData("more metrics than glyphs", "counts 65535 metrics")]
    [InlineData("cmap subtable elsewhere", "outside its table")]
    [InlineData("fewer glyphs than the cmap maps", "beyond its 10")]
    public void A_damaged_font_is_refused_with_the_reason(string damage, string reason)
    {
        var font = BrokenFonts.Bundled();
        switch (damage)
        {
            case "wrong signature": font[0] = 0x7F; break;
            // The directory of 14 tables needs 12 + 14 * 16 = 236 bytes, and 40 leaves room for
            // only one whole record.
            case "directory cut off": font = font[..40]; break;
            case "file cut off": font = BrokenFonts.Truncated(); break;
            case "cmap renamed": Record(font, "cmap")[3] = (byte)'q'; break;
            // The last four bytes of a directory record, at offset 12, hold the table's length.
            case "head too short": BinaryPrimitives.WriteUInt32BigEndian(Record(font, "head")[12..], 20); break;
            case "more metrics than glyphs": Write16(font, BrokenFonts.TableOffset(font, "hhea") + 34, 0xFFFF); break;
            // Offset 8 in the cmap table is the first encoding record's subtable offset: 4 bytes
            // of header, then 2 each for platform and encoding.
            case "cmap subtable elsewhere": BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(BrokenFonts.TableOffset(font, "cmap") + 8), 0xFFFFFF); break;
            case "fewer glyphs than the cmap maps":
                // The metric count is lowered first, because with only 10 glyphs the font's own
                // count would be refused before the character map is looked at.
                Write16(font, BrokenFonts.TableOffset(font, "hhea") + 34, 1);
                Write16(font, BrokenFonts.TableOffset(font, "maxp") + 4, 10);
                break;
        }

        var refused = Assert.Throws<InvalidDataException>(() => OpenTypeCmap.MappedCharacters(OpenTypeFile.Parse(font)));
        Assert.Contains(reason, refused.Message, StringComparison.Ordinal);
    }

    /// <summary>The 16-byte directory record of <paramref name="tag"/>.</summary>
    private static Span<byte> Record(byte[] font, string tag)
    {
        // The tag must exist in the directory, since the loop ends only on a match or when slicing
        // runs off the array. The returned span is a view of the font's bytes, so writing to it
        // changes the font.
        for (var at = 12; ; at += 16)
        {
            if (font.AsSpan(at, 4).SequenceEqual(System.Text.Encoding.ASCII.GetBytes(tag))) return font.AsSpan(at, 16);
        }
    }

    private static void Write16(byte[] font, int at, ushort value) => BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(at), value);
}
