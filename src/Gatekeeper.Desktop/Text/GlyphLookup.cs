using Raylib_cs;

namespace Gatekeeper.Desktop.Text;

/// <summary>
/// Finds a character's glyph in a font's tables by code point, falling back to '?' (or the first
/// glyph) for characters the font lacks, as the library's own text drawing does.
/// </summary>
public sealed unsafe class GlyphLookup
{
    private readonly Dictionary<int, int> indices = [];
    private readonly int fallback;

    public GlyphLookup(in Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++) indices.TryAdd(font.Glyphs[i].Value, i);
        fallback = indices.GetValueOrDefault('?');
    }

    public int IndexOf(int codepoint) => indices.TryGetValue(codepoint, out var index) ? index : fallback;
}
