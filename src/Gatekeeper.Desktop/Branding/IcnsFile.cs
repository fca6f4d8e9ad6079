/*
 * Renders the game's mark at each listed size, encodes it as PNG and packs the images into one
 * icon container in memory. The container is a magic word and a total length, followed by one
 * typed, length-prefixed entry per image.
 */
using System.Buffers.Binary;
using System.Text;

namespace Gatekeeper.Desktop.Branding;

/// <summary>The mark as a macOS icon file: PNG images of 128, 256 and 512 pixels, each under its size's type.</summary>
public static class IcnsFile
{
    private static readonly (string Type, int Size)[] Entries = [("ic07", 128), ("ic08", 256), ("ic09", 512)];

    public static byte[] OfMark()
    {
        // ToArray matters because the images are walked twice, for the total and for writing; a
        // lazy query would render and encode them again.
        var images = Entries.Select(static e => (e.Type, Png: PngFile.Encode(e.Size, e.Size, GameMark.Pixels(e.Size)))).ToArray();
        using var file = new MemoryStream();
        Span<byte> word = stackalloc byte[4];
        file.Write("icns"u8);
        // Lengths are big-endian and include their own 8 header bytes: a 1000 byte image is stored
        // as 1008.
        BinaryPrimitives.WriteInt32BigEndian(word, 8 + images.Sum(static i => 8 + i.Png.Length));
        file.Write(word);
        foreach (var (type, png) in images)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(word, 8 + png.Length);
            file.Write(word);
            file.Write(png);
        }
        return file.ToArray();
    }
}
