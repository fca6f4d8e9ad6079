namespace Gatekeeper.Desktop.Input.Pad;

/// <summary>A game pad's buttons, named by place (A is the bottom face button, B the right one); the triggers count as buttons once pulled far enough.</summary>
[Flags]
public enum PadButtons
{
    None = 0,
    A = 1 << 0,
    B = 1 << 1,
    X = 1 << 2,
    Y = 1 << 3,
    LeftBumper = 1 << 4,
    RightBumper = 1 << 5,
    Back = 1 << 6,
    Start = 1 << 7,
    Up = 1 << 8,
    Down = 1 << 9,
    Left = 1 << 10,
    Right = 1 << 11,
    LeftStick = 1 << 12,
    RightStick = 1 << 13,
    LeftTrigger = 1 << 14,
    RightTrigger = 1 << 15,
}
