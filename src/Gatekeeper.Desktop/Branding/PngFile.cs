/*
 * Encodes a block of RGBA pixels into a complete PNG held in memory. Encode writes the signature,
 * then the header, data and end chunks in the order the format demands. Chunk frames each one with
 * its length and a checksum, computed through a table that is built once when the type is
 * initialised.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Gatekeeper.Desktop.Branding;

/// <summary>Writes RGBA pixels as a PNG file's bytes: 8 bits a channel, no filtering, one compressed data chunk.</summary>
public static class PngFile
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes are not {width}x{height} RGBA pixels.", nameof(rgba));
        using var file = new MemoryStream();
        file.Write(Signature);
        // The last three bytes stay zero, which selects deflate compression, the standard filter
        // method and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // colour type: RGBA
        Chunk(file, "IHDR", header);
        using (var rows = new MemoryStream())
        {
            // This inner block must close before rows is read, since disposing the compressor
            // writes out its remaining data and the trailing checksum.
            using (var deflate = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
            {
                for (var y = 0; y < height; y++)
                {
                    // Every row carries this extra byte, so a 128 pixel row is 1 + 512 = 513 bytes
                    // before compression.
                    deflate.WriteByte(0); // the row's filter: none
                    deflate.Write(rgba.Slice(y * width * 4, width * 4));
                }
            }
            Chunk(file, "IDAT", rows.ToArray());
        }
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// The stored length counts only the data, while the checksum covers type and data but not the
    /// length.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        // The running value passes from type to data without inversion between them; only the
        // start value and the final XOR invert it.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            // Runs one byte through the reflected CRC-32 polynomial bit by bit. For n = 128, seven
            // shifts leave 1 and the eighth step gives 0xEDB88320.
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
