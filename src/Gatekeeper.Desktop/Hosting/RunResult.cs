namespace Gatekeeper.Desktop.Hosting;

/// <summary>How a frame loop ended: frames drawn, real seconds spent, why it stopped, and what settled frames allocated.</summary>
public sealed record RunResult(int Frames, double RealSeconds, string StopReason, string? Screenshot, double? SteadyBytesPerFrame)
{
    public double FramesPerSecond => RealSeconds > 0 ? Frames / RealSeconds : 0;
}
