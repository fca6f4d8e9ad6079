namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// How a frame loop ended: frames drawn, real seconds spent, why it stopped, the screenshot written
/// (null when none was asked for), what settled frames allocated, (in a window) where the start-up
/// to its first drawn frame went and how many frames kept the 3D view of the frame before, and the
/// memory probes when asked for.
/// </summary>
public sealed record RunResult(int Frames, double RealSeconds, string StopReason, string? Screenshot, AllocationFigures? Allocations, StartupTimeline? Startup = null)
{
    public IReadOnlyList<RunProbe>? Probes { get; init; }

    public int? KeptFrames { get; init; }

    public double FramesPerSecond => RealSeconds > 0 ? Frames / RealSeconds : 0;
}
