using System.Numerics;
using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;
using Raylib_cs;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// The F1 panel listing the desktop controls (as docs/controls.md does): the mouse and the pad,
/// then every gesture with the keys the player has bound to it now; and the pause notice, which
/// names the pause key. The lines are made again only when the bindings change.
/// </summary>
public sealed class ControlsOverlay(GameFont font, KeyBindings bindings, IReadOnlyList<GestureRow> gestures)
{
    private static readonly (string Keys, string Action)[] Pointer =
    [
        ("right mouse button held", "look around  环顾"),
        ("left mouse button", "use the UI; off the UI: take, or fire  点击界面 / 开火"),
        ("right button, captured", "throw what you hold  扔出"),
        ("Esc", "always frees a captured pointer first  先释放鼠标"),
        ("game pad", "sticks walk and look, A / LT take, B throw, RT fire, Start pause  手柄"),
    ];

    private const string Title = "Controls  操作说明";
    private const string Rebind = "Keys can be changed in SETTINGS  按键可在设置中更改";
    private const string PausedText = "Paused — {0} to resume  已暂停";
    private const string Hint = "F1: controls  操作说明";

    /// <summary>Seconds the F1 hint stays on screen after the start.</summary>
    public const float HintSeconds = 8f;

    private readonly int pauseGesture = GestureRow.IndexOf(gestures, GestureTable.Pause);
    private (string Keys, string Action)[] lines = [];
    private string paused = string.Empty;
    private int linesVersion = -1;

    /// <summary>The lines the panel shows now: the pointer's and the pad's, then one per gesture with its current keys.</summary>
    public IReadOnlyList<(string Keys, string Action)> Lines
    {
        get
        {
            if (linesVersion == bindings.Version) return lines;
            linesVersion = bindings.Version;
            var made = new List<(string, string)>(Pointer);
            for (var g = 0; g < gestures.Count && g < bindings.Gestures.Count; g++) made.Add((bindings.KeyText(g), Bilingual(gestures[g].Label)));
            lines = [.. made];
            paused = PausedText.Replace("{0}", pauseGesture >= 0 && pauseGesture < bindings.Gestures.Count ? bindings.KeyText(pauseGesture) : KeyBindings.Unbound, StringComparison.Ordinal);
            return lines;
        }
    }

    public void Draw(int width, int height, bool showControls, bool paused, float secondsRunning)
    {
        var scale = MathF.Max(height / 1080f, 0.5f);
        if (paused) DrawPaused(width, height, scale);
        if (!showControls)
        {
            if (!paused && secondsRunning < HintSeconds) DrawHint(width, height, scale);
            return;
        }
        var shown = Lines;
        var top = 40f * scale;
        var line = MathF.Min(32f * scale * 1.45f, (height - 2f * top) / (shown.Count + 3.3f));
        var size = line / 1.45f;
        var panel = new Rectangle(60f * scale, top, 1300f * scale, line * (shown.Count + 3.3f));
        Raylib.DrawRectangleRec(panel, new Color(10, 12, 18, 215));
        var y = panel.Y + line * 0.5f;
        font.Draw(Title, new Vector2(panel.X + 30f * scale, y), size * 1.15f, new Color(250, 200, 80, 255));
        y += line * 1.3f;
        foreach (var (keys, action) in shown)
        {
            font.Draw(keys, new Vector2(panel.X + 30f * scale, y), size, Color.White);
            font.Draw(action, new Vector2(panel.X + 440f * scale, y), size, new Color(210, 220, 235, 255));
            y += line;
        }
        font.Draw(Rebind, new Vector2(panel.X + 30f * scale, y + line * 0.2f), size, new Color(250, 200, 80, 255));
    }

    // The caption in English and, when the table has it, in Chinese beside it.
    private static string Bilingual(string label)
    {
        var texts = Singleton2<JsonDataManager>.Instance.FindLocalizationText(label, LocalTextBase.SceneGroup);
        return texts is null ? label : label + "  " + texts[0];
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
        _ = Lines;
        Raylib.DrawRectangle(0, 0, width, height, new Color(0, 0, 0, 110));
        var size = 56f * scale;
        var extent = font.Measure(paused, size);
        font.Draw(paused, new Vector2((width - extent.X) * 0.5f, (height - extent.Y) * 0.5f), size, Color.White);
    }
}
