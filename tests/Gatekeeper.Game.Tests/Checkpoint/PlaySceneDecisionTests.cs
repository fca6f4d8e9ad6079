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

    private NPC Arrived()
    {
        host.RunUntilCurrentArrives(600);
        host.RunFrames(5);
        recorder.Started.Clear();
        return Queue.CurrentCharacter!;
    }

    [Fact]
    public void A_shot_character_falls_as_a_ragdoll_pushed_along_the_view_with_a_punch_and_is_removed_0_2_s_later_unpaid_then_screams()
    {
        var shot = Arrived();
        var root = shot.GetComponent<PhysicsBody>()!;
        var before = root.velocity;

        shot.ApplyForceOpposite();

        Assert.False(shot.GetComponent<CapsuleCollider>()!.enabled);
        Assert.All(shot.RagdollBodies, body => Assert.False(body.isKinematic));
        var push = Camera.main!.transform.forward * 50f * Time.fixedDeltaTime / root.mass;
        Assert.True(Vector3.Distance(before + push, root.velocity) < 1e-4f, $"velocity {root.velocity}, expected {before + push}");
        Assert.Equal(["punch"], recorder.Started);

        host.AdvanceSeconds(0.15f);
        Assert.True(shot);
        host.AdvanceSeconds(0.1f);
        Assert.False(shot);
        Assert.Equal(["punch", "reject"], recorder.Started);
        host.AdvanceSeconds(0.2f);
        Assert.Equal(["punch", "reject", "dead"], recorder.Started);
        Assert.False(Prefs.HasKey(Wallet.CashKey));
        Assert.False(UIManager.Instance.rejectImg.activeSelf || UIManager.Instance.NO.activeSelf);
        Assert.NotSame(shot, Queue.CurrentCharacter);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(DebugDecisionKeys.ShootButton)]
    [InlineData(DebugDecisionKeys.RejectButton)]
    [InlineData(DebugDecisionKeys.ApproveButton)]
    public void Every_way_a_character_leaves_the_checkpoint_clears_the_board_for_the_next_one(string button)
    {
        var leaving = Arrived();
        RulesSystem.Instance.MarkIllegal(2);
        RulesSystem.Instance.SetApprove(5);

        TouchInput.SetButton(button, true);
        host.RunFrames(1);
        TouchInput.SetButton(button, false);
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
        host.RunFrames(1);
        TouchInput.SetButton(DebugDecisionKeys.ApproveButton, true);
        host.RunFrames(1);
        TouchInput.SetButton(DebugDecisionKeys.ApproveButton, false);

        Assert.True(approved.isApproved);
        Assert.Equal(200, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal("200", UIManager.Instance.currentCoinsText.text);
        Assert.True(UIManager.Instance.approveImg.activeSelf && UIManager.Instance.YES.activeSelf);
        Assert.Equal(["approve"], recorder.Started);

        var shot = Arrived();
        TouchInput.SetButton(DebugDecisionKeys.ShootButton, true);
        host.RunFrames(1);
        TouchInput.SetButton(DebugDecisionKeys.ShootButton, false);
        Assert.All(shot.RagdollBodies, body => Assert.False(body.isKinematic));
        host.AdvanceSeconds(0.25f);
        Assert.False(shot);
        Assert.Equal(200, Prefs.GetInt(Wallet.CashKey));
    }

    [Fact]
    public void After_decisions_a_steady_play_scene_frame_still_allocates_nothing()
    {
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
