/*
 * Runs the loaded play scene as a whole and checks its basic flow: the line fills, the newest
 * character walks in and stands, and debug decisions send it off. State is read from
 * NPCQueueSystem.Instance and from the engine's summary figures, while time moves only when a test
 * advances the host. Some tests also require an empty error log, so a failure that is merely
 * logged still fails them.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.Checkpoint;

[Collection(QuietCollection.Name)]
public sealed class PlaySceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public PlaySceneTests()
    {
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Takes a new summary on each call. Single throws if the key is missing or occurs twice, so a
    /// renamed figure fails the test rather than reading as null.
    /// </summary>
    private object? Figure(string key) => host.Engine.Summary.Take().Single(f => f.Key == key).Value;

    [Fact]
    public void The_line_fills_and_the_newest_character_reaches_the_checkpoint()
    {
        host.AdvanceSeconds(5f);

        Assert.Equal(PlayScene.Name, host.Engine.Scenes.activeScene.name);
        Assert.Equal(3, Figure("queueSize"));
        Assert.Equal(true, Figure("currentArrived"));
        // Equal to the line's size, so nobody has been replaced yet.
        Assert.Equal(3, Figure("charactersSpawned"));
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_character_carries_its_root_and_limb_bodies_and_stays_kinematic_on_the_floor_while_walking()
    {
        host.AdvanceSeconds(1f);
        var walker = NPCQueueSystem.Instance.CurrentCharacter!;
        var bodies = walker.RagdollBodies;

        // The root's body and four limbs. The root has to come first in the list, as the next
        // assertion requires.
        Assert.Equal(5, bodies.Count);
        Assert.Same(walker.GetComponent<Platform.Physics.PhysicsBody>(), bodies[0]);
        Assert.All(bodies, b => Assert.True(b.isKinematic));
        Assert.Equal(0f, walker.transform.position.Y, 3);
        // Cast along +X from 3 units to the side and 1 unit up. The first collider hit may belong
        // to a limb, so its topmost transform is compared with the walker.
        Assert.True(Platform.Physics.Physics.Raycast(walker.transform.position + new System.Numerics.Vector3(-3f, 1f, 0f), System.Numerics.Vector3.UnitX, out var hit, 10f));
        Assert.Same(walker.transform, hit.collider.transform.root);
    }

    [Fact]
    public void A_steady_play_scene_frame_allocates_nothing()
    {
        // Five seconds bring the newest character to the checkpoint, so the measured frames
        // contain no spawn and no walk.
        host.AdvanceSeconds(5f);
        host.RunFrames(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_walk_swings_the_legs_and_standing_stops_it()
    {
        // Early enough that the character is still walking, with its leg away from the rest pose.
        host.AdvanceSeconds(0.5f);
        var walker = NPCQueueSystem.Instance.CurrentCharacter!;
        var leg = Array.Find(walker.GetComponentsInChildren<Platform.Core.Transform>(), t => t.sceneObject.name == "LeftLeg")!;
        Assert.Equal(CharacterRig.WalkState, walker.GetComponent<Platform.Animation.Animator>()!.currentStateName);
        Assert.NotEqual(System.Numerics.Quaternion.Identity, leg.localRotation);

        Assert.True(host.RunUntil(() => walker.HasArrivedToPose, 600));
        // Gives the animator time to switch to idle and put the leg back at rest.
        host.RunFrames(2);
        Assert.Equal(CharacterRig.IdleState, walker.GetComponent<Platform.Animation.Animator>()!.currentStateName);
        Assert.True(Platform.Mathematics.Rotations.Equal(System.Numerics.Quaternion.Identity, leg.localRotation));
    }

    [Fact]
    public void The_development_reject_button_sends_the_current_character_to_the_reject_point()
    {
        host.AdvanceSeconds(3f);
        var decided = NPCQueueSystem.Instance.CurrentCharacter!;
        Platform.Input.TouchInput.SetButton(DebugDecisionKeys.RejectButton, true);
        // The button stays down for three frames, yet the replacement is not rejected: one press
        // makes one decision.
        host.RunFrames(3);
        Assert.True(decided.isRejected);
        Assert.NotSame(decided, NPCQueueSystem.Instance.CurrentCharacter);
        Assert.False(NPCQueueSystem.Instance.CurrentCharacter!.isRejected);
    }

    [Theory]
    [InlineData(nameof(DebugDecisionKeys.ApproveCurrent))]
    [InlineData(nameof(DebugDecisionKeys.RejectCurrent))]
    public void A_debug_decision_posted_as_a_host_message_sends_the_character_off(string operation)
    {
        host.AdvanceSeconds(3f);
        var decided = NPCQueueSystem.Instance.CurrentCharacter!;

        var opposite = operation == nameof(DebugDecisionKeys.ApproveCurrent) ? nameof(DebugDecisionKeys.RejectCurrent) : nameof(DebugDecisionKeys.ApproveCurrent);
        // Both messages wait for the same frame. The first one decides, and the opposite one must
        // neither overturn it nor fall on the character that comes next.
        host.Engine.Messages.Post(DebugDecisionKeys.ObjectName, operation, "");
        host.Engine.Messages.Post(DebugDecisionKeys.ObjectName, opposite, "");
        host.RunFrames(1);

        Assert.Equal(operation == nameof(DebugDecisionKeys.ApproveCurrent), decided.isApproved);
        Assert.NotEqual(decided.isApproved, decided.isRejected);
        Assert.True(host.RunUntil(() => decided == null, 900));
        // Three at the start and one replacement. A second decision taken by the newcomer would
        // have brought a fifth.
        Assert.Equal(4, Figure("charactersSpawned"));
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }
}
