/*
 * Presses USE on a counter stamp and follows the sequence by advancing the clock to just before
 * and just after each of its steps. The stamp moves into the hand at once, the view turns at 0.2
 * s, and at 1.8 s the verdict falls, the stamp returns and picking is allowed again. The second
 * test removes the character midway and checks that the sequence still ends properly but judges
 * nobody.
 */
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;

namespace Gatekeeper.Game.Tests.Interaction.Detection;

/// <summary>The stamp sequence from the counter's stamps: gesture and sound, the turn to the stamping spot, and the verdict on the stamped character.</summary>
public sealed class StampSequenceTests : IDisposable
{
    private readonly BoothFixture booth = new(seed: 5);

    public void Dispose() => booth.Dispose();

    private DetectionSystem Detection => booth.Detection;

    [Theory]
    [InlineData(CounterStamps.ApproveName, true)]
    [InlineData(CounterStamps.RejectName, false)]
    public void The_stamp_turns_the_view_at_02_s_judges_the_character_with_the_board_reset_at_18_s_and_turns_the_view_back(string name, bool approves)
    {
        var character = booth.ArrivedCharacter();
        var stamp = booth.Tool(name);
        booth.LookTowards(BoothFixture.CentreOf(stamp));
        // The view is stored before the press, because the sequence must bring it back to exactly
        // this direction.
        var (pitch, yaw, forward) = (booth.Controller.pitch, booth.Controller.yaw, booth.View.forward);
        booth.Recorder.Started.Clear();

        booth.Tap(booth.Use);
        Assert.True(booth.Hands.GetTrigger(AnimationEvents.StampTrigger));
        Assert.Equal([SoundBank.Click.name, SoundBank.Stamp.name], booth.Recorder.Started);
        Assert.False(stamp.sceneObject.activeSelf);
        Assert.Equal(name + " (in hand)", Detection.InHand!.name);
        Assert.True(Detection.InHand.activeInHierarchy);
        Assert.False(Detection.canPick);

        // The waits add up from the press: 0.18 s is before the turn and 0.33 s after it, 1.77 s
        // is before the verdict and 1.82 s after it.
        booth.Host.AdvanceSeconds(0.18f);
        Assert.Equal(yaw, booth.Controller.yaw);
        Assert.False(booth.Use.IsInteractable());
        booth.Host.AdvanceSeconds(0.15f);
        Assert.Equal(StampTurn.StampYaw, booth.Controller.yaw);
        Assert.Equal(StampTurn.StampPitch, booth.Controller.pitch);
        Assert.Equal(-1f, booth.View.forward.Z, 3);

        booth.Host.AdvanceSeconds(1.44f);
        Assert.False(character.isApproved || character.isRejected);
        Assert.False(stamp.sceneObject.activeSelf);
        booth.Host.AdvanceSeconds(0.05f);
        Assert.Equal(approves, character.isApproved);
        Assert.Equal(!approves, character.isRejected);
        Assert.True(stamp.sceneObject.activeSelf);
        Assert.Null(Detection.InHand);
        Assert.True(Detection.canPick);
        Assert.Contains(approves ? SoundBank.Approve.name : SoundBank.Reject.name, booth.Recorder.Started);
        Assert.All(RulesSystem.Instance._itemsData, row => Assert.Equal(RulesSystem.NeutralColor, row.image!.color));

        booth.Host.AdvanceSeconds(StampTurn.TurnSeconds + 0.05f);
        Assert.Equal(pitch, booth.Controller.pitch, 3);
        // Directions are compared instead of yaw, since angles a full turn apart look the same
        // way.
        Assert.True(System.Numerics.Vector3.Distance(forward, booth.View.forward) < 1e-3f, $"the view looks along {booth.View.forward}, not {forward} as before the stamp");
    }

    [Fact]
    public void A_character_shot_during_the_stamp_gets_no_verdict_and_the_one_walking_up_is_not_judged_for_it()
    {
        var character = booth.ArrivedCharacter();
        var stamp = booth.Tool(CounterStamps.RejectName);
        booth.LookTowards(BoothFixture.CentreOf(stamp));
        booth.Tap(booth.Use);
        booth.Host.AdvanceSeconds(0.5f);
        // Knocks the character over directly, without a gun, 0.5 s into the sequence: after the
        // view has turned and well before the verdict.
        character.ApplyForceOpposite();
        // Long enough for the character to be removed and the queue to name its successor, yet
        // only 0.8 s into the sequence.
        booth.Host.AdvanceSeconds(0.3f);
        Assert.False(character);
        var next = NPCQueueSystem.Instance.CurrentCharacter!;
        var queue = NPCQueueSystem.Instance;
        // The board's colours are taken once the next character is current, so the comparison at
        // the end shows that the stamp did not reset them.
        var rows = Array.ConvertAll(RulesSystem.Instance._itemsData, row => row.image!.color);

        // Brings the total to 1.9 s, just past the moment at which a verdict would have fallen.
        booth.Host.AdvanceSeconds(1.1f);

        Assert.True(stamp.sceneObject.activeSelf);
        // At the stamping spot the view's forward Z is -1, so a value above -0.9 means it has
        // turned away from there.
        Assert.True(booth.View.forward.Z > -0.9f, "the view turned back from the stamping spot");
        Assert.True(Detection.canPick);
        Assert.False(next.isApproved || next.isRejected);
        Assert.Same(next, queue.CurrentCharacter);
        Assert.Equal(0, queue.RightVerdicts + queue.WrongVerdicts);
        Assert.Equal(0, booth.Cash);
        Assert.Equal(rows, Array.ConvertAll(RulesSystem.Instance._itemsData, row => row.image!.color));
    }
}
