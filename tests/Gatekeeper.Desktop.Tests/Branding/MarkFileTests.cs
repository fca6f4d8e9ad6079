/*
 * Checks the game mark's image files by reading them back independently of the code that wrote
 * them. Decode hands PNG bytes to Raylib and returns the size and RGBA pixels. One test compares
 * those pixels with the ones that were encoded, and another walks the entries of the icns
 * container and decodes the PNG inside.
 */
using System.Buffers.Binary;
using Gatekeeper.Desktop.Branding;
using Raylib_cs;

namespace Gatekeeper.Desktop.Tests.Branding;

public sealed class MarkFileTests
{
    /// <summary>Decodes with the window library's own PNG reader, not ours.</summary>
    private static unsafe (int Width, int Height, byte[] Rgba) Decode(byte[] png)
    {
        var image = Raylib.LoadImageFromMemory(".png", png);
        try
        {
            Assert.Equal(PixelFormat.UncompressedR8G8B8A8, image.Format);
            // Copies the pixels out of native memory before the finally block frees it. The length
            // assumes four bytes per pixel, which is why the format is asserted first.
            return (image.Width, image.Height, new Span<byte>(image.Data, image.Width * image.Height * 4).ToArray());
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Theory]
    [InlineData(16)]
    [InlineData(256)]
    public void The_mark_as_png_reads_back_as_the_same_pixels_in_another_reader(int size)
    {
        var pixels = GameMark.Pixels(size);
        var png = PngFile.Encode(size, size, pixels);

        var (width, height, read) = Decode(png);
        Assert.Equal((size, size), (width, height));
        Assert.Equal(pixels, read);
        // The closing chunk carries the checksum every PNG's closing chunk has.
        Assert.Equal([0xAE, 0x42, 0x60, 0x82], png[^4..]);
        // A tile with rounded corners: the corner is clear, the middle solid.
        Assert.Equal(0, pixels[3]);
        Assert.Equal(255, pixels[((size / 2) * size + size / 2) * 4 + 3]);
    }

    /// <summary>
    /// Three bytes per pixel give 48 bytes where a 4 by 4 RGBA image needs 64.
    /// </summary>
    [Fact]
    public void Pixels_that_do_not_fill_the_size_are_refused() =>
        Assert.Throws<ArgumentException>(() => PngFile.Encode(4, 4, new byte[4 * 4 * 3]));

    [Fact]
    public void The_macos_icon_holds_the_mark_at_each_size_under_its_type()
    {
        var icns = IcnsFile.OfMark();

        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var entries = new List<(string Type, int Size)>();
        // Entries follow the 8-byte file header. An entry's length counts its own 8 bytes of type
        // and length, so the PNG starts at at + 8 and adding the length lands on the next entry.
        for (var at = 8; at < icns.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            var (width, _, _) = Decode(icns[(at + 8)..(at + length)]);
            entries.Add((System.Text.Encoding.ASCII.GetString(icns, at, 4), width));
            at += length;
        }
        Assert.Equal([("ic07", 128), ("ic08", 256), ("ic09", 512)], entries);
    }
}
