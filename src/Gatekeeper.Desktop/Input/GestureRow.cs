using System.Numerics;
using Gatekeeper.Game.Settings;
using Raylib_cs;

namespace Gatekeeper.Desktop.Input;

/// <summary>
/// One row of the desktop's gesture table: the name the preference file knows it by, its caption
/// (a localization key), its default keys, and what it presses: a touch-layer button held while
/// the gesture is held, a push of the walking stick, an action run once per press, or nothing of
/// its own (the input reads it).
/// </summary>
public sealed class GestureRow
{
    private GestureRow(string name, string label, KeyboardKey[] defaults)
    {
        Name = name;
        Label = label;
        Defaults = defaults;
        Keys = new GestureKeys(name, label, Array.ConvertAll(defaults, key => (int)key));
    }

    public string Name { get; }

    public string Label { get; }

    public IReadOnlyList<KeyboardKey> Defaults { get; }

    /// <summary>The row as the key bindings know it.</summary>
    public GestureKeys Keys { get; }

    /// <summary>The touch-layer button held while the gesture is held; null for the others.</summary>
    public string? Button { get; private init; }

    /// <summary>The stick push while the gesture is held (x right, y forward); zero for the others.</summary>
    public Vector2 Walk { get; private init; }

    /// <summary>Run once per press; null for the others.</summary>
    public Action<DesktopInput>? Tap { get; private init; }

    /// <summary>A key of the development runs (<c>--dev</c>) only.</summary>
    public bool IsDevelopment { get; private init; }

    /// <summary>A development key that holds a touch-layer button, as the play scene's development decisions read it.</summary>
    public static GestureRow Development(string name, string label, KeyboardKey[] defaults, string button) =>
        new(name, label, defaults) { Button = button, IsDevelopment = true };

    /// <summary>A gesture the input reads as held or not itself (the gun's trigger), with no button or action of its own here.</summary>
    public static GestureRow Held(string name, string label, KeyboardKey[] defaults) => new(name, label, defaults);

    public static GestureRow Walking(string name, string label, KeyboardKey[] defaults, Vector2 direction) => new(name, label, defaults) { Walk = direction };

    public static GestureRow Tapping(string name, string label, KeyboardKey[] defaults, Action<DesktopInput> tap) =>
        new(name, label, defaults) { Tap = tap };

    /// <summary>The row of <paramref name="gestures"/> named <paramref name="name"/>; -1 when there is none.</summary>
    public static int IndexOf(IReadOnlyList<GestureRow> gestures, string name)
    {
        for (var i = 0; i < gestures.Count; i++)
        {
            if (gestures[i].Name == name) return i;
        }
        return -1;
    }
}
