using System.Numerics;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Game.Localization;
using Raylib_cs;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// The F1 panel listing the desktop controls with the keys bound now (<see cref="ControlsList"/>,
/// as docs/controls.md describes), with a last line of its own when one is given (that ads are
/// simulated); and the start hint. Every text is in the language shown: the fixed ones and the
/// footer are keys of the localization table.
/// </summary>
public sealed class ControlsOverlay(GameFont font, ControlsList list, string? footer = null)
{
    public const string Title = "Controls";
    public const string Rebind = "Keys can be changed in SETTINGS";

    /// <summary>Seconds the F1 hint stays on screen after the start.</summary>
    public const float HintSeconds = 8f;

    public void Draw(int width, int height, bool showControls, float secondsRunning)
    {
        var scale = MathF.Max(height / 1080f, 0.5f);
        if (!showControls)
        {
            if (secondsRunning < HintSeconds) DrawHint(width, height, scale);
            return;
        }
        var shown = list.Lines;
        var rows = shown.Count + (footer is null ? 3.3f : 4.3f);
        var top = 30f * scale;
        var line = MathF.Min(32f * scale * 1.45f, (height - 2f * top) / rows);
        var size = line / 1.45f;
        var panel = new Rectangle(60f * scale, top, 1300f * scale, line * rows);
        Raylib.DrawRectangleRec(panel, new Color(10, 12, 18, 215));
        var y = panel.Y + line * 0.5f;
        font.Draw(LocalizedText.Of(Title), new Vector2(panel.X + 30f * scale, y), size * 1.15f, new Color(250, 200, 80, 255));
        y += line * 1.3f;
        foreach (var (keys, action) in shown)
        {
            font.Draw(keys, new Vector2(panel.X + 30f * scale, y), size, Color.White);
            font.Draw(action, new Vector2(panel.X + 440f * scale, y), size, new Color(210, 220, 235, 255));
            y += line;
        }
        font.Draw(LocalizedText.Of(Rebind), new Vector2(panel.X + 30f * scale, y + line * 0.2f), size, new Color(250, 200, 80, 255));
        if (footer is not null) font.Draw(LocalizedText.Of(footer), new Vector2(panel.X + 30f * scale, y + line * 1.2f), size, new Color(250, 200, 80, 255));
    }

    private void DrawHint(int width, int height, float scale)
    {
        var hint = list.Hint;
        var size = 26f * scale;
        var extent = font.Measure(hint, size);
        var box = new Rectangle((width - extent.X) * 0.5f - 12f, height - extent.Y - 40f * scale, extent.X + 24f, extent.Y + 10f);
        Raylib.DrawRectangleRec(box, new Color(0, 0, 0, 140));
        font.Draw(hint, new Vector2(box.X + 12f, box.Y + 5f), size, Color.White);
    }
}
