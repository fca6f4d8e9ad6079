namespace Gatekeeper.Desktop.Input.Pad;

/// <summary>Where game pad input comes from: the window library's pads, or a test's fake.</summary>
public interface IPadSource
{
    /// <summary>The state of the pad in use now; false when no pad is connected.</summary>
    bool TryRead(out PadState state);
}
