using System.Numerics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// The game's CJK font, rasterised once for the characters the game can show, with mipmaps so
/// it stays smooth when drawn smaller than its atlas size.
/// </summary>
public sealed unsafe class GameFont : IDisposable
{
    private const int AtlasSize = 48;
    private readonly Utf8Strings strings = new();

    /// <summary>Rasterises <paramref name="file"/>'s glyphs for its codepoints; needs the window's graphics context.</summary>
    public GameFont(FontFile file)
    {
        var codepoints = file.Codepoints;
        Font = Raylib.LoadFontFromMemory(".ttf", file.Font.Data, AtlasSize, codepoints, codepoints.Length);
        if (!Loaded(Font, codepoints))
        {
            // A file the rasteriser cannot read comes back as the library's built-in Latin font.
            var loaded = Font.GlyphCount;
            Raylib.UnloadFont(Font);
            throw new InvalidOperationException($"The font file {file.Path} could not be rasterised ({loaded} glyphs came back for the {codepoints.Length} characters asked for); Chinese text cannot be shown without it.");
        }
        var texture = Font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var font = Font;
        font.Texture = texture;
        Font = font;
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

    /// <summary>Whether <paramref name="font"/> holds exactly one glyph for each of <paramref name="codepoints"/>, in order.</summary>
    private static bool Loaded(in Font font, int[] codepoints)
    {
        if (!Raylib.IsFontValid(font) || font.GlyphCount != codepoints.Length) return false;
        for (var i = 0; i < codepoints.Length; i++)
        {
            if (font.Glyphs[i].Value != codepoints[i]) return false;
        }
        return true;
    }
}
