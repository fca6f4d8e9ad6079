/*
 * Checks what a decision on the character at the checkpoint does to cash, verdict widgets, sounds,
 * the character's flags and the queue. The constructor runs the queue until a character has
 * arrived, so a test can decide at once through Approved, Rejected, Dead or ForceRejected. Load
 * gives that character contraband first where the verdict depends on it. Time moves only when a
 * test advances the host, which is how delayed effects such as closing widgets or a forced
 * rejection are caught just before and just after they are due. Sounds are recorded only in tests
 * that install a recorder and build the sound manager.
 */
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Tests.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.Checkpoint;

public sealed class DecisionTests : IDisposable
{
    private readonly QueueFixture fixture = new();

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case starts from its
    /// own queue with an arrived character.
    /// </summary>
    public DecisionTests() => fixture.RunUntilCurrentArrived();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// What Load puts on a character. An approval is right only for Nothing and AllSold, and a
    /// rejection only where a hidden item is present; with VisibleOnly or TakenOffAndDropped both
    /// decisions are wrong.
    /// </summary>
    public enum Carried
    {
        Nothing,
        AllSold,
        HiddenOnly,
        VisibleOnly,
        TakenOffAndDropped,
        HiddenAndVisible,
    }

    private UIManager Hud => fixture.Hud;

    // The fixture has no sound manager: every decision here also shows that a missing source
    // neither stops the payment nor the hand-over.
    [Theory]
    [InlineData(Carried.Nothing, true, true)]
    [InlineData(Carried.Nothing, false, false)]
    [InlineData(Carried.AllSold, true, true)]
    [InlineData(Carried.AllSold, false, false)]
    [InlineData(Carried.HiddenOnly, true, false)]
    [InlineData(Carried.HiddenOnly, false, true)]
    [InlineData(Carried.VisibleOnly, true, false)]
    [InlineData(Carried.VisibleOnly, false, false)]
    [InlineData(Carried.TakenOffAndDropped, true, false)]
    [InlineData(Carried.TakenOffAndDropped, false, false)]
    [InlineData(Carried.HiddenAndVisible, true, false)]
    [InlineData(Carried.HiddenAndVisible, false, true)]
    public void A_decision_is_judged_by_the_contraband_still_carried_and_pays_200_either_way(Carried carried, bool approve, bool right)
    {
        // Held before the decision because the queue moves on to another character afterwards,
        // while the flags to check belong to this one.
        var decided = fixture.Current;
        Load(decided, carried);
        Prefs.SetInt(Wallet.CashKey, 100);

        Decide(approve);

        // Starting from 100, a right verdict gives 100 + 200 = 300 and a wrong one 100 - 200 =
        // -100, so the balance may fall below zero and is shown with its sign.
        var expected = right ? 300 : -100;
        Assert.Equal(expected, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal(expected.ToString(), Hud.currentCoinsText.text);
        Assert.Equal(expected.ToString(), Hud.currentCashTxt.text);
        Assert.Equal((approve, !approve), (Hud.approveImg.activeSelf, Hud.rejectImg.activeSelf));
        Assert.Equal((right, !right), (Hud.YES.activeSelf, Hud.NO.activeSelf));
        Assert.Equal((approve, !approve), (decided.isApproved, decided.isRejected));
        Assert.Equal(2, fixture.Queue.WaitingCount);

        // Stops 0.1 s before the widgets are due to close; the 0.15 s that follow end 0.05 s past
        // that moment.
        fixture.Host.AdvanceSeconds(NPCQueueSystem.VerdictSeconds - 0.1f);
        Assert.True(Hud.approveImg.activeSelf || Hud.rejectImg.activeSelf);
        Assert.True(Hud.YES.activeSelf || Hud.NO.activeSelf);
        fixture.Host.AdvanceSeconds(0.15f);
        AssertWidgetsHidden();
        Assert.Empty(fixture.Host.Log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// Neither character carries anything, so the approval is right and the later rejection wrong:
    /// +200 and -200 leave 0. The widgets of both verdicts are then on together.
    /// </summary>
    [Fact]
    public void Two_decisions_close_together_each_show_their_widgets_and_the_first_close_hides_both_early()
    {
        fixture.Queue.Approved();
        fixture.Host.AdvanceSeconds(0.5f);
        fixture.Queue.Rejected();

        Assert.True(Hud.approveImg.activeSelf && Hud.rejectImg.activeSelf);
        Assert.True(Hud.YES.activeSelf && Hud.NO.activeSelf);
        Assert.Equal("0", Hud.currentCoinsText.text);

        // With the 0.5 s already run, this ends 0.05 s after the first close is due and 0.45 s
        // before the second. The first close hides all four widgets, and the second then finds
        // nothing left to hide.
        fixture.Host.AdvanceSeconds(NPCQueueSystem.VerdictSeconds - 0.45f);
        AssertWidgetsHidden();
        fixture.Host.AdvanceSeconds(0.5f);
        AssertWidgetsHidden();
        Assert.Equal(0, Prefs.GetInt(Wallet.CashKey));
    }

    [Theory]
    [InlineData("Approved", "Approved")]
    [InlineData("Approved", "Rejected")]
    [InlineData("Rejected", "Approved")]
    [InlineData("Rejected", "ForceRejected")]
    [InlineData("Approved", "Dead")]
    [InlineData("Dead", "Rejected")]
    public void A_second_decision_in_the_same_frame_leaves_the_decided_character_alone(string first, string second)
    {
        var recorder = AudioRecorder.InstallOn(fixture.Host.Engine);
        PlaySounds.Build(fixture.Host.Engine);
        var decided = fixture.Current;

        // The state after the first decision is the reference: the second must change neither
        // cash, widgets nor flags, and must add no sound to the single one recorded.
        Run(first);
        var cash = Prefs.GetInt(Wallet.CashKey);
        var widgets = (Hud.approveImg.activeSelf, Hud.rejectImg.activeSelf, Hud.YES.activeSelf, Hud.NO.activeSelf);
        var flags = (decided.isApproved, decided.isRejected);
        Run(second);

        Assert.Equal(cash, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal(widgets, (Hud.approveImg.activeSelf, Hud.rejectImg.activeSelf, Hud.YES.activeSelf, Hud.NO.activeSelf));
        Assert.Equal(flags, (decided.isApproved, decided.isRejected));
        Assert.Single(recorder.Started);
        fixture.Host.RunFrames(1);
        // A forced rejection that took effect would have destroyed the character, so its survival
        // shows that the second call was refused.
        Assert.True(decided);
        Assert.Equal(4, fixture.Queue.SpawnedCount);
    }

    /// <summary>
    /// The two delayed calls are one frame apart and both concern the same character. When the
    /// second comes due that character is already gone, and it must not fall on the successor
    /// instead.
    /// </summary>
    [Fact]
    public void A_shot_force_rejects_the_character_current_at_the_shot_once_and_no_later_one()
    {
        var shot = fixture.Current;
        fixture.Queue.ForceRejectedDelay();
        fixture.Host.RunFrames(1);
        fixture.Queue.ForceRejectedDelay();
        fixture.Host.AdvanceSeconds(0.25f);

        Assert.True(shot.isRejected);
        // A destroyed engine object converts to false although the C# reference remains, which is
        // why its isRejected flag can still be read.
        Assert.False(shot);
        var next = fixture.Current;
        Assert.False(next.isRejected);
        fixture.Host.AdvanceSeconds(0.5f);
        Assert.True(next);
        Assert.Same(next, fixture.Current);
        Assert.Equal(4, fixture.Queue.SpawnedCount);
        // Checks for the key rather than the amount, so even a stored zero would fail: a forced
        // rejection does not write cash at all.
        Assert.False(Prefs.HasKey(Wallet.CashKey));
        AssertWidgetsHidden();
    }

    /// <summary>
    /// The stamp comes in the same frame as the shot, before the delay has run out. The pending
    /// rejection must then spare both the stamped character, who walks off approved, and the one
    /// who has become current.
    /// </summary>
    [Fact]
    public void A_shot_character_stamped_before_its_forced_rejection_leaves_as_stamped_and_its_successor_stays()
    {
        var shot = fixture.Current;
        fixture.Queue.ForceRejectedDelay();
        fixture.Queue.Approved();
        fixture.Host.RunFrames(1);
        var next = fixture.Current;

        fixture.Host.AdvanceSeconds(0.5f);

        Assert.True(shot.isApproved);
        Assert.False(shot.isRejected);
        Assert.True(shot);
        Assert.True(next);
        Assert.False(next.isRejected);
    }

    [Fact]
    public void Before_the_first_frame_a_forced_rejection_does_nothing_and_plays_nothing()
    {
        // The shared fixture has already run frames in the constructor, so a second one is needed
        // to reach the state in which no character is current.
        using var fresh = new QueueFixture();
        var recorder = AudioRecorder.InstallOn(fresh.Host.Engine);
        PlaySounds.Build(fresh.Host.Engine);

        fresh.Queue.ForceRejected();

        Assert.Empty(recorder.Started);
        Assert.Null(fresh.Queue.CurrentCharacter);
    }

    [Fact]
    public void Death_sends_the_character_to_the_reject_point_without_payment_or_widgets()
    {
        var recorder = AudioRecorder.InstallOn(fixture.Host.Engine);
        var sounds = PlaySounds.Build(fixture.Host.Engine);
        var dead = fixture.Current;

        fixture.Queue.Dead();

        Assert.True(dead.isRejected);
        Assert.Equal([sounds.rejectSound!.name], recorder.Started);
        Assert.False(Prefs.HasKey(Wallet.CashKey));
        AssertWidgetsHidden();
        // The character is destroyed once it has walked to the reject point; its transform still
        // gives the last position, which the next check compares.
        Assert.True(fixture.Host.RunUntil(() => dead == null, 900));
        Assert.True(System.Numerics.Vector3.Distance(dead.transform.position, QueueFixture.RejectPosition) < 0.01f);
    }

    /// <summary>
    /// The sound follows the stamp and not the verdict: with nothing carried the rejection is
    /// wrong, yet it plays the reject sound.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_judged_decision_plays_its_own_sound(bool approve)
    {
        var recorder = AudioRecorder.InstallOn(fixture.Host.Engine);
        var sounds = PlaySounds.Build(fixture.Host.Engine);

        Decide(approve);

        Assert.Equal([(approve ? sounds.approveSound : sounds.rejectSound)!.name], recorder.Started);
    }

    [Fact]
    public void Every_fifth_right_verdict_in_a_row_rings_the_achievement_after_its_own_verdict_sound()
    {
        var recorder = AudioRecorder.InstallOn(fixture.Host.Engine);
        PlaySounds.Build(fixture.Host.Engine);
        // Nothing carried: an approval is right, a rejection wrong. The wrong fourth verdict starts the count again.
        bool[] approvals = [true, true, true, false, true, true, true, true, true, true, true, true, true, true];
        // Holds the indexes of the rounds that rang. Rounds 0 to 2 are right and round 3 resets
        // the count, so rounds 4 to 8 make the first five and 9 to 13 the next.
        var rings = new List<int>();
        for (var i = 0; i < approvals.Length; i++)
        {
            fixture.RunUntilCurrentArrived();
            // Drops the sounds of earlier rounds, so that a ring is credited to the round that
            // caused it.
            recorder.Started.Clear();
            Decide(approvals[i]);
            // The ring is expected between 0.45 s and 0.55 s after the decision: not yet here, but
            // recorded after the next 0.1 s.
            fixture.Host.AdvanceSeconds(0.45f);
            Assert.DoesNotContain(SoundBank.Achievement.name, recorder.Started);
            fixture.Host.AdvanceSeconds(0.1f);
            if (recorder.Started.Contains(SoundBank.Achievement.name)) rings.Add(i);
        }

        Assert.Equal([8, 13], rings);
        // Ringing does not restart the streak; it runs on from 5 to 10, and only the wrong verdict
        // set it back.
        Assert.Equal(10, fixture.Queue.RightStreak);
    }

    private void Decide(bool approve)
    {
        if (approve) fixture.Queue.Approved();
        else fixture.Queue.Rejected();
    }

    /// <summary>
    /// Any name other than the three listed runs ForceRejected, so a new kind of decision in the
    /// test data needs its own case here.
    /// </summary>
    private void Run(string decision)
    {
        var queue = fixture.Queue;
        switch (decision)
        {
            case "Approved": queue.Approved(); break;
            case "Rejected": queue.Rejected(); break;
            case "Dead": queue.Dead(); break;
            default: queue.ForceRejected(); break;
        }
    }

    private void AssertWidgetsHidden()
    {
        Assert.False(Hud.approveImg.activeSelf);
        Assert.False(Hud.rejectImg.activeSelf);
        Assert.False(Hud.YES.activeSelf);
        Assert.False(Hud.NO.activeSelf);
    }

    /// <summary>
    /// Carried.Nothing has no case and leaves the character as the fixture made it.
    /// </summary>
    private void Load(NPC npc, Carried carried)
    {
        switch (carried)
        {
            case Carried.AllSold:
                // Five items, hidden for i = 0, 2 and 4 and visible for 1 and 3, lose their
                // objects. Load itself takes none of them off the character's list, so the verdict
                // has to disregard destroyed entries.
                for (var i = 0; i < 5; i++) EngineObject.Destroy(Item(npc, hidden: i % 2 == 0).sceneObject);
                fixture.Host.RunFrames(1);
                break;
            case Carried.HiddenOnly:
                Item(npc, hidden: true);
                break;
            case Carried.VisibleOnly:
                Item(npc, hidden: false);
                break;
            case Carried.TakenOffAndDropped:
                // The item leaves the character's hierarchy but stays on its list and still
                // exists, so it counts as carried and makes an approval wrong.
                Item(npc, hidden: false).transform.SetParent(null);
                break;
            case Carried.HiddenAndVisible:
                Item(npc, hidden: false);
                Item(npc, hidden: true);
                break;
        }
    }

    // Hidden contraband sits in a pocket that is switched off: the item itself stays active.
    private static IllegalItem Item(NPC npc, bool hidden)
    {
        var holder = npc.sceneObject.CreateChild(hidden ? "Pocket" : "Belt");
        var item = holder.CreateChild("Contraband").AddComponent<IllegalItem>();
        if (hidden) holder.SetActive(false);
        npc.illegalItems.Add(item);
        return item;
    }
}
