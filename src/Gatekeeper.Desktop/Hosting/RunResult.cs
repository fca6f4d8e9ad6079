namespace Gatekeeper.Desktop.Hosting;

/// <summary>How a frame loop ended: frames drawn, real seconds spent, and why it stopped.</summary>
public sealed record RunResult(int Frames, double RealSeconds, string StopReason, string? Screenshot)
{
    public double FramesPerSecond => RealSeconds > 0 ? Frames / RealSeconds : 0;
}
