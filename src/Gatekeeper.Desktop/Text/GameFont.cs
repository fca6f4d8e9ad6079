using System.Numerics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// The game's CJK font, rasterised once for the characters the game can show, with mipmaps so
/// it stays smooth when drawn smaller than its atlas size.
/// </summary>
public sealed unsafe class GameFont : IDisposable
{
    public const string FileName = "NotoSansCJKsc-Subset.otf";
    private const int AtlasSize = 48;
    private readonly Utf8Strings strings = new();

    public GameFont(string baseFolder)
    {
        var path = Path.Combine(baseFolder, "Assets", GlyphSources.FontFolder, FileName);
        var codepoints = GlyphSources.Codepoints(baseFolder);
        Font = File.Exists(path) ? Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length) : default;
        if (!Raylib.IsFontValid(Font) || Font.GlyphCount == 0)
            throw new InvalidOperationException($"The font {path} could not be loaded; Chinese text cannot be shown without it.");
        GlyphCount = Font.GlyphCount;
        var texture = Font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var font = Font;
        font.Texture = texture;
        Font = font;
    }

    public Font Font { get; }

    public int GlyphCount { get; }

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
