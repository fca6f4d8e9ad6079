/*
 * Requires that running frames allocates no managed memory on the current thread, once with a
 * thousand updating objects and once with a routine that asks for a new timed wait at each step.
 * Both tests run 30 warm-up frames, read the thread's allocation counter, run 200 frames and
 * expect a difference of exactly zero. The nested components do the work, and two of them count
 * their steps so that a loop standing still cannot pass.
 */
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Platform.Tests.Loop;

public sealed class FrameAllocationTests
{
    [Fact]
    public void A_steady_frame_over_a_thousand_updating_objects_allocates_nothing()
    {
        using var host = new HeadlessHost();
        host.BuildScene(_ =>
        {
            for (var i = 0; i < 1000; i++) new SceneObject("spinner " + i).AddComponent<Spinner>();
        });
        var probe = new SceneObject("probe").AddComponent<SchedulingProbe>();
        host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(200);
        // The difference is taken before the asserts, so that whatever they allocate is not
        // counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The count includes the warm-up steps; it shows the routine kept resuming on its cached
        // wait.
        Assert.True(probe.steps > 100);
    }

    [Fact]
    public void A_routine_yielding_a_fresh_timed_wait_every_frame_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var waiter = new SceneObject("waiter").AddComponent<EveryFrameWaiter>();
        host.RunFrames(30);

        var stepsBefore = waiter.steps;
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(200);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The wait is shorter than a frame, so the routine must resume exactly once in each of the
        // 200 frames.
        Assert.Equal(200, waiter.steps - stepsBefore);
    }

    /// <summary>
    /// Writes the transform from both the frame hook and the physics hook, so both loops have work
    /// on each object.
    /// </summary>
    public sealed class Spinner : Component
    {
        protected internal override void OnFrame() =>
            transform.localRotation *= System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, 0.01f);

        protected internal override void OnPhysicsStep() => transform.localPosition += System.Numerics.Vector3.UnitX * 0.001f;
    }

    /// <summary>A routine waiting on a cached wait object, the way game code keeps its timers.</summary>
    public sealed class SchedulingProbe : Component
    {
        private static readonly Gatekeeper.Platform.Scheduling.WaitSeconds Tick = new(0.01f);
        public int steps;

        protected internal override void OnFirstFrame() => StartRoutine(Loop());

        private System.Collections.IEnumerator Loop()
        {
            while (true)
            {
                steps++;
                yield return Tick;
            }
        }
    }

    /// <summary>Waits a little under a frame each step, alternating game and real time, asking for the wait object every time.</summary>
    public sealed class EveryFrameWaiter : Component
    {
        public int steps;

        protected internal override void OnFirstFrame() => StartRoutine(Loop());

        private System.Collections.IEnumerator Loop()
        {
            while (true)
            {
                steps++;
                // The counter goes up before the choice, so step 1 waits in real time, step 2 in
                // game time, and so on. Both kinds of wait fall inside the measured frames.
                yield return steps % 2 == 0 ? Gatekeeper.Platform.Scheduling.Wait.Seconds(0.01f) : Gatekeeper.Platform.Scheduling.Wait.RealSeconds(0.01f);
            }
        }
    }
}
