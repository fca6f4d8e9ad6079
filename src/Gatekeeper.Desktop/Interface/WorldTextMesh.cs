using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.UI;
using Raylib_cs;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// A world label's text as glyph quads in the label's plane, spaced like the screen text, lines
/// broken at line breaks, and the block placed around the anchor (the plane's origin) by the
/// label's alignment. Built again only when the text, size or alignment changes.
/// </summary>
public sealed unsafe class WorldTextMesh
{
    private GlyphQuad[] quads = new GlyphQuad[16];
    private string text = string.Empty;
    private float size = -1f;
    private TextAlignment alignment;

    public int Count { get; private set; }

    public ReadOnlySpan<GlyphQuad> Quads => quads.AsSpan(0, Count);

    public void Update(in Font font, GlyphLookup glyphs, string text, float size, TextAlignment alignment)
    {
        if (text == this.text && size == this.size && alignment == this.alignment) return;
        this.text = text;
        this.size = size;
        this.alignment = alignment;
        Build(font, glyphs);
    }

    /// <summary>Sends the quads to the current batch (the font texture must be set); counter-clockwise on screen seen from the printed side.</summary>
    public void Draw(in LabelPlane plane, Color color)
    {
        if (Count == 0) return;
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < Count; i++)
        {
            ref readonly var q = ref quads[i];
            Vertex(plane, q.Left, q.Top, q.U0, q.V0);
            Vertex(plane, q.Left, q.Bottom, q.U0, q.V1);
            Vertex(plane, q.Right, q.Bottom, q.U1, q.V1);
            Vertex(plane, q.Right, q.Top, q.U1, q.V0);
        }
        Rlgl.End();
    }

    private static void Vertex(in LabelPlane plane, float x, float y, float u, float v)
    {
        var p = plane.At(x, y);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private void Build(in Font font, GlyphLookup glyphs)
    {
        Count = 0;
        var scale = size / font.BaseSize;
        var padding = font.GlyphPadding;
        var spacing = GameFont.Spacing(size);
        var lineHeight = size * LabelDrawing.LineSpacing;
        var lineCount = 1 + text.AsSpan().Count('\n');
        var block = size + lineHeight * (lineCount - 1);
        var column = (int)alignment % 3;
        var y = ((int)alignment / 3) switch
        {
            0 => 0f,
            1 => block * 0.5f,
            _ => block,
        };
        var x = 0f;
        var lineStart = 0;
        var inLine = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                EndLine(lineStart, inLine == 0 ? 0f : x - spacing, column);
                y -= lineHeight;
                x = 0f;
                lineStart = Count;
                inLine = 0;
                continue;
            }
            if (rune.Value == '\r') continue;
            var index = glyphs.IndexOf(rune.Value);
            var glyph = font.Glyphs[index];
            var rec = font.Recs[index];
            if (rune.Value != ' ' && rune.Value != '\t')
            {
                var left = x + (glyph.OffsetX - padding) * scale;
                var top = y - (glyph.OffsetY - padding) * scale;
                var width = rec.Width + 2f * padding;
                var height = rec.Height + 2f * padding;
                Add(new GlyphQuad(left, top, left + width * scale, top - height * scale,
                    (rec.X - padding) / font.Texture.Width, (rec.Y - padding) / font.Texture.Height,
                    (rec.X - padding + width) / font.Texture.Width, (rec.Y - padding + height) / font.Texture.Height));
            }
            x += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale + spacing;
            inLine++;
        }
        EndLine(lineStart, inLine == 0 ? 0f : x - spacing, column);
    }

    private void Add(in GlyphQuad quad)
    {
        if (Count == quads.Length) Array.Resize(ref quads, quads.Length * 2);
        quads[Count++] = quad;
    }

    /// <summary>Moves the line just built so its left end, middle or right end sits on the anchor.</summary>
    private void EndLine(int start, float width, int column)
    {
        var shift = column switch
        {
            0 => 0f,
            1 => -width * 0.5f,
            _ => -width,
        };
        if (shift == 0f) return;
        for (var i = start; i < Count; i++)
        {
            var q = quads[i];
            quads[i] = q with { Left = q.Left + shift, Right = q.Right + shift };
        }
    }
}
