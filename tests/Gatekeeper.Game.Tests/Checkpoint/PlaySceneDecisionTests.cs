/*
 * Follows decisions through the whole play scene: the shot and its ragdoll, the approval and its
 * pay, and the clearing of the board. Tests call Arrived to bring a character to the checkpoint,
 * decide by a direct call or a development button, and advance time to look at stages of the
 * outcome. An AudioRecorder on the engine lists the sounds that started, and the scene is reached
 * through its static instances. A shot removes the character at the checkpoint only after a delay
 * of 0.2 seconds, so the waits are chosen around that moment.
 */
using System.Numerics;
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Tests.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Tests.Checkpoint;

[Collection(QuietCollection.Name)]
public sealed class PlaySceneDecisionTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AudioRecorder recorder;

    public PlaySceneDecisionTests()
    {
        recorder = AudioRecorder.InstallOn(host.Engine);
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
    }

    public void Dispose() => host.Dispose();

    private static NPCQueueSystem Queue => NPCQueueSystem.Instance;

    /// <summary>
    /// Waits up to 600 frames for the arrival, lets five more pass and then empties the recorder,
    /// so that a test sees only the sounds its own action causes.
    /// </summary>
    private NPC Arrived()
    {
        host.RunUntilCurrentArrives(600);
        host.RunFrames(5);
        recorder.Started.Clear();
        return Queue.CurrentCharacter!;
    }

    [Fact]
    public void A_shot_character_flies_off_as_a_ragdoll_with_a_punch_is_removed_0_2_s_later_unpaid_and_its_body_lies_in_view_a_while()
    {
        var shot = Arrived();
        // The body outlives the character component, so it is held separately to check when each
        // of them goes.
        var body = shot.sceneObject;
        var root = shot.GetComponent<PhysicsBody>()!;
        var feet = root.transform.position;
        var contraband = shot.illegalItems[0].GetComponent<Collider>()!;

        shot.ApplyForceOpposite();

        // No frame has run since the shot: the capsule is off and the ragdoll is loose as soon as
        // the call returns.
        Assert.False(shot.GetComponent<CapsuleCollider>()!.enabled);
        Assert.All(shot.RagdollBodies, part => Assert.False(part.isKinematic));
        // Off along the view turned on along the lane, and up, every part alike, the root tipping over away from the booth.
        var view = Camera.main!.transform.forward;
        // The view is flattened to the ground, because the lift is added separately as an upward
        // speed.
        var level = Vector3.Normalize(new Vector3(view.X, 0f, view.Z));
        var along = CharacterFall.Direction(level, Vector3.UnitZ);
        // For unit vectors a dot product of 0.7 allows about 45 degrees away from the view, while
        // the Z difference demands a clear pull along the lane.
        Assert.True(Vector3.Dot(along, level) > 0.7f && along.Z - level.Z > 0.5f, $"thrown toward {along}, the view along {level}");
        var flight = along * CharacterFall.FlySpeed + Vector3.UnitY * CharacterFall.LiftSpeed;
        Assert.All(shot.RagdollBodies, part => Assert.True(Vector3.Distance(flight, part.velocity) < 1e-3f, $"{part.name} flies at {part.velocity}"));
        // Angular velocity crossed with up is the velocity the spin gives a point one unit above
        // the root. Being positive along the flight, it means the head leads and the body tips
        // away.
        Assert.True(Vector3.Dot(Vector3.Cross(root.angularVelocity, Vector3.UnitY), along) > 1f, $"the root turns at {root.angularVelocity}");
        Assert.Equal(["punch"], recorder.Started);

        // Still 0.05 seconds before the removal, so the character must exist while its body is
        // already in flight.
        host.AdvanceSeconds(0.15f);
        Assert.True(shot);
        // Well off the ground and away already, in the time the character is still there.
        var flown = root.transform.position - feet;
        Assert.True(Vector3.Dot(flown, along) > 0.25f && flown.Y > 0.15f, $"the body only reached {root.transform.position} from {feet}");
        // Now 0.25 seconds after the shot, just past the removal.
        host.AdvanceSeconds(0.1f);
        // The character is gone from the checkpoint; its body still flies, and nothing takes from it.
        Assert.False(shot);
        Assert.Equal(["punch", "reject"], recorder.Started);
        Assert.NotSame(shot, Queue.CurrentCharacter);
        Assert.True(body);
        Assert.False(contraband.enabled);
        host.AdvanceSeconds(0.2f);
        Assert.Equal(["punch", "reject", "dead"], recorder.Started);
        // The wallet key does not even exist, so the shot neither paid nor charged anything. The
        // reject sound plays, yet the reject pictures stay hidden.
        Assert.False(Prefs.HasKey(Wallet.CashKey));
        Assert.False(UIManager.Instance.rejectImg.activeSelf || UIManager.Instance.NO.activeSelf);
        // Down on the ground, tipped over, until it goes.
        host.AdvanceSeconds(1.5f);
        // A value below 0.5 means the body leans more than 60 degrees from upright.
        Assert.True(Vector3.Dot(root.transform.up, Vector3.UnitY) < 0.5f, $"the body stands at {root.transform.up}");
        // The waits add up to FallenSeconds plus 0.35 seconds after the shot, by which time the
        // body must be gone.
        host.AdvanceSeconds(NPC.FallenSeconds - 1.6f);
        Assert.False(body);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// The shot hits one character and removes another: the one at the checkpoint goes, while the
    /// one that was hit lies down and later stands up again.
    /// </summary>
    [Fact]
    public void A_shot_character_waiting_in_line_falls_and_gets_up_where_it_stood_while_the_current_one_is_removed()
    {
        var current = Arrived();
        var waiting = QueueFixture.CharactersIn(host.Engine).Find(npc => npc != current)!;
        // Taken before the shot, as the places the parts must return to.
        var poses = waiting.RagdollBodies.Select(part => (part.transform.position, part.transform.rotation)).ToArray();

        waiting.ApplyForceOpposite();
        host.AdvanceSeconds(0.3f);

        Assert.False(current);
        Assert.True(waiting.IsDown);
        Assert.All(waiting.RagdollBodies, part => Assert.False(part.isKinematic));
        // Together with the 0.3 seconds already passed, this leaves a margin after lying and
        // rising are over.
        host.AdvanceSeconds(NPC.LieSeconds + NPC.RiseSeconds);

        Assert.True(waiting);
        Assert.False(waiting.IsDown);
        Assert.True(waiting.GetComponent<CapsuleCollider>()!.enabled);
        for (var i = 0; i < poses.Length; i++)
        {
            var part = waiting.RagdollBodies[i];
            Assert.True(part.isKinematic, $"{part.name} is still loose");
            Assert.True(Vector3.Distance(poses[i].position, part.transform.position) < 0.01f, $"{part.name} stands at {part.transform.position}, not {poses[i].position}");
        }
        // The removed character has been replaced, so the line is full again.
        Assert.Equal(PlayScene.QueueSize, Queue.WaitingCount);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(DebugDecisionKeys.ShootButton)]
    [InlineData(DebugDecisionKeys.RejectButton)]
    [InlineData(DebugDecisionKeys.ApproveButton)]
    public void Every_way_a_character_leaves_the_checkpoint_clears_the_board_for_the_next_one(string button)
    {
        var leaving = Arrived();
        // Two rows are marked through different calls, so a neutral board afterwards shows that
        // the change of character cleared both.
        RulesSystem.Instance.MarkIllegal(2);
        RulesSystem.Instance.SetApprove(5);

        TouchInput.SetButton(button, true);
        host.RunFrames(1);
        TouchInput.SetButton(button, false);
        // Long enough for the slowest way out, the shot with its 0.2 second delay.
        host.AdvanceSeconds(0.25f);

        Assert.NotSame(leaving, Queue.CurrentCharacter);
        Assert.All(RulesSystem.Instance._itemsData, row => Assert.Equal(RulesSystem.NeutralColor, row.image!.color));
    }

    [Fact]
    public void The_development_keys_approve_through_the_judged_decision_and_shoot_through_the_gun_reaction()
    {
        var approved = Arrived();
        // All its contraband sold, so the approval is the right one.
        foreach (var item in approved.illegalItems) EngineObject.Destroy(item.sceneObject);
        // The destroyed items must be gone before the approval is judged, hence a frame in
        // between.
        host.RunFrames(1);
        TouchInput.SetButton(DebugDecisionKeys.ApproveButton, true);
        host.RunFrames(1);
        TouchInput.SetButton(DebugDecisionKeys.ApproveButton, false);

        Assert.True(approved.isApproved);
        Assert.Equal(200, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal("200", UIManager.Instance.currentCoinsText.text);
        Assert.True(UIManager.Instance.approveImg.activeSelf && UIManager.Instance.YES.activeSelf);
        Assert.Equal(["approve"], recorder.Started);

        // Arrived also clears the approve sound and waits for the replacement, so the shot meets a
        // new character.
        var shot = Arrived();
        TouchInput.SetButton(DebugDecisionKeys.ShootButton, true);
        host.RunFrames(1);
        TouchInput.SetButton(DebugDecisionKeys.ShootButton, false);
        Assert.All(shot.RagdollBodies, body => Assert.False(body.isKinematic));
        host.AdvanceSeconds(0.25f);
        Assert.False(shot);
        // The 200 earned by the approval stay as they were.
        Assert.Equal(200, Prefs.GetInt(Wallet.CashKey));
    }

    [Fact]
    public void After_decisions_a_steady_play_scene_frame_still_allocates_nothing()
    {
        // One rejection and one approval run first, so that one-time allocations on those paths
        // are over. The long wait and the 30 frames then let the scene settle before counting.
        Arrived();
        Queue.Rejected();
        host.AdvanceSeconds(1.5f);
        Arrived();
        Queue.Approved();
        host.AdvanceSeconds(8f);
        host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
