/*
 * Checks how the checkpoint queue fills, walks its newest character in, sends decided ones off and
 * replaces them, frame by frame on a headless host. Tests build their own QueueFixture, run frames
 * through its Host, decide through Queue.Approved or Queue.Rejected, and read positions and counts
 * back. A decision takes the character out of the line at once, but the replacement appears only
 * when the next frame runs, so the tests run a frame before they read Current again.
 */
using System.Numerics;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Tests.Checkpoint;

[Collection(QuietCollection.Name)]
public sealed class NPCQueueSystemTests
{
    /// <summary>
    /// Distance walked in one frame: 1.5 units a second at 60 frames a second gives 0.025 units.
    /// </summary>
    private const float FrameStep = 1.5f / 60f;

    [Fact]
    public void First_frame_fills_the_line_along_the_spawn_forward_and_the_newest_walks_at_once()
    {
        using var fixture = new QueueFixture();
        fixture.Host.RunFrames(1);

        var line = fixture.Characters();
        Assert.Equal(3, line.Count);
        Assert.Equal(3, fixture.Queue.SpawnedCount);
        QueueFixture.AssertNear(new Vector3(0, 0, 0), line[0].transform.position);
        QueueFixture.AssertNear(new Vector3(1, 0, 0), line[1].transform.position);
        Assert.All(line, npc => Assert.Equal(QueueFixture.SpawnRotation, npc.transform.rotation));
        Assert.Same(line[2], fixture.Current);
        // The newest is placed at X = 2 and takes its first step in the same frame, which gives
        // 2.025.
        Assert.Equal(2 + FrameStep, line[2].transform.position.X, 5);
    }

    [Fact]
    public void The_newest_walks_straight_in_turns_only_within_0_2_units_and_arrives_the_call_after_reaching_the_pose()
    {
        using var fixture = new QueueFixture();
        fixture.Host.RunFrames(1);
        var walker = fixture.Current;
        var framesToWalk = 0;
        // Stops one step short of the 0.2 turning distance, so the unchanged rotation can be
        // asserted after each frame of the loop.
        while (Vector3.Distance(walker.transform.position, QueueFixture.CheckpointPosition) >= 0.2f + FrameStep)
        {
            fixture.Host.RunFrames(1);
            framesToWalk++;
            Assert.Equal(QueueFixture.SpawnRotation, walker.transform.rotation);
            Assert.Equal(0f, walker.transform.position.Z, 5);
        }
        // 0.025 units a frame from 2.975 units away down to the last 0.225.
        Assert.InRange(framesToWalk, 109, 111);

        var rotationBefore = walker.transform.rotation;
        // Two steps of 0.025 take the walker from about 0.225 to about 0.175 units away, inside
        // the turning distance.
        fixture.Host.RunFrames(2);
        Assert.NotEqual(rotationBefore, walker.transform.rotation);

        var sawPoseWithoutArrival = false;
        while (!walker.isArrivedToPose)
        {
            // The pose is sampled before the frame runs. If it already matches, that very frame
            // has to report the arrival; reaching the pose and arriving are two separate calls.
            var atPose = walker.transform.position == QueueFixture.CheckpointPosition
                && Platform.Mathematics.Rotations.Equal(walker.transform.rotation, QueueFixture.CheckpointRotation);
            fixture.Host.RunFrames(1);
            if (atPose)
            {
                sawPoseWithoutArrival = true;
                Assert.True(walker.isArrivedToPose);
            }
            // Ends the test with a failure instead of an endless loop if the walker never arrives.
            Assert.True(Time.frameCount < 2000);
        }
        Assert.True(sawPoseWithoutArrival);
        Assert.Same(walker, fixture.Current);
    }

    [Fact]
    public void With_time_scale_zero_nothing_walks_or_arrives()
    {
        using var fixture = new QueueFixture();
        Time.timeScale = 0f;
        // At normal speed 120 frames cover 120 * 0.025 = 3 units, the whole way from X = 2 to the
        // checkpoint at X = 5.
        fixture.Host.RunFrames(120);

        QueueFixture.AssertNear(new Vector3(2, 0, 0), fixture.Current.transform.position);
        Assert.False(fixture.Current.isArrivedToPose);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_decided_character_walks_to_its_point_and_is_destroyed_there_while_a_new_one_comes(bool approve)
    {
        using var fixture = new QueueFixture();
        fixture.RunUntilCurrentArrived();
        var decided = fixture.Current;
        var target = approve ? QueueFixture.ExitPosition : QueueFixture.RejectPosition;

        if (approve) fixture.Queue.Approved();
        else fixture.Queue.Rejected();
        // Read before any frame runs: the decided character has left the line of three and nobody
        // has replaced it yet.
        Assert.Equal(2, fixture.Queue.WaitingCount);
        fixture.Host.RunFrames(1);

        var next = fixture.Current;
        Assert.NotSame(decided, next);
        Assert.Equal(4, fixture.Queue.SpawnedCount);
        Assert.Equal(2 + FrameStep, next.transform.position.X, 5);

        // A destroyed character compares equal to null, though its last position can still be read
        // through the reference, as the next assertion does.
        Assert.True(fixture.Host.RunUntil(() => decided == null, 600));
        Assert.True(Vector3.Distance(decided.transform.position, target) < 0.01f);
        Assert.Equal(3, fixture.Characters().Count);
    }

    /// <summary>
    /// Two leavers are on their way at once here, each bound for a different point, so the second
    /// decision must not stop or redirect the first.
    /// </summary>
    [Fact]
    public void A_leaver_overtaken_by_the_next_decision_still_walks_out_and_is_destroyed()
    {
        using var fixture = new QueueFixture();
        fixture.RunUntilCurrentArrived();
        var first = fixture.Current;
        fixture.Queue.Approved();
        fixture.Host.RunFrames(2);
        var second = fixture.Current;
        fixture.Queue.Rejected();

        var firstBefore = first.transform.position;
        fixture.Host.RunFrames(1);
        Assert.NotEqual(firstBefore, first.transform.position);

        Assert.True(fixture.Host.RunUntil(() => first == null && second == null, 900));
        Assert.True(Vector3.Distance(first.transform.position, QueueFixture.ExitPosition) < 0.01f);
        Assert.True(Vector3.Distance(second.transform.position, QueueFixture.RejectPosition) < 0.01f);
    }

    [Fact]
    public void Every_template_is_drawn_including_the_last()
    {
        // With a line of one, each pass spawns one character and rejects it, giving 24 draws from
        // two templates. A draw that left out the last template would never yield a Runner.
        using var fixture = new QueueFixture(1, "Walker", "Runner");
        var names = new HashSet<string>();
        for (var i = 0; i < 24; i++)
        {
            fixture.Host.RunFrames(1);
            names.Add(fixture.Current.sceneObject.name);
            fixture.Queue.Rejected();
        }

        // Sorted because a set promises no order.
        Assert.Equal(["Runner(Clone)", "Walker(Clone)"], names.Order());
    }

    [Fact]
    public void Queue_steps_allocate_nothing_in_steady_state()
    {
        using var fixture = new QueueFixture();
        // A whole approval and a whole rejection first, so every path has run once.
        fixture.RunUntilCurrentArrived();
        fixture.Queue.Approved();
        fixture.Host.RunFrames(2);
        fixture.RunUntilCurrentArrived();
        fixture.Queue.Rejected();
        fixture.Host.RunFrames(2);
        fixture.RunUntilCurrentArrived();
        fixture.Host.RunFrames(10);

        // The counter covers the current thread only, so it measures frames that run on the test's
        // own thread.
        var standing = GC.GetAllocatedBytesForCurrentThread();
        fixture.Host.RunFrames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - standing);

        fixture.Queue.Rejected();
        // Two frames let the replacement spawn before counting starts. The leaver has 3 units to
        // go, about 120 frames, so neither its destruction nor another spawn falls within the 60
        // measured ones.
        fixture.Host.RunFrames(2);
        var walking = GC.GetAllocatedBytesForCurrentThread();
        fixture.Host.RunFrames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - walking);
    }
}
