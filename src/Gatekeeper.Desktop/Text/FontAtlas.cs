using Raylib_cs;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// The game's characters rasterised into one grey-and-alpha image with its full mipmap chain,
/// and each glyph's place in it: everything the text drawing needs, made without a window, so
/// it can be kept on disk and handed to the graphics driver as it is.
/// </summary>
public sealed class FontAtlas
{
    /// <summary>Pixel height the glyphs are rasterised at.</summary>
    public const int BaseSize = 48;

    /// <summary>Empty pixels around each glyph, so smaller mipmap levels do not bleed neighbours together.</summary>
    public const int Padding = 4;

    /// <summary>Bytes per pixel of the atlas: grey and alpha.</summary>
    public const int BytesPerPixel = 2;

    public FontAtlas(string fontPath, int[] missing, GlyphMetrics[] glyphs, int width, int height, int mipmaps, byte[] pixels)
    {
        if (width < 1 || height < 1 || mipmaps < 1 || mipmaps > MaxMipmaps(width, height))
            throw new InvalidDataException($"an atlas of {width}x{height} with {mipmaps} mipmap levels is not possible");
        if (pixels.Length != PixelBytes(width, height, mipmaps))
            throw new InvalidDataException($"the atlas holds {pixels.Length} bytes where {width}x{height} with {mipmaps} levels needs {PixelBytes(width, height, mipmaps)}");
        if (glyphs.Length == 0) throw new InvalidDataException("the atlas has no glyphs");
        FontPath = fontPath;
        Missing = missing;
        Glyphs = glyphs;
        Width = width;
        Height = height;
        Mipmaps = mipmaps;
        this.pixels = pixels;
    }

    private byte[]? pixels;

    /// <summary>The font file the atlas was rasterised from.</summary>
    public string FontPath { get; }

    /// <summary>Wanted characters the font lacks; they are drawn as '?'.</summary>
    public IReadOnlyList<int> Missing { get; }

    /// <summary>The glyphs, sorted by code point.</summary>
    public IReadOnlyList<GlyphMetrics> Glyphs { get; }

    public int Width { get; }

    public int Height { get; }

    public int Mipmaps { get; }

    /// <summary>Every mipmap level's pixels, largest first, each level half the size of the one before; gone once <see cref="FreePixels"/> is called.</summary>
    public byte[] Pixels => pixels ?? throw new InvalidOperationException($"The pixels of the atlas of {FontPath} were freed once they were on the graphics card.");

    /// <summary>Lets go of the pixels, once the graphics card holds its own copy: the atlas is then held once.</summary>
    public void FreePixels() => pixels = null;

    /// <summary>Rasterises <paramref name="file"/>'s glyphs for its codepoints and filters the mipmaps on the processor.</summary>
    public static unsafe FontAtlas Rasterise(FontFile file)
    {
        // The library's own log goes to standard output, which is kept for the run summary.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        var codepoints = file.Codepoints;
        GlyphInfo* glyphs;
        fixed (byte* data = file.Font.Data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Font.Data.Length, BaseSize, points, codepoints.Length, FontType.Default);
        if (glyphs is null) throw Unreadable(file, 0);
        try
        {
            for (var i = 0; i < codepoints.Length; i++)
            {
                if (glyphs[i].Value != codepoints[i]) throw Unreadable(file, i);
            }
            Rectangle* places = null;
            var image = Raylib.GenImageFontAtlas(glyphs, &places, codepoints.Length, BaseSize, Padding, 0);
            try
            {
                if (image.Data is null || places is null) throw Unreadable(file, 0);
                Raylib.ImageMipmaps(&image);
                var metrics = new GlyphMetrics[codepoints.Length];
                for (var i = 0; i < metrics.Length; i++)
                {
                    var glyph = glyphs[i];
                    var place = places[i];
                    metrics[i] = new GlyphMetrics(glyph.Value, glyph.OffsetX, glyph.OffsetY, glyph.AdvanceX, place.X, place.Y, place.Width, place.Height);
                }
                var pixels = new ReadOnlySpan<byte>(image.Data, PixelBytes(image.Width, image.Height, image.Mipmaps)).ToArray();
                return new FontAtlas(file.Path, [.. file.Missing], metrics, image.Width, image.Height, image.Mipmaps, pixels);
            }
            finally
            {
                Raylib.UnloadImage(image);
                Raylib.MemFree(places);
            }
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    /// <summary>Bytes of a <paramref name="width"/> by <paramref name="height"/> atlas with <paramref name="mipmaps"/> levels.</summary>
    public static int PixelBytes(int width, int height, int mipmaps)
    {
        long bytes = 0;
        for (var level = 0; level < mipmaps; level++)
        {
            bytes += (long)width * height * BytesPerPixel;
            width = Math.Max(width / 2, 1);
            height = Math.Max(height / 2, 1);
        }
        return bytes <= Array.MaxLength ? (int)bytes : throw new InvalidDataException($"an atlas of {bytes} bytes is too large");
    }

    private static int MaxMipmaps(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    private static InvalidOperationException Unreadable(FontFile file, int loaded) =>
        new($"The font file {file.Path} could not be rasterised ({loaded} glyphs came back for the {file.Codepoints.Length} characters asked for); Chinese text cannot be shown without it.");
}
