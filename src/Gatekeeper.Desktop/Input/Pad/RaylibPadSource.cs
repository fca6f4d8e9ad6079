using System.Numerics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Input.Pad;

/// <summary>The window library's game pads: the first one connected now, looked for again every frame, so a pad plugged in or pulled out mid-game is picked up.</summary>
public sealed class RaylibPadSource : IPadSource
{
    /// <summary>How many pads the window library tells apart.</summary>
    public const int Slots = 4;

    private static readonly (GamepadButton Button, PadButtons Bit)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButtons.A),
        (GamepadButton.RightFaceRight, PadButtons.B),
        (GamepadButton.RightFaceLeft, PadButtons.X),
        (GamepadButton.RightFaceUp, PadButtons.Y),
        (GamepadButton.LeftTrigger1, PadButtons.LeftBumper),
        (GamepadButton.RightTrigger1, PadButtons.RightBumper),
        (GamepadButton.MiddleLeft, PadButtons.Back),
        (GamepadButton.MiddleRight, PadButtons.Start),
        (GamepadButton.LeftFaceUp, PadButtons.Up),
        (GamepadButton.LeftFaceDown, PadButtons.Down),
        (GamepadButton.LeftFaceLeft, PadButtons.Left),
        (GamepadButton.LeftFaceRight, PadButtons.Right),
        (GamepadButton.LeftThumb, PadButtons.LeftStick),
        (GamepadButton.RightThumb, PadButtons.RightStick),
    ];

    public bool TryRead(out PadState state)
    {
        for (var pad = 0; pad < Slots; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            var held = PadButtons.None;
            foreach (var (button, bit) in Buttons)
            {
                if (Raylib.IsGamepadButtonDown(pad, button)) held |= bit;
            }
            state = new PadState(
                new Vector2(Axis(pad, GamepadAxis.LeftX), Axis(pad, GamepadAxis.LeftY)),
                new Vector2(Axis(pad, GamepadAxis.RightX), Axis(pad, GamepadAxis.RightY)),
                Trigger(pad, GamepadAxis.LeftTrigger),
                Trigger(pad, GamepadAxis.RightTrigger),
                held);
            return true;
        }
        state = default;
        return false;
    }

    private static float Axis(int pad, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(pad, axis);

    // The library reports a trigger from -1 (released) to 1 (pulled).
    private static float Trigger(int pad, GamepadAxis axis) => Math.Clamp((Axis(pad, axis) + 1f) * 0.5f, 0f, 1f);
}
