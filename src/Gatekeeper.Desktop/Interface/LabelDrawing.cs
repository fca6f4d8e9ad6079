/*
 * Draws each line of a finished TextLayout at a position worked out from the rectangle, the
 * alignment and the measured line widths; nothing is clipped, so text that is too large spills
 * over the edges.
 */
using System.Numerics;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Interface;

/// <summary>Places laid-out lines within a rectangle by a label's alignment.</summary>
public static class LabelDrawing
{
    public const float LineSpacing = 1.2f;

    public static void Draw(GameFont font, TextLayout layout, ScreenRect rect, TextAlignment alignment, Raylib_cs.Color color)
    {
        var lines = layout.Lines;
        var lineHeight = layout.Size * LineSpacing;
        // The last line adds only its own size, without spacing below: three lines of size 20 take
        // 20 + 2 * 24 = 68.
        var block = layout.Size + lineHeight * (lines.Count - 1);
        // Alignment values run row by row, three to a row: 5 gives row 1, column 2, which is
        // middle right.
        var row = (int)alignment / 3;
        var column = (int)alignment % 3;
        var y = row switch
        {
            0 => rect.y,
            1 => rect.y + (rect.height - block) * 0.5f,
            _ => rect.yMax - block,
        };
        for (var i = 0; i < lines.Count; i++)
        {
            var width = layout.Widths[i];
            var x = column switch
            {
                0 => rect.x,
                1 => rect.x + (rect.width - width) * 0.5f,
                _ => rect.xMax - width,
            };
            // Whole pixels keep small text sharp.
            font.Draw(lines[i], new Vector2(MathF.Round(x), MathF.Round(y)), layout.Size, color);
            y += lineHeight;
        }
    }
}
