/*
 * Checks that ClonePool reuses clones that have switched themselves off, clones only when none is
 * free, and forgets destroyed ones. The template carries SwitchOffAfter, which counts down with
 * the frames and deactivates its own object; that is how a clone comes back to the pool, with no
 * call to return it.
 */
using System.Numerics;
using Gatekeeper.Platform.Cloning;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Tests.Cloning;

public sealed class ClonePoolTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clone_that_switched_itself_off_is_placed_and_switched_on_again_and_only_a_busy_pool_clones()
    {
        var pool = new ClonePool(Template(lifetime: 0.1f));
        var first = pool.Spawn(new Vector3(1f, 0f, 0f), Quaternion.Identity);
        var second = pool.Spawn(new Vector3(2f, 0f, 0f), Quaternion.Identity);
        // The first clone is still active at the second spawn, so the pool has to make another.
        Assert.NotSame(first, second);
        Assert.Equal("Flash(Clone)", first.name);

        host.AdvanceSeconds(0.2f);
        Assert.False(first.activeSelf);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        var again = pool.Spawn(new Vector3(3f, 0f, 0f), turn);

        // Both clones are off after 0.2 seconds, and the first is the one handed out again, with
        // its new position and rotation.
        Assert.Same(first, again);
        Assert.True(again.activeSelf);
        Assert.Equal(new Vector3(3f, 0f, 0f), again.transform.position);
        Assert.Equal(turn, again.transform.rotation);
        Assert.Equal(2, pool.Count);
        // Switched on again, it lives its whole lifetime anew.
        host.AdvanceSeconds(0.05f);
        // The countdown had run out before reuse. Without a restart in OnActivate, the first frame
        // would have switched the clone off again.
        Assert.True(again.activeSelf);
    }

    [Fact]
    public void A_destroyed_clone_leaves_the_pool_and_a_warm_pool_spawns_without_allocating()
    {
        var pool = new ClonePool(Template(lifetime: 0.05f));
        var doomed = pool.Spawn(Vector3.Zero, Quaternion.Identity);
        EngineObject.Destroy(doomed);
        host.RunFrames(1);
        Assert.Equal(0, pool.Count);

        // Warms the pool up: with one spawn per frame and a lifetime of about three frames, clones
        // soon come free as fast as they are needed. Allocation is measured only after that.
        for (var i = 0; i < 30; i++)
        {
            pool.Spawn(Vector3.Zero, Quaternion.Identity);
            host.RunFrames(1);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            pool.Spawn(Vector3.Zero, Quaternion.Identity);
            host.RunFrames(1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The range leaves room for float rounding in the countdown and for the order of spawn and
        // switch-off within a frame.
        Assert.InRange(pool.Count, 3, 5);
    }

    private SceneObject Template(float lifetime)
    {
        var template = SceneObject.CreateTemplate(host.Engine, "Flash");
        template.AddComponent<SwitchOffAfter>().lifetime = lifetime;
        return template;
    }

    private sealed class SwitchOffAfter : Component
    {
        public float lifetime;
        private float left;

        /// <summary>
        /// Runs on each activation, not just the first, which gives a reused clone its full
        /// lifetime.
        /// </summary>
        protected internal override void OnActivate() => left = lifetime;

        protected internal override void OnFrame()
        {
            left -= Time.deltaTime;
            if (left <= 0f) sceneObject.SetActive(false);
        }
    }
}
