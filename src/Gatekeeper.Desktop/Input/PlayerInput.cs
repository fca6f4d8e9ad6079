using Gatekeeper.Desktop.Hosting;

namespace Gatekeeper.Desktop.Input;

/// <summary>The player's keyboard and mouse as a run's input: frames run with the time the window measured.</summary>
public sealed class PlayerInput(DesktopInput desktop) : IFrameInput
{
    public bool Paused => desktop.Paused;

    public bool ShowControls => desktop.ShowControls;

    public void Update(int frame) => desktop.Update();

    public float FrameDelta(int frame, float measured) => measured;
}
