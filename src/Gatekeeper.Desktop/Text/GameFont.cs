using System.Numerics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// The game's CJK font on the graphics card: its atlas with the mipmaps it came with, so it stays
/// smooth when drawn smaller than its atlas size.
/// </summary>
public sealed unsafe class GameFont : IDisposable
{
    private readonly Utf8Strings strings = new();

    /// <summary>Hands <paramref name="atlas"/> to the graphics driver, which then holds its only copy of the pixels; needs the window's graphics context.</summary>
    public GameFont(FontAtlas atlas)
    {
        var count = atlas.Glyphs.Count;
        // The library frees these tables itself when the font is unloaded, so they come from its allocator.
        var font = new Font
        {
            BaseSize = FontAtlas.BaseSize,
            GlyphCount = count,
            GlyphPadding = FontAtlas.Padding,
            Recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle))),
            Glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo))),
        };
        for (var i = 0; i < count; i++)
        {
            var glyph = atlas.Glyphs[i];
            font.Recs[i] = new Rectangle(glyph.X, glyph.Y, glyph.Width, glyph.Height);
            font.Glyphs[i] = new GlyphInfo { Value = glyph.Codepoint, OffsetX = glyph.OffsetX, OffsetY = glyph.OffsetY, AdvanceX = glyph.AdvanceX };
        }
        fixed (byte* pixels = atlas.Pixels)
        {
            var image = new Image { Data = pixels, Width = atlas.Width, Height = atlas.Height, Mipmaps = atlas.Mipmaps, Format = PixelFormat.UncompressedGrayAlpha };
            font.Texture = Raylib.LoadTextureFromImage(image);
        }
        if (font.Texture.Id == 0)
        {
            Raylib.UnloadFont(font);
            throw new InvalidOperationException($"The graphics driver refused the {atlas.Width}x{atlas.Height} atlas of the font {atlas.FontPath}.");
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        Font = font;
        atlas.FreePixels();
    }

    public Font Font { get; }

    public void Draw(string text, Vector2 position, float size, Raylib_cs.Color color) =>
        Raylib.DrawTextEx(Font, strings.Get(text), position, size, Spacing(size), color);

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(Font, strings.Get(text), size, Spacing(size));

    public void Dispose()
    {
        Raylib.UnloadFont(Font);
        strings.Dispose();
    }

    /// <summary>The gap added after each character drawn at <paramref name="size"/>.</summary>
    public static float Spacing(float size) => size * 0.02f;
}
