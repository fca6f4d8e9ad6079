/*
 * Feeds frame lengths straight into a frame clock, without a host, and checks scaled and real
 * delta time, the number of physics steps and the running totals. Each frame starts with
 * BeginFrame; TakePhysicsSteps then tells how many fixed steps are due.
 */
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Tests.Loop;

public sealed class FrameClockTests
{
    /// <summary>
    /// A two second frame is cut to a third of a second for game time while the unscaled value
    /// stays 2. Negative and NaN lengths count as zero in both.
    /// </summary>
    [Theory]
    [InlineData(0.016f, 1f, 0.016f)]
    [InlineData(0.016f, 2f, 0.032f)]
    [InlineData(0.016f, 0f, 0f)]
    [InlineData(2f, 1f, 1f / 3f)]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(float.NaN, 1f, 0f)]
    public void Delta_time_is_scaled_and_clamped_but_unscaled_time_is_real(float real, float scale, float expected)
    {
        var clock = new FrameClock { timeScale = scale };
        clock.BeginFrame(real);
        Assert.Equal(expected, clock.deltaTime, 5);
        Assert.Equal(float.IsFinite(real) && real > 0 ? real : 0f, clock.unscaledDeltaTime, 5);
    }

    /// <summary>
    /// With steps of 0.02 s, a frame of 0.05 holds two and leaves 0.01 over, two frames of 0.01
    /// make one, and a third of a second would hold 16 but is capped at 8. Only the last frame's
    /// count is compared.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, 2)]
    [InlineData(0.01f, 2, 1)]
    [InlineData(1f / 3f, 1, 8)]
    public void Fixed_steps_accumulate_and_are_capped_per_frame(float frame, int frames, int expectedSteps)
    {
        var clock = new FrameClock();
        var steps = 0;
        for (var i = 0; i < frames; i++)
        {
            clock.BeginFrame(frame);
            steps = clock.TakePhysicsSteps();
        }
        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void A_capped_frame_drops_the_excess_instead_of_carrying_it()
    {
        var clock = new FrameClock();
        clock.BeginFrame(1f / 3f);
        Assert.Equal(8, clock.TakePhysicsSteps());
        clock.BeginFrame(0.02f);
        // If the excess were carried over, the eight or so steps left from the long frame would
        // come due here as well.
        Assert.Equal(1, clock.TakePhysicsSteps());
    }

    [Fact]
    public void An_hour_of_sixtieth_second_frames_reads_an_hour()
    {
        var clock = new FrameClock();
        // This adds 216,000 frames; a running total kept in single precision would drift beyond
        // the millisecond allowed below.
        for (var i = 0; i < 60 * 60 * 60; i++) clock.BeginFrame(1f / 60f);
        Assert.Equal(3600.0, clock.time, 0.001);
        Assert.Equal(3600.0, clock.unscaledTime, 0.001);
    }
}
