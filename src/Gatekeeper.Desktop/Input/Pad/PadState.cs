using System.Numerics;

namespace Gatekeeper.Desktop.Input.Pad;

/// <summary>
/// A game pad as it is now: the sticks (-1..1 on each axis, x right, y down, as the window library
/// reports them), the triggers (0 released .. 1 pulled) and the buttons held (the triggers' bits
/// are left to the reader, which decides when a pull counts).
/// </summary>
public readonly record struct PadState(Vector2 LeftStick, Vector2 RightStick, float LeftTrigger, float RightTrigger, PadButtons Buttons);
