using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.UI;
using Raylib_cs;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// Text as glyph quads in a plane (x right, y up), spaced like the screen text, lines broken at
/// line breaks and, given a width, between words and before Chinese characters as the screen text
/// wraps; the block is placed around the anchor (the plane's origin) by the alignment. Built again
/// only when the text, size, alignment or width changes.
/// </summary>
public sealed unsafe class WorldTextMesh
{
    private const int FirstWideCharacter = 0x2E80;
    private GlyphQuad[] quads = new GlyphQuad[16];
    private string text = string.Empty;
    private float size = -1f;
    private TextAlignment alignment;
    private float maxWidth;

    public int Count { get; private set; }

    public ReadOnlySpan<GlyphQuad> Quads => quads.AsSpan(0, Count);

    /// <summary>Lays the text out again if anything it depends on changed; <paramref name="maxWidth"/> of 0 or less means no wrapping.</summary>
    public void Update(in Font font, GlyphLookup glyphs, string text, float size, TextAlignment alignment, float maxWidth = 0f)
    {
        if (text == this.text && size == this.size && alignment == this.alignment && maxWidth == this.maxWidth) return;
        this.text = text;
        this.size = size;
        this.alignment = alignment;
        this.maxWidth = maxWidth;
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
        var column = (int)alignment % 3;
        var lines = 1;
        var y = 0f;
        var x = 0f;
        var lineStart = 0;
        var inLine = 0;
        // Where the current line may break: the first quad of the next line, the pen there, and the width left behind.
        var breakQuad = -1;
        var breakX = 0f;
        var breakWidth = 0f;
        var previousBlank = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                EndLine(lineStart, Count, inLine == 0 ? 0f : x - spacing, column);
                y -= lineHeight;
                x = 0f;
                lineStart = Count;
                inLine = 0;
                lines++;
                breakQuad = -1;
                breakWidth = 0f;
                previousBlank = false;
                continue;
            }
            if (rune.Value == '\r') continue;
            var index = glyphs.IndexOf(rune.Value);
            var glyph = font.Glyphs[index];
            var rec = font.Recs[index];
            var advance = (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale;
            var blank = rune.Value == ' ' || rune.Value == '\t';
            if (blank)
            {
                if (inLine > 0 && !previousBlank) breakWidth = x - spacing;
            }
            else
            {
                if (rune.Value >= FirstWideCharacter && inLine > 0 && !previousBlank)
                {
                    breakQuad = Count;
                    breakX = x;
                    breakWidth = x - spacing;
                }
                if (maxWidth > 0f && breakQuad >= 0 && breakX > 0f && x + advance > maxWidth)
                {
                    EndLine(lineStart, breakQuad, breakWidth, column);
                    Shift(breakQuad, Count, -breakX, -lineHeight);
                    x -= breakX;
                    y -= lineHeight;
                    lineStart = breakQuad;
                    lines++;
                    breakQuad = -1;
                    breakWidth = 0f;
                }
                var left = x + (glyph.OffsetX - padding) * scale;
                var top = y - (glyph.OffsetY - padding) * scale;
                var width = rec.Width + 2f * padding;
                var height = rec.Height + 2f * padding;
                Add(new GlyphQuad(left, top, left + width * scale, top - height * scale,
                    (rec.X - padding) / font.Texture.Width, (rec.Y - padding) / font.Texture.Height,
                    (rec.X - padding + width) / font.Texture.Width, (rec.Y - padding + height) / font.Texture.Height));
            }
            x += advance + spacing;
            if (blank)
            {
                breakQuad = Count;
                breakX = x;
            }
            inLine++;
            previousBlank = blank;
        }
        EndLine(lineStart, Count, inLine == 0 ? 0f : x - spacing, column);
        var block = size + lineHeight * (lines - 1);
        var drop = ((int)alignment / 3) switch
        {
            0 => 0f,
            1 => block * 0.5f,
            _ => block,
        };
        Shift(0, Count, 0f, drop);
    }

    private void Add(in GlyphQuad quad)
    {
        if (Count == quads.Length) Array.Resize(ref quads, quads.Length * 2);
        quads[Count++] = quad;
    }

    /// <summary>Moves the line of quads [start, end) so its left end, middle or right end sits on the anchor.</summary>
    private void EndLine(int start, int end, float width, int column)
    {
        var shift = column switch
        {
            0 => 0f,
            1 => -width * 0.5f,
            _ => -width,
        };
        Shift(start, end, shift, 0f);
    }

    private void Shift(int start, int end, float dx, float dy)
    {
        if (dx == 0f && dy == 0f) return;
        for (var i = start; i < end; i++)
        {
            var q = quads[i];
            quads[i] = q with { Left = q.Left + dx, Right = q.Right + dx, Top = q.Top + dy, Bottom = q.Bottom + dy };
        }
    }
}
