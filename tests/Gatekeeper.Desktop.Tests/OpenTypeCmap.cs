/*
 * Finds which code points a font can draw by walking its raw big-endian bytes. Read scans the
 * table directory for cmap and passes its offset to ReadCmap, which hands each usable subtable to
 * the format 12 or format 4 reader. Both readers add to one shared set, so the result is the union
 * of the subtables. Glyph 0 means "missing glyph" and never puts a character in the set.
 */
using System.Buffers.Binary;

namespace Gatekeeper.Desktop.Tests;

/// <summary>Reads the set of characters a TrueType/OpenType font maps to glyphs (cmap formats 4 and 12).</summary>
public static class OpenTypeCmap
{
    public static HashSet<int> Read(byte[] font)
    {
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var t = 0; t < tables; t++)
        {
            // The directory follows a 12-byte header in 16-byte records: tag, checksum, offset,
            // length. The table offset is therefore at record + 8.
            var record = 12 + 16 * t;
            if (font.AsSpan(record, 4).SequenceEqual("cmap"u8)) return ReadCmap(font, (int)U32(font, record + 8));
        }
        throw new InvalidDataException("The font has no cmap table.");
    }

    private static HashSet<int> ReadCmap(byte[] font, int cmap)
    {
        var result = new HashSet<int>();
        var count = U16(font, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + 8 * i;
            var platform = U16(font, record);
            var encoding = U16(font, record + 2);
            // Platform 0 is Unicode and 3 is Windows; others may use codes that are not Unicode.
            if (platform != 3 && platform != 0) continue;
            var table = cmap + (int)U32(font, record + 4);
            switch (U16(font, table))
            {
                case 12: ReadFormat12(font, table, result); break;
                case 4 when encoding is 1 or 3: ReadFormat4(font, table, result); break;
            }
        }
        return result;
    }

    private static void ReadFormat12(byte[] font, int table, HashSet<int> result)
    {
        var groups = U32(font, table + 12);
        for (var g = 0; g < groups; g++)
        {
            var group = table + 16 + 12 * g;
            var start = U32(font, group);
            var end = U32(font, group + 4);
            var glyph = U32(font, group + 8);
            for (var c = start; c <= end; c++)
            {
                if (glyph + (c - start) != 0) result.Add((int)c);
            }
        }
    }

    private static void ReadFormat4(byte[] font, int table, HashSet<int> result)
    {
        var segments = U16(font, table + 6) / 2;
        var ends = table + 14;
        // The extra 2 steps over a padding word between the end codes and the start codes.
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var offsets = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(font, ends + 2 * s), start = U16(font, starts + 2 * s);
            var delta = (short)U16(font, deltas + 2 * s);
            var rangeOffset = U16(font, offsets + 2 * s);
            // 0xFFFF only marks the closing segment and is not a character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts bytes from its own slot. For s = 1, rangeOffset = 4
                    // and the third character of the segment, this reads at offsets + 2 + 4 + 4.
                    var at = offsets + 2 * s + rangeOffset + 2 * (c - start);
                    glyph = U16(font, at);
                    // A stored 0 must stay 0; adding delta would turn a missing glyph into a
                    // present one.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) result.Add(c);
            }
        }
    }

    private static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
