using System.Numerics;
using Gatekeeper.Desktop.Input.Pad;

namespace Gatekeeper.Desktop.Tests.Input;

/// <summary>A pad a test holds: plugged in or not, and what it reports now.</summary>
internal sealed class FakePad : IPadSource
{
    public bool Plugged { get; set; } = true;

    public PadState State { get; set; }

    public void Set(Vector2 left = default, Vector2 right = default, float leftTrigger = 0f, float rightTrigger = 0f, PadButtons buttons = PadButtons.None) =>
        State = new PadState(left, right, leftTrigger, rightTrigger, buttons);

    public bool TryRead(out PadState state)
    {
        state = State;
        return Plugged;
    }
}
