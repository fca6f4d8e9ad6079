/*
 * Drives a `FrameRunner` in a tight loop until a limit is reached or the runner gives a stop
 * reason, then returns the frame count, real time and allocation figures.
 */
using System.Diagnostics;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>The frame loop without a window: frames of a fixed 1/60 s as fast as the machine allows.</summary>
public static class HeadlessLoop
{
    public const float FrameDelta = 1f / 60f;

    public static RunResult Run(FrameRunner runner, RunLimits limits)
    {
        if (!limits.HasLimit) throw new ArgumentException("A headless run needs a frame or time limit.", nameof(limits));
        var watch = Stopwatch.StartNew();
        var frames = 0;
        var simulated = 0.0;
        var allocations = new AllocationMeter();
        while (!limits.Reached(frames, simulated) && runner.StopReason is null)
        {
            runner.Run(frames, FrameDelta);
            frames++;
            simulated += FrameDelta;
            allocations.FrameDone();
        }
        // The runner's own reason wins over the limits; when both limits are reached on the same
        // frame, "frames" is reported.
        var stop = runner.StopReason ?? (limits.Frames is { } f && frames >= f ? "frames" : "seconds");
        return new RunResult(frames, watch.Elapsed.TotalSeconds, stop, null, allocations.Settled());
    }
}
