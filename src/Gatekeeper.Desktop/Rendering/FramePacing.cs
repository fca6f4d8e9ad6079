using Gatekeeper.Game.Settings;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// Puts the graphics settings' vsync and frame-rate cap into effect on the window whenever they
/// change. A run started with <c>--no-vsync</c> never waits for the display and has no cap.
/// </summary>
public sealed class FramePacing(bool vsyncAllowed)
{
    private (bool VSync, int Cap)? applied;

    public void Apply(in GraphicsQuality quality)
    {
        var wanted = vsyncAllowed ? (quality.VSync, quality.FrameCap) : (false, 0);
        if (applied == wanted) return;
        applied = wanted;
        if (wanted.Item1) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        // Waiting for the display keeps at most its refresh rate (60 where it cannot be read).
        var display = Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), 60);
        Raylib.SetTargetFPS(wanted.Item1 ? (wanted.Item2 > 0 ? Math.Min(wanted.Item2, display) : display) : wanted.Item2);
    }
}
