/*
 * Checks how AllocationMeter turns the bytes allocated between FrameDone calls into a median and a
 * maximum. Each loop pass stands for one frame and ends with FrameDone, and Settled gives figures
 * once the run has gone on past the warm-up.
 */
using Gatekeeper.Desktop.Hosting;

namespace Gatekeeper.Desktop.Tests.Hosting;

public sealed class AllocationMeterTests
{
    /// <summary>
    /// With 41 frames after the warm-up, a single odd one cannot move the median.
    /// </summary>
    private const int SettledFrames = 41;

    [Fact]
    public void A_one_off_allocation_shows_as_the_maximum_and_leaves_the_per_frame_figure_at_zero()
    {
        var meter = new AllocationMeter();
        byte[]? oneOff = null;
        for (var frame = 1; frame <= AllocationMeter.WarmUpFrames + SettledFrames; frame++)
        {
            // The twentieth frame after the warm-up, so the array falls among the measured frames.
            if (frame == AllocationMeter.WarmUpFrames + 20) oneOff = new byte[100_000];
            meter.FrameDone();
        }

        var figures = meter.Settled()!.Value;
        Assert.Equal(0, figures.MedianBytes);
        // The spare 100 bytes leave room for the array's own header.
        Assert.InRange(figures.MaxBytes, 100_000, 100_100);
        GC.KeepAlive(oneOff);
    }

    [Fact]
    public void An_allocation_in_every_frame_is_the_per_frame_figure_and_the_meter_adds_none()
    {
        var meter = new AllocationMeter();
        // Allocated before the first FrameDone, so the array can fall only in the warm-up and not
        // in the maximum.
        var kept = new object[AllocationMeter.WarmUpFrames + SettledFrames];
        for (var frame = 0; frame < kept.Length; frame++)
        {
            kept[frame] = new object();
            meter.FrameDone();
        }

        var figures = meter.Settled()!.Value;
        // A bare object is 24 bytes on a 64-bit runtime.
        Assert.Equal(24, figures.MedianBytes);
        Assert.Equal(24, figures.MaxBytes);
    }

    [Fact]
    public void A_run_too_short_to_settle_has_no_figures()
    {
        var meter = new AllocationMeter();
        for (var frame = 0; frame < AllocationMeter.WarmUpFrames; frame++) meter.FrameDone();
        Assert.Null(meter.Settled());
    }
}
