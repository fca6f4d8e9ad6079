using System.Numerics;
using Gatekeeper.Desktop.Text;
using Raylib_cs;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// The F1 panel listing the desktop controls (the same list as docs/controls.md), with a last
/// line of its own when one is given (that ads are simulated), and the pause notice.
/// </summary>
public sealed class ControlsOverlay(GameFont font, string? footer = null)
{
    private static readonly (string Keys, string Action)[] Controls =
    [
        ("W A S D / arrows", "walk  行走"),
        ("right mouse button held", "look around  环顾"),
        ("Tab", "capture the pointer: the mouse looks  锁定鼠标视角"),
        ("Esc", "free the pointer, or pause  释放鼠标 / 暂停"),
        ("left mouse button", "the UI; off it: TAKE, USE, or hold FIRE  点击界面 / 拿取 / 使用 / 开火"),
        ("E", "take what the crosshair is on (TAKE, else USE)  拿取"),
        ("F", "use a tool, stamp or shop button (USE)  使用"),
        ("Q / right button, captured", "throw what you hold (THROW)  扔出"),
        ("Space held", "fire the gun while you hold it (FIRE)  开火"),
        ("turn round", "the tool rack is on the wall behind you  工具架在身后"),
        ("F1", "show or hide this list  操作说明"),
        ("F3", "debug view: physics rays  调试视图"),
        ("F11", "full screen  全屏"),
        ("F5 / F6", "approve / reject without the stamps, development keys  开发用：通过 / 拒绝"),
        ("F7", "shoot the current character without the gun, development key  开发用：击倒"),
        ("F8", "confiscate visible contraband, development key"),
    ];

    private const string Title = "Controls  操作说明";
    private const string PausedText = "Paused — Esc to resume  已暂停";
    private const string Hint = "F1: controls  操作说明";

    /// <summary>Seconds the F1 hint stays on screen after the start.</summary>
    public const float HintSeconds = 8f;

    public void Draw(int width, int height, bool showControls, bool paused, float secondsRunning)
    {
        var scale = MathF.Max(height / 1080f, 0.5f);
        if (paused) DrawPaused(width, height, scale);
        if (!showControls)
        {
            if (!paused && secondsRunning < HintSeconds) DrawHint(width, height, scale);
            return;
        }
        var size = 32f * scale;
        var line = size * 1.45f;
        var panel = new Rectangle(60f * scale, 160f * scale, 1100f * scale, line * (Controls.Length + (footer is null ? 2 : 3)));
        Raylib.DrawRectangleRec(panel, new Color(10, 12, 18, 215));
        var y = panel.Y + line * 0.5f;
        font.Draw(Title, new Vector2(panel.X + 30f * scale, y), size * 1.15f, new Color(250, 200, 80, 255));
        y += line * 1.3f;
        foreach (var (keys, action) in Controls)
        {
            font.Draw(keys, new Vector2(panel.X + 30f * scale, y), size, Color.White);
            font.Draw(action, new Vector2(panel.X + 420f * scale, y), size, new Color(210, 220, 235, 255));
            y += line;
        }
        if (footer is not null) font.Draw(footer, new Vector2(panel.X + 30f * scale, y + line * 0.2f), size, new Color(250, 200, 80, 255));
    }

    private void DrawHint(int width, int height, float scale)
    {
        var size = 26f * scale;
        var extent = font.Measure(Hint, size);
        var box = new Rectangle((width - extent.X) * 0.5f - 12f, height - extent.Y - 40f * scale, extent.X + 24f, extent.Y + 10f);
        Raylib.DrawRectangleRec(box, new Color(0, 0, 0, 140));
        font.Draw(Hint, new Vector2(box.X + 12f, box.Y + 5f), size, Color.White);
    }

    private void DrawPaused(int width, int height, float scale)
    {
        Raylib.DrawRectangle(0, 0, width, height, new Color(0, 0, 0, 110));
        var size = 56f * scale;
        var extent = font.Measure(PausedText, size);
        font.Draw(PausedText, new Vector2((width - extent.X) * 0.5f, (height - extent.Y) * 0.5f), size, Color.White);
    }
}
