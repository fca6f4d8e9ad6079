using Gatekeeper.Desktop.Hosting;

namespace Gatekeeper.Desktop.Input;

/// <summary>The player's keyboard and mouse as a run's input: frames run with the time the window measured.</summary>
public sealed class PlayerInput(DesktopInput desktop) : IFrameInput
{
    /// <summary>The player pauses with the game's own pause panel, behind which the game runs on.</summary>
    public bool Paused => false;

    public bool ShowControls => desktop.ShowControls;

    public void Update(int frame) => desktop.Update();

    public float FrameDelta(int frame, float measured) => measured;
}
