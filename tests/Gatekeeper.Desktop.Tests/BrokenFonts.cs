using System.Buffers.Binary;
using Gatekeeper.Desktop.Text;

namespace Gatekeeper.Desktop.Tests;

/// <summary>Damaged copies of the bundled font, and where its tables lie.</summary>
public static class BrokenFonts
{
    public static byte[] Bundled() => File.ReadAllBytes(FontFile.BundledPath(AppContext.BaseDirectory));

    public static byte[] Truncated()
    {
        var font = Bundled();
        return font[..(font.Length / 2)];
    }

    public static byte[] RandomBytes()
    {
        var bytes = new byte[100_000];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Where the directory puts <paramref name="tag"/> in <paramref name="font"/>.</summary>
    public static int TableOffset(byte[] font, string tag)
    {
        _ = font.AsSpan().Overlaps(OpenTypeFile.Parse(font).Table(tag), out var offset);
        return offset;
    }

    /// <summary>
    /// Every table in place and sound to the directory checks, but the outlines' top dictionary has
    /// lost its CharStrings entry (turned into a UniqueID), so the rasteriser finds no glyphs at all.
    /// </summary>
    public static byte[] WithoutGlyphOutlines()
    {
        var font = Bundled();
        var cff = TableOffset(font, "CFF ");
        var names = cff + font[cff + 2];
        var (start, end) = FirstEntry(font, IndexEnd(font, names));
        for (var at = start; at < end;)
        {
            var b = font[at];
            if (b == 17)
            {
                font[at] = 13;
                return font;
            }
            at += b switch { 12 => 2, <= 21 => 1, 28 => 3, 29 => 5, 30 => RealLength(font, at), <= 246 => 1, _ => 2 };
        }
        throw new InvalidDataException("The bundled font's top dictionary has no CharStrings entry.");
    }

    /// <summary>Where a CFF INDEX at <paramref name="at"/> ends.</summary>
    private static int IndexEnd(byte[] font, int at)
    {
        var (data, offsets, count, size) = IndexLayout(font, at);
        return count == 0 ? at + 2 : data + Offset(font, offsets + count * size, size);
    }

    /// <summary>The bytes of the first entry of a CFF INDEX at <paramref name="at"/>.</summary>
    private static (int Start, int End) FirstEntry(byte[] font, int at)
    {
        var (data, offsets, _, size) = IndexLayout(font, at);
        return (data + Offset(font, offsets, size), data + Offset(font, offsets + size, size));
    }

    private static (int Data, int Offsets, int Count, int Size) IndexLayout(byte[] font, int at)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
        int size = font[at + 2];
        // Offsets count from the byte before the data.
        return (at + 3 + (count + 1) * size - 1, at + 3, count, size);
    }

    private static int Offset(byte[] font, int at, int size)
    {
        var value = 0;
        for (var i = 0; i < size; i++) value = value << 8 | font[at + i];
        return value;
    }

    /// <summary>Bytes of a real-number operand: its marker, then nibbles up to the 0xF one.</summary>
    private static int RealLength(byte[] font, int at)
    {
        var length = 1;
        while (true)
        {
            var b = font[at + length++];
            if ((b & 0x0F) == 0x0F || (b >> 4) == 0x0F) return length;
        }
    }
}
