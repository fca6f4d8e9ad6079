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
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(probe.steps > 100);
    }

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
}
