using System.Numerics;
using System.Text.Unicode;
using Gatekeeper.Desktop.Text;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The debug view's figures at the top of the screen, centred: the scene's draw calls, the copies and
/// triangles they drew, and the time of the last frame with its rate. The line is written into a
/// fixed buffer, so showing it allocates nothing.
/// </summary>
public sealed unsafe class DrawStatsOverlay(GameFont font)
{
    private readonly byte[] text = new byte[160];

    public void Draw(DrawStats stats, float frameSeconds, int width, int height)
    {
        var milliseconds = frameSeconds * 1000f;
        var rate = frameSeconds > 0f ? 1f / frameSeconds : 0f;
        // The last byte stays zero: the library reads the text up to it.
        var span = text.AsSpan(0, text.Length - 1);
        Utf8.TryWrite(span, $"draw calls {stats.DrawCalls}   shapes {stats.Instances}   triangles {stats.Triangles}   frame {milliseconds:F2} ms ({rate:F0} fps)", out var written);
        text[written] = 0;
        var size = MathF.Max(22f * height / 1080f, 13f);
        fixed (byte* line = text)
        {
            var extent = Raylib.MeasureTextEx(font.Font, (sbyte*)line, size, GameFont.Spacing(size)).X;
            var left = MathF.Max((width - extent) * 0.5f, 8f);
            Raylib.DrawRectangleRec(new Rectangle(left - 8f, 8f, extent + 16f, size + 10f), new Color(0, 0, 0, 170));
            Raylib.DrawTextEx(font.Font, (sbyte*)line, new Vector2(left, 13f), size, GameFont.Spacing(size), new Color(170, 255, 170, 255));
        }
    }
}
