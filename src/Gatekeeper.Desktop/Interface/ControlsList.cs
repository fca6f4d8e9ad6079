using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Input.Pad;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// The texts of the F1 panel, from the keys the player has bound now: the mouse's and the pad's
/// lines, then one line per gesture with its keys; the start hint names the controls key. All in
/// the language shown (key names as they are); made again only when the bindings or the language
/// change.
/// </summary>
public sealed class ControlsList(KeyBindings bindings, IReadOnlyList<GestureRow> gestures)
{
    // The mouse's lines, each text its own key of the localization table, as the pad's words are.
    private static readonly (string Keys, string Action)[] Pointer =
    [
        ("right mouse button held", "look around"),
        ("left mouse button", "the UI; off it: TAKE, or hold FIRE"),
        ("right button, captured", "throw what you hold (THROW)"),
        ("Esc", "also frees a captured pointer"),
    ];

    public const string PadKeys = "game pad";
    public const string PadSticks = "sticks walk and look";
    public const string HintText = "{0}: controls";

    private readonly int controlsGesture = GestureRow.IndexOf(gestures, GestureTable.Controls);
    private (string Keys, string Action)[] lines = [];
    private string hint = string.Empty;
    private int version = -1;
    private bool? chinese;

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
        var shown = Singleton2<CommonConst>.Instance.isChinesization;
        if (version == bindings.Version && chinese == shown) return;
        version = bindings.Version;
        chinese = shown;
        var made = new List<(string, string)>();
        foreach (var (keys, action) in Pointer) made.Add((LocalizedText.Of(keys), LocalizedText.Of(action)));
        made.Add((LocalizedText.Of(PadKeys), PadLine()));
        for (var g = 0; g < gestures.Count && g < bindings.Gestures.Count; g++) made.Add((bindings.KeyText(g), LocalizedText.Of(gestures[g].Label)));
        lines = [.. made];
        hint = LocalizedText.Of(HintText).Replace("{0}", KeysOf(controlsGesture), StringComparison.Ordinal);
    }

    private string KeysOf(int gesture) => gesture >= 0 && gesture < bindings.Gestures.Count ? bindings.KeyText(gesture) : KeyBindings.Unbound;

    // The pad's buttons from its own table, grouped by the gesture they press, which is named as its HUD button is.
    private static string PadLine()
    {
        var pressed = PadTable.All.GroupBy(binding => binding.Gesture)
            .Select(group => string.Join(" / ", group.Select(binding => ButtonName(binding.Button))) + " " + LocalizedText.Of(group.Key.ToUpperInvariant()));
        return LocalizedText.Of(PadSticks) + ", " + string.Join(", ", pressed);
    }

    private static string ButtonName(PadButtons button) => button switch
    {
        PadButtons.LeftTrigger => "LT",
        PadButtons.RightTrigger => "RT",
        _ => button.ToString(),
    };
}
