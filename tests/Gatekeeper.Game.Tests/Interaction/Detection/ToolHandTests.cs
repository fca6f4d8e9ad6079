/*
 * Drives the play scene through a booth fixture: a test looks towards a tool, taps the use or
 * throw button, lets time pass, and reads the result from the detection system, the hands'
 * animator, the buttons and the recorded sounds. A take swaps the rack's tool for its copy in the
 * hand, and a throw swaps them back. A rewarded tool takes a detour: the tap only records a call
 * to the host, and the take follows when a grant message reaches the player. The look must come
 * before the tap, because the tap acts on what is in view.
 */
using System.Numerics;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Tests.Interaction.Detection;

/// <summary>Tools taken from the rack into the hand and thrown back, the rewarded one through the host's video.</summary>
public sealed class ToolHandTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class per test case, so a tool taken, thrown or unlocked
    /// in one case is back on the rack in the next.
    /// </summary>
    private readonly BoothFixture booth = new();

    public void Dispose() => booth.Dispose();

    private DetectionSystem Detection => booth.Detection;

    // Every tool of the table that needs no video, and whether taking it readies the gun.
    public static TheoryData<string, bool> ToolsWithoutVideo()
    {
        // The rewarded row is left out because its first tap ends in a request to the host, not in
        // a held tool.
        var rows = new TheoryData<string, bool>();
        foreach (var row in ToolTable.All.Where(row => !row.Rewarded)) rows.Add(row.Name, row.Effect == TakeEffect.ReadyGun);
        return rows;
    }

    [Fact]
    public void Every_row_of_the_tool_table_hangs_on_the_rack_with_its_card_and_has_its_copy_in_the_hand_and_its_row_in_the_detection()
    {
        var tools = ToolTable.All;
        // Equal counts come first, since the loop uses one index for both lists: row i of the
        // detection must belong to row i of the table.
        Assert.Equal(tools.Count, Detection.tools.Length);
        for (var i = 0; i < tools.Count; i++)
        {
            var item = booth.Tool(tools[i].Name);
            var hand = Detection.tools[i];
            Assert.Equal(tools[i].Rewarded, item.isRewarded);
            Assert.NotNull(booth.Host.Find(tools[i].Name + ToolRack.CardSuffix));
            Assert.Equal((tools[i].Name + InHandTools.NameSuffix, tools[i].Effect), (hand.InHand.name, hand.Effect));
            Assert.False(hand.InHand.sceneObject.activeSelf);
            // The rack's tool is taken as its own row and no other.
            Assert.Equal([i], Enumerable.Range(0, tools.Count).Where(row => Detection.tools[row].Takes(item)));
        }
    }

    [Theory]
    [MemberData(nameof(ToolsWithoutVideo))]
    public void A_tool_flies_into_the_hand_and_is_thrown_back_along_the_view(string name, bool isGun)
    {
        var tool = booth.Tool(name);
        // Read before the tap, because taking the gun moves the body to the gun's place; the throw
        // has to bring it back to exactly this position.
        var rest = Detection.BodyPos!.localPosition;
        booth.LookTowards(BoothFixture.CentreOf(tool));
        // Emptied so that the exact list checked below holds only the sounds of this take, the
        // click before the pick.
        booth.Recorder.Started.Clear();
        var lay = tool.transform.position;

        booth.Tap(booth.Use);
        var held = Detection.InHand!;
        // Its flight starts where it lay, also for the gun, whose hands move to the gun's place first.
        Assert.True(Vector3.Distance(held.transform.position, lay) < 1e-3f, "the tool does not start its flight where it lay");
        booth.Host.RunFrames(1);
        Assert.Equal(name + " (in hand)", held.name);
        Assert.True(held.activeInHierarchy);
        Assert.False(tool.sceneObject.activeSelf);
        Assert.True(tool.isExecuted);
        Assert.False(Detection.canPick);
        Assert.True(booth.Hands.GetBool(AnimationEvents.HoldBool));
        Assert.Equal([SoundBank.Click.name, SoundBank.Pick.name], booth.Recorder.Started);
        Assert.True(booth.ThrowTool.IsInteractable());
        Assert.Equal(isGun, booth.Fire.IsInteractable());
        Assert.Equal(isGun ? Detection.GunPos!.localPosition : rest, Detection.BodyPos!.localPosition);
        // It flew from the rack: after its 0.1 s it sits in the hand again.
        booth.Host.AdvanceSeconds(0.15f);
        Assert.True(Vector3.Distance(held.transform.position, booth.View.position) < 0.6f);
        // The view has not turned since the take, so it is the full hand that keeps the use button
        // and the outline off.
        booth.Host.RunFrames(3);
        Assert.False(booth.Use.IsInteractable());
        Assert.False(tool._outline!.enabled);

        booth.Tap(booth.ThrowTool);
        // The held copy and the rack's tool are two objects: the throw hides one and shows the
        // other, with its body released to the physics.
        Assert.False(held.activeSelf);
        Assert.True(tool.sceneObject.activeSelf);
        Assert.False(tool.GetComponent<PhysicsBody>()!.isKinematic);
        Assert.True(Detection.canPick);
        Assert.Null(Detection.InHand);
        Assert.False(booth.ThrowTool.IsInteractable());
        Assert.False(booth.Fire.IsInteractable());
        Assert.Equal(rest, Detection.BodyPos!.localPosition);
        Assert.True(booth.Hands.GetBool(AnimationEvents.ThroughBool));
        // Measured from the point of release, not from the rack, so the distance covered below
        // comes from the flight alone.
        var thrownFrom = tool.transform.position;
        booth.Host.AdvanceSeconds(0.3f);
        Assert.True(Vector3.Dot(tool.transform.position - thrownFrom, booth.View.forward) > 0.05f, "the tool does not fly along the view");
    }

    [Fact]
    public void A_tool_dropped_from_head_height_comes_to_rest_on_the_floor_where_it_can_be_taken_again()
    {
        var scanner = booth.Tool(ToolRack.ScannerName);
        booth.LookTowards(BoothFixture.CentreOf(scanner));
        booth.Tap(booth.Use);
        booth.Host.AdvanceSeconds(0.2f);
        booth.Tap(booth.ThrowTool);
        // Let go of at head height half a metre ahead of the corner: it meets the floor at over 5 m/s.
        scanner.transform.position = booth.Player.transform.position + new Vector3(-0.15f, 1.54f, -0.55f);
        // Clears the speed the throw gave, so that the tool falls from the place just set instead
        // of flying on.
        scanner.GetComponent<PhysicsBody>()!.velocity = Vector3.Zero;

        booth.Host.AdvanceSeconds(3f);

        // The lower bound catches a tool that sank through the floor; the upper one leaves room
        // for its pivot to lie above the ground.
        Assert.InRange(scanner.transform.position.Y, -0.01f, 0.2f);
        booth.LookTowards(BoothFixture.CentreOf(scanner));
        Assert.Same(scanner, Detection.Target);
    }

    [Fact]
    public void The_rewarded_tool_is_asked_for_then_granted_by_the_host_and_its_next_take_needs_no_video()
    {
        var spray = booth.Tool(ToolRack.BeardSprayName);
        Assert.True(spray.isRewarded);
        booth.LookTowards(BoothFixture.CentreOf(spray));
        booth.Recorder.Started.Clear();

        booth.Tap(booth.Use);
        booth.Host.RunFrames(2);
        // The tap yields one request and nothing else: the hand stays empty, the spray stays on
        // the rack, and the click sounds without the pick.
        Assert.Equal(["WatchVideoGetOtherProps(Player)"], booth.Activity.Calls);
        Assert.Null(Detection.InHand);
        Assert.True(spray.sceneObject.activeSelf);
        Assert.False(booth.Hands.GetBool(AnimationEvents.HoldBool));
        Assert.Equal([SoundBank.Click.name], booth.Recorder.Started);

        // The grant goes to the spray even with the view turned to the stamps meanwhile.
        booth.LookTowards(BoothFixture.CentreOf(booth.Tool(CounterStamps.ApproveName)));
        // The message carries no tool name, so the detection has to remember which tool it asked
        // for; taking the one in view would pick up the stamp.
        booth.Host.Engine.Messages.Post("Player", "GetOtherProps", string.Empty);
        booth.Host.RunFrames(1);
        Assert.Equal(ToolRack.BeardSprayName + " (in hand)", Detection.InHand!.name);
        Assert.False(spray.sceneObject.activeSelf);
        Assert.False(spray.isRewarded);
        Assert.True(booth.Tool(CounterStamps.ApproveName).sceneObject.activeSelf);
        Assert.True(booth.Hands.GetBool(AnimationEvents.HoldBool));

        booth.Tap(booth.ThrowTool);
        booth.Host.AdvanceSeconds(1f);
        booth.LookTowards(BoothFixture.CentreOf(spray));
        booth.Tap(booth.Use);
        booth.Host.RunFrames(1);
        Assert.Equal(ToolRack.BeardSprayName + " (in hand)", Detection.InHand!.name);
        // The call list still holds just the first request: the grant cleared the tool's rewarded
        // mark, so the second take went straight to the hand.
        Assert.Single(booth.Activity.Calls);
    }

    [Fact]
    public void A_grant_without_a_request_does_nothing_and_one_for_a_busy_hand_only_unlocks_the_tool()
    {
        var spray = booth.Tool(ToolRack.BeardSprayName);
        booth.LookTowards(BoothFixture.CentreOf(booth.Tool(CounterStamps.ApproveName)));
        // Nothing was requested, so the grant must neither take the stamp in view nor unlock the
        // spray.
        booth.Host.Engine.Messages.Post("Player", "GetOtherProps", string.Empty);
        booth.Host.RunFrames(1);
        Assert.Null(Detection.InHand);
        Assert.True(spray.isRewarded);
        Assert.True(booth.Tool(CounterStamps.ApproveName).sceneObject.activeSelf);

        booth.LookTowards(BoothFixture.CentreOf(spray));
        booth.Tap(booth.Use);
        // The request leaves the hand free, so another tool can be taken before the host answers.
        booth.LookTowards(BoothFixture.CentreOf(booth.Tool(ToolRack.ScannerName)));
        booth.Tap(booth.Use);
        booth.Host.RunFrames(1);
        Assert.Equal(ToolRack.ScannerName + " (in hand)", Detection.InHand!.name);

        booth.Host.Engine.Messages.Post("Player", "GetOtherProps", string.Empty);
        booth.Host.RunFrames(1);
        Assert.Equal(ToolRack.ScannerName + " (in hand)", Detection.InHand!.name);
        Assert.True(spray.sceneObject.activeSelf);
        // The grant is not lost on a full hand: the spray stays on the rack but is unlocked, and
        // the request is cleared.
        Assert.False(spray.isRewarded);
        Assert.Null(Detection.RequestedTool);
    }
}
