using System.Numerics;
using Gatekeeper.Platform.Input;

namespace Gatekeeper.Desktop.Input;

/// <summary>
/// What the keyboard, the mouse and the game pad did this frame, gesture by gesture, before it
/// reaches the touch layer: which gestures were pressed and which are held, the walking push and
/// the look movement. <see cref="Apply"/> hands the holds, the stick and the look (with the
/// player's sensitivity and inversion) to the layer. Reused every frame; allocates nothing.
/// </summary>
public sealed class GestureFrame(IReadOnlyList<GestureRow> gestures)
{
    private readonly bool[] pressed = new bool[gestures.Count];
    private readonly bool[] held = new bool[gestures.Count];
    // Each row with a touch button names the first row of that button, which sets it for them all; -1 for the others.
    private readonly int[] buttonRow = FirstRowsOfButtons(gestures);

    /// <summary>A stick push added to the walking gestures' (x right, y forward).</summary>
    public Vector2 Walk { get; set; }

    /// <summary>Look movement before the sensitivity (x right, y down, in mouse pixels).</summary>
    public Vector2 Look { get; set; }

    public bool Pressed(int gesture) => pressed[gesture];

    public bool Held(int gesture) => held[gesture];

    /// <summary>The gesture was pressed this frame, and so is held in it.</summary>
    public void Press(int gesture)
    {
        if (gesture < 0) return;
        pressed[gesture] = true;
        held[gesture] = true;
    }

    public void Hold(int gesture)
    {
        if (gesture >= 0) held[gesture] = true;
    }

    public void Clear()
    {
        Array.Clear(pressed);
        Array.Clear(held);
        Walk = Vector2.Zero;
        Look = Vector2.Zero;
    }

    /// <summary>
    /// Sets each held gesture's touch button (held while any gesture pressing it is), the joystick
    /// from the walking gestures and <see cref="Walk"/> (never longer than 1), and adds the look
    /// movement times <paramref name="sensitivity"/>, upside down when <paramref name="invertLook"/>.
    /// </summary>
    public void Apply(TouchInputLayer layer, float sensitivity, bool invertLook)
    {
        var stick = Walk;
        for (var g = 0; g < gestures.Count; g++)
        {
            var gesture = gestures[g];
            if (held[g]) stick += gesture.Walk;
            if (buttonRow[g] == g) layer.SetButton(gesture.Button!, AnyHolding(g));
        }
        layer.Joystick = stick.LengthSquared() > 1f ? Vector2.Normalize(stick) : stick;
        var look = Look * sensitivity;
        if (invertLook) look.Y = -look.Y;
        if (look != Vector2.Zero) layer.AddLook(look);
    }

    private bool AnyHolding(int row)
    {
        for (var g = row; g < held.Length; g++)
        {
            if (held[g] && buttonRow[g] == row) return true;
        }
        return false;
    }

    // The first row with the same button is the count of rows before it with another.
    private static int[] FirstRowsOfButtons(IReadOnlyList<GestureRow> gestures) =>
        [.. gestures.Select(row => row.Button is null ? -1 : gestures.TakeWhile(other => other.Button != row.Button).Count())];
}
