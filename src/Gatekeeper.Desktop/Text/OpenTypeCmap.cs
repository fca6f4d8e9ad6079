/*
 * Works out which characters a font can draw, so that FontFile.Load can split the wanted ones into
 * present and missing. MappedCharacters walks the cmap's subtable records and hands each Unicode
 * subtable it can decode to the reader for its format. Both readers add to one shared set, so the
 * result is the union of the subtables and a character listed twice counts once. A malformed field
 * throws InvalidDataException, which Load turns into an error naming the font file.
 */
using static Gatekeeper.Desktop.Text.OpenTypeFile;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// The characters a font maps to glyphs, from the Unicode subtables of its cmap (formats 4 and 12),
/// every field read inside the table and every glyph id checked against the font's glyph count.
/// </summary>
public static class OpenTypeCmap
{
    private const int UnicodePlatform = 0;
    private const int WindowsPlatform = 3;
    private const int LastCodepoint = 0x10FFFF;

    /// <summary>Throws <see cref="InvalidDataException"/> when the table is malformed or maps no character.</summary>
    public static HashSet<int> MappedCharacters(OpenTypeFile font)
    {
        var cmap = font.Table("cmap");
        var result = new HashSet<int>();
        int count = U16(cmap, 2);
        for (var i = 0; i < count; i++)
        {
            // Records of 8 bytes follow a 4-byte header, so record 1 starts at byte 12. The
            // subtable offset in each counts from the start of the cmap.
            var record = 4 + 8 * i;
            var platform = U16(cmap, record);
            var encoding = U16(cmap, record + 2);
            if (platform is not (UnicodePlatform or WindowsPlatform)) continue;
            var table = U32(cmap, record + 4);
            // Other formats are passed over without an error; a font with nothing else fails the
            // empty check below.
            switch (U16(cmap, table))
            {
                case 12: ReadFormat12(cmap, table, font.GlyphCount, result); break;
                case 4 when platform == UnicodePlatform || encoding is 1 or 3: ReadFormat4(cmap, table, font.GlyphCount, result); break;
            }
        }
        if (result.Count == 0) throw new InvalidDataException("its cmap table maps no characters to glyphs");
        return result;
    }

    private static void ReadFormat12(ReadOnlySpan<byte> cmap, long table, int glyphCount, HashSet<int> result)
    {
        var groups = U32(cmap, table + 12);
        if (table + 16 + 12L * groups > cmap.Length) throw new InvalidDataException($"its cmap lists {groups} character ranges past the table's end");
        for (var g = 0L; g < groups; g++)
        {
            var group = table + 16 + 12 * g;
            var start = U32(cmap, group);
            var end = U32(cmap, group + 4);
            var glyph = U32(cmap, group + 8);
            // The upper limit also lets the loop below end: with end at 0xFFFFFFFF, c would wrap
            // to 0 and never pass it.
            if (start > end || end > LastCodepoint) throw new InvalidDataException($"its cmap has a character range {start:X}-{end:X} outside Unicode");
            if (glyph + (end - start) >= glyphCount) throw new InvalidDataException($"its cmap maps characters to glyphs beyond its {glyphCount}");
            for (var c = start; c <= end; c++)
            {
                // Glyph 0 stands for a missing character, so a range starting at glyph 0 loses
                // only its first character.
                if (glyph + (c - start) != 0) result.Add((int)c);
            }
        }
    }

    private static void ReadFormat4(ReadOnlySpan<byte> cmap, long table, int glyphCount, HashSet<int> result)
    {
        var segments = U16(cmap, table + 6) / 2;
        var ends = table + 14;
        // The extra 2 skips a padding field after the end codes: with 2 segments, ends lie at 14,
        // starts at 20, deltas at 24 and offsets at 28.
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var offsets = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(cmap, ends + 2 * s), start = U16(cmap, starts + 2 * s);
            var delta = (short)U16(cmap, deltas + 2 * s);
            var rangeOffset = U16(cmap, offsets + 2 * s);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 16 bits: character 0x41 with delta -36 gives glyph 29.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // A non-zero range offset counts bytes from its own entry in the offsets
                    // array, hence the entry's position in the sum.
                    glyph = U16(cmap, offsets + 2 * s + rangeOffset + 2 * (c - start));
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph >= glyphCount) throw new InvalidDataException($"its cmap maps U+{c:X4} to glyph {glyph}, beyond its {glyphCount}");
                if (glyph != 0) result.Add(c);
            }
        }
    }
}
