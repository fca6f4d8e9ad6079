/*
 * Drives a single character by calling MoveToTarget and MoveToTargetAway directly, with no queue
 * in the scene to move it. The constructor rigs the character at the origin and runs one frame;
 * after that each call is one step of Time.deltaTime, and a test runs more frames only to let the
 * animator catch up. MoveToTarget has to reach both position and rotation before it reports
 * arrival, whereas MoveToTargetAway needs only the position.
 */
using System.Numerics;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Game.Tests.Checkpoint;

public sealed class NPCTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly NPC npc;
    private readonly Animator animator;

    public NPCTests()
    {
        // Assigned inside the scene callback, which has run by the time BuildScene returns; the
        // null is never read.
        NPC made = null!;
        host.BuildScene(_ => made = QueueFixture.Rig(new SceneObject("Walker")));
        npc = made;
        animator = npc.GetComponent<Animator>()!;
        host.RunFrames(1);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The parameter shows what the last call asked for, while the animator's state is checked only
    /// after frames have run.
    /// </summary>
    private bool Walking => animator.GetBool("isWalking");

    /// <summary>Degrees between two rotations.</summary>
    private static float DegreesBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) * 180f / MathF.PI;

    [Fact]
    public void On_the_point_but_facing_away_it_turns_in_place_showing_idle_and_arrives_the_call_after_it_faces_the_checkpoint()
    {
        var target = Rotations.FromEulerDegrees(0, 90, 0);
        // Starts as walking, so the idle seen later must have been set by MoveToTarget.
        animator.SetBool("isWalking", true);
        var remaining = DegreesBetween(npc.transform.rotation, target);
        var calls = 0;
        bool arrived;
        do
        {
            // Taken before the call, because arrival depends on the rotation the call starts with,
            // not the one it ends with.
            var wasFacing = Rotations.Equal(npc.transform.rotation, target);
            npc.MoveToTarget(Vector3.Zero, target, out arrived);
            calls++;
            Assert.Equal(Vector3.Zero, npc.transform.position);
            Assert.Equal(wasFacing, arrived);
            // Leaves before the progress check: the arriving call need not turn any further, so
            // the angle may stay the same.
            if (arrived) break;
            Assert.False(Walking);
            var now = DegreesBetween(npc.transform.rotation, target);
            Assert.True(now < remaining, $"call {calls} left {now} degrees to turn, after {remaining}");
            remaining = now;
        }
        while (calls < 1000);

        Assert.True(arrived);
        Assert.True(DegreesBetween(npc.transform.rotation, target) < 0.2f);
        // A quarter turn at 60 frames a second takes between one and three seconds.
        Assert.InRange(calls, 60, 180);
    }

    /// <summary>
    /// A turn of 200 degrees has the quaternion W of cos(100 degrees), about -0.17, so its dot
    /// product with identity is negative. A quaternion and its negation are the same rotation, and
    /// comparing components alone would never see the arrival.
    /// </summary>
    [Fact]
    public void A_target_rotation_on_the_far_side_of_the_quaternion_sphere_is_still_reached()
    {
        // 200 degrees from identity: the short-way turn approaches the negation of the target.
        var target = Rotations.FromEulerDegrees(0, 200, 0);
        Assert.True(Quaternion.Dot(Quaternion.Identity, target) < 0f);
        var arrived = false;
        for (var call = 0; call < 2000 && !arrived; call++) npc.MoveToTarget(Vector3.Zero, target, out arrived);
        Assert.True(arrived);
    }

    [Fact]
    public void Walking_in_shows_walk_and_a_frame_that_also_turns_ends_idle()
    {
        var target = Rotations.FromEulerDegrees(0, 90, 0);
        // One unit away is beyond the turning distance, so this step only walks.
        npc.MoveToTarget(new Vector3(0, 0, 1), target, out var arrived);
        Assert.False(arrived);
        Assert.True(Walking);
        Assert.Equal(Quaternion.Identity, npc.transform.rotation);
        Assert.Equal(1.5f * Time.deltaTime, npc.transform.position.Z, 6);

        // Now 0.1 units away: the step both walks and turns, and the turn has the last word on the
        // animation.
        npc.transform.position = new Vector3(0, 0, 0.9f);
        npc.MoveToTarget(new Vector3(0, 0, 1), target, out _);
        Assert.False(Walking);
        Assert.False(Rotations.Equal(Quaternion.Identity, npc.transform.rotation));

        // The state name follows the parameter once the animator has been updated by running
        // frames.
        host.RunFrames(2);
        Assert.Equal(CharacterRig.IdleState, animator.currentStateName);
    }

    [Fact]
    public void Walking_away_within_reach_reports_arrival_and_changes_nothing()
    {
        // A distance of 0.005 units counts as there already. The half turn asked for is ignored,
        // so neither position nor rotation moves.
        var target = new Vector3(0.005f, 0, 0);
        npc.MoveToTargetAway(target, Rotations.FromEulerDegrees(0, 180, 0), out var arrived);

        Assert.True(arrived);
        Assert.False(Walking);
        Assert.Equal(Vector3.Zero, npc.transform.position);
        Assert.Equal(Quaternion.Identity, npc.transform.rotation);
    }

    [Fact]
    public void Walking_away_walks_and_turns_every_step_until_within_reach()
    {
        // Two units off, the first step already turns; MoveToTarget would hold its rotation until
        // it came close.
        var target = new Vector3(0, 0, -2);
        var away = Rotations.FromEulerDegrees(0, 180, 0);
        npc.MoveToTargetAway(target, away, out var arrived);

        Assert.False(arrived);
        Assert.True(Walking);
        Assert.Equal(-1.5f * Time.deltaTime, npc.transform.position.Z, 6);
        Assert.False(Rotations.Equal(Quaternion.Identity, npc.transform.rotation));
    }
}
