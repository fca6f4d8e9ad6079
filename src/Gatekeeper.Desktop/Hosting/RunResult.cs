namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// How a frame loop ended: frames drawn, real seconds spent, why it stopped, the screenshot written
/// (null when none was asked for), and what settled frames allocated.
/// </summary>
public sealed record RunResult(int Frames, double RealSeconds, string StopReason, string? Screenshot, AllocationFigures? Allocations)
{
    public double FramesPerSecond => RealSeconds > 0 ? Frames / RealSeconds : 0;
}
