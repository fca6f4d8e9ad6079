namespace Gatekeeper.Desktop.Input.Pad;

/// <summary>
/// The game pad's buttons, each pressing a gesture of the <see cref="GestureTable"/> as its keys
/// do. The sticks walk and look, and in a menu the directions and A move and press the focus
/// (<see cref="PadInput"/>); Y is free.
/// </summary>
public static class PadTable
{
    public static IReadOnlyList<PadBinding> All { get; } =
    [
        new(PadButtons.RightTrigger, GestureTable.Fire),
        new(PadButtons.LeftTrigger, GestureTable.Take),
        new(PadButtons.A, GestureTable.Take),
        new(PadButtons.X, GestureTable.Use),
        new(PadButtons.B, GestureTable.Throw),
        new(PadButtons.Start, GestureTable.Pause, InMenus: true),
        new(PadButtons.Back, GestureTable.Controls, InMenus: true),
    ];
}
