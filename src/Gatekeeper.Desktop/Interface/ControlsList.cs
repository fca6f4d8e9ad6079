using Gatekeeper.Desktop.Input;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// The texts of the F1 panel, from the keys the player has bound now: the mouse's and the pad's
/// lines, then one line per gesture with its keys; the pause notice and the start hint name the
/// pause and controls keys. Made again only when the bindings change.
/// </summary>
public sealed class ControlsList(KeyBindings bindings, IReadOnlyList<GestureRow> gestures)
{
    private static readonly (string Keys, string Action)[] Pointer =
    [
        ("right mouse button held", "look around  环顾"),
        ("left mouse button", "the UI; off it: TAKE, USE, or hold FIRE  点击界面 / 拿取 / 使用 / 开火"),
        ("right button, captured", "throw what you hold (THROW)  扔出"),
        ("Esc", "always frees a captured pointer first  先释放鼠标"),
        ("game pad", "sticks walk and look, A / LT take, X use, B throw, RT fire, Start pause  手柄"),
        ("turn round", "the tool rack is on the wall behind you  工具架在身后"),
    ];

    private const string PausedText = "Paused — {0} to resume  已暂停";
    private const string HintText = "{0}: controls  操作说明";

    private readonly int pauseGesture = GestureRow.IndexOf(gestures, GestureTable.Pause);
    private readonly int controlsGesture = GestureRow.IndexOf(gestures, GestureTable.Controls);
    private (string Keys, string Action)[] lines = [];
    private string paused = string.Empty;
    private string hint = string.Empty;
    private int version = -1;

    /// <summary>The lines the panel shows now.</summary>
    public IReadOnlyList<(string Keys, string Action)> Lines
    {
        get
        {
            Refresh();
            return lines;
        }
    }

    /// <summary>The pause notice, naming the pause key.</summary>
    public string Paused
    {
        get
        {
            Refresh();
            return paused;
        }
    }

    /// <summary>The start hint, naming the controls key.</summary>
    public string Hint
    {
        get
        {
            Refresh();
            return hint;
        }
    }

    private void Refresh()
    {
        if (version == bindings.Version) return;
        version = bindings.Version;
        var made = new List<(string, string)>(Pointer);
        for (var g = 0; g < gestures.Count && g < bindings.Gestures.Count; g++) made.Add((bindings.KeyText(g), Bilingual(gestures[g].Label)));
        lines = [.. made];
        paused = PausedText.Replace("{0}", KeysOf(pauseGesture), StringComparison.Ordinal);
        hint = HintText.Replace("{0}", KeysOf(controlsGesture), StringComparison.Ordinal);
    }

    private string KeysOf(int gesture) => gesture >= 0 && gesture < bindings.Gestures.Count ? bindings.KeyText(gesture) : KeyBindings.Unbound;

    // The caption in English and, when the table has it, in Chinese beside it.
    private static string Bilingual(string label)
    {
        var texts = Singleton2<JsonDataManager>.Instance.FindLocalizationText(label, LocalTextBase.SceneGroup);
        return texts is null ? label : label + "  " + texts[0];
    }
}
