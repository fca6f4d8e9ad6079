using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Input.Pad;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// The texts of the F1 panel, from the keys the player has bound now: the mouse's and the pad's
/// lines, then one line per gesture with its keys; the start hint names the controls key. Made
/// again only when the bindings change.
/// </summary>
public sealed class ControlsList(KeyBindings bindings, IReadOnlyList<GestureRow> gestures)
{
    private static readonly (string Keys, string Action)[] Pointer =
    [
        ("right mouse button held", "look around  环顾"),
        ("left mouse button", "the UI; off it: TAKE, or hold FIRE  点击界面 / 拿取 / 开火"),
        ("right button, captured", "throw what you hold (THROW)  扔出"),
        ("Esc", "also frees a captured pointer  同时释放鼠标"),
        ("game pad", PadLine()),
        ("turn round", "the tool rack is on the wall behind you  工具架在身后"),
    ];

    private const string HintText = "{0}: controls  操作说明";

    private readonly int controlsGesture = GestureRow.IndexOf(gestures, GestureTable.Controls);
    private (string Keys, string Action)[] lines = [];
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
        hint = HintText.Replace("{0}", KeysOf(controlsGesture), StringComparison.Ordinal);
    }

    private string KeysOf(int gesture) => gesture >= 0 && gesture < bindings.Gestures.Count ? bindings.KeyText(gesture) : KeyBindings.Unbound;

    // The caption in English and, when the table has it, in Chinese beside it.
    private static string Bilingual(string label)
    {
        var texts = Singleton2<JsonDataManager>.Instance.FindLocalizationText(label, LocalTextBase.SceneGroup);
        return texts is null ? label : label + "  " + texts[0];
    }

    // The pad's buttons from its own table, grouped by the gesture they press.
    private static string PadLine()
    {
        var pressed = PadTable.All.GroupBy(binding => binding.Gesture)
            .Select(group => string.Join(" / ", group.Select(binding => ButtonName(binding.Button))) + " " + group.Key);
        return "sticks walk and look, " + string.Join(", ", pressed) + "  手柄";
    }

    private static string ButtonName(PadButtons button) => button switch
    {
        PadButtons.LeftTrigger => "LT",
        PadButtons.RightTrigger => "RT",
        _ => button.ToString(),
    };
}
