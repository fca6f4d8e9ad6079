/*
 * Steps two headless engines in turn on one thread and checks that static access, such as
 * `Time.time`, `GameRandom.value` and object lookup, reaches the engine whose frame is running.
 * `Watch` puts a `Recorder` into each host's scene, and its callback stores what it saw in a
 * `Sight`. The test then compares both records with values worked out from each host's own seed
 * and frame delta. A second test covers destruction while another engine is the current one.
 */
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Randomness;
using Gatekeeper.Platform.Tests.Loop;

namespace Gatekeeper.Platform.Tests.Core;

/// <summary>Two engines stepped interleaved in one thread: each frame's game code sees only its own engine.</summary>
public sealed class SideBySideEngineTests
{
    [Fact]
    public void Interleaved_engines_each_see_their_own_objects_time_and_draws()
    {
        // Seeds and frame deltas differ on purpose: with equal ones, a value leaking from the
        // other engine would go unnoticed.
        using var slow = new HeadlessHost(seed: 11, frameDelta: 0.1f);
        using var fast = new HeadlessHost(seed: 22, frameDelta: 0.25f);
        var slowSeen = Watch(slow, "Slow");
        var fastSeen = Watch(fast, "Fast");

        for (var i = 0; i < 4; i++)
        {
            slow.RunFrames(1);
            fast.RunFrames(1);
        }
        // Object spawned in a frame of one engine lands in that engine's scene, not the current one's.
        slow.RunFrames(1);

        Assert.Equal(["Slow", "Slow", "Slow", "Slow", "Slow"], slowSeen.Names);
        Assert.Equal(["Fast", "Fast", "Fast", "Fast"], fastSeen.Names);
        // Five frames of 0.1 give 0.5, and four frames of 0.25 give 1. A clock shared by both
        // would show a larger sum.
        Assert.Equal(0.5f, slowSeen.LastTime, 4);
        Assert.Equal(1f, fastSeen.LastTime, 4);
        // The expected draws come from a separate source with the same seed, so a single draw
        // taken by the other engine would shift the sequence.
        Assert.Equal(Draws(11, 5), slowSeen.Draws);
        Assert.Equal(Draws(22, 4), fastSeen.Draws);
        Assert.Equal(5, slow.Engine.Scenes.activeScene.rootObjects.Count(r => r.name == "Spawned"));
        Assert.Equal(4, fast.Engine.Scenes.activeScene.rootObjects.Count(r => r.name == "Spawned"));
    }

    [Fact]
    public void Destroying_through_the_static_door_uses_the_object_s_own_engine()
    {
        using var owner = new HeadlessHost();
        using var other = new HeadlessHost();
        SceneObject? victim = null;
        owner.BuildScene(_ => victim = new SceneObject(owner.Engine, "victim"));
        // The victim's owner must not be current here, or the test would pass even if `Destroy`
        // used the current engine.
        other.Engine.MakeCurrent();

        EngineObject.Destroy(victim);
        owner.RunFrames(1);

        // A destroyed object converts to false although the reference itself is not null.
        Assert.False(victim);
    }

    private static float[] Draws(int seed, int count)
    {
        var random = new RandomSource(seed);
        return [.. Enumerable.Range(0, count).Select(_ => random.value)];
    }

    /// <summary>
    /// Returns the record at once, still empty; it fills up as the host's frames run the callback.
    /// </summary>
    private static Sight Watch(HeadlessHost host, string name)
    {
        var sight = new Sight();
        host.BuildScene(_ =>
        {
            var recorder = new SceneObject(host.Engine, name).AddComponent<Recorder>();
            recorder.onFrame = self =>
            {
                // The lookup is static and takes the first recorder it finds. Each scene has just
                // one, so its name tells which engine was searched.
                sight.Names.Add(EngineObject.FindFirstOfType<Recorder>()!.name);
                sight.LastTime = Time.time;
                sight.Draws.Add(GameRandom.value);
                // No engine is passed, so the object goes to the current one; the test counts
                // these by name in both scenes.
                new SceneObject("Spawned").layer = 0;
            };
        });
        return sight;
    }

    private sealed class Sight
    {
        public List<string> Names { get; } = [];
        public List<float> Draws { get; } = [];
        public float LastTime { get; set; }
    }
}
