/*
 * Checks what happens when a thrown wearable touches a character: the matching slots change, the
 * wearable disappears, and a bag also lifts the character and ends in a forced rejection. Each
 * test places the thrown copy inside a character's trigger volume and runs frames so that physics
 * reports the contact. The bag tests then advance time through a 0.5 s wait and a 1 s lift to see
 * whom the rejection at the end removes. That is the character who was current when the bag
 * landed, provided no one has decided on them in the meantime.
 */
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Tests.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Navigation;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Tests.Checkpoint;

public sealed class FittingTests : IDisposable
{
    private readonly FittingFixture fitting = new();

    public FittingTests() => fitting.Host.RunFrames(2);

    public void Dispose() => fitting.Dispose();

    private QueueFixture Queue => fitting.Queue;

    /// <summary>
    /// Hats has three alternatives and Caps two, both starting with number 1 on. Index 2 therefore
    /// shows the third hat but leaves Caps empty, and index 5 empties both. The stowed hats keep
    /// number 1 because their node is switched off.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 }, new[] { 0 })]
    [InlineData(2, new[] { 2 }, new int[0])]
    [InlineData(5, new int[0], new int[0])]
    public void A_thrown_wearable_shows_its_alternative_in_every_active_slot_of_its_category_or_nothing_past_the_last_and_is_removed(int index, int[] hats, int[] caps)
    {
        var npc = Queue.Characters()[0];
        var thrown = fitting.Throw(npc, CategoryNames.Hat, index);

        fitting.Host.RunFrames(2);

        Assert.Equal(hats, FittingFixture.Shown(npc, FittingFixture.Hats));
        Assert.Equal(caps, FittingFixture.Shown(npc, FittingFixture.Caps));
        Assert.Equal([1], FittingFixture.Shown(npc, FittingFixture.StowedHats));
        Assert.False(thrown.sceneObject);
        Assert.Empty(fitting.Host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_wearable_of_a_category_without_a_slot_changes_nothing_but_is_removed_and_other_things_are_ignored()
    {
        var npc = Queue.Characters()[0];
        var glasses = fitting.Throw(npc, CategoryNames.Glasses, 0);
        // The stone has a collider and a body like a thrown wearable but no Wearable component, so
        // the contact must leave it in place.
        var stone = new SceneObject(fitting.Host.Engine, "Stone");
        stone.transform.position = npc.transform.position + FittingFixture.VolumeCentre;
        stone.AddComponent<SphereCollider>();
        stone.AddComponent<PhysicsBody>().isKinematic = true;

        fitting.Host.RunFrames(2);

        Assert.False(glasses.sceneObject);
        Assert.True(stone);
        Assert.Equal([1], FittingFixture.Shown(npc, FittingFixture.Hats));
        Assert.Equal([1], FittingFixture.Shown(npc, FittingFixture.Caps));
        Assert.Empty(FittingFixture.Shown(npc, FittingFixture.Bags));
        // A lift switches the agent off, so an enabled agent shows that none has begun.
        Assert.True(npc.GetComponent<NavigationAgent>()!.enabled);
    }

    /// <summary>
    /// An index past the last alternative is passed over, but -1 reaches the array access and
    /// throws. By then the old hat is already off, and the removal of the wearable, which comes
    /// later, is not reached.
    /// </summary>
    [Fact]
    public void A_negative_index_stops_the_fitting_with_an_index_failure_after_the_slot_was_emptied()
    {
        var npc = Queue.Characters()[0];
        var thrown = fitting.Throw(npc, CategoryNames.Hat, -1);

        fitting.Host.RunFrames(2);

        Assert.Contains(fitting.Host.Log.Messages(LogLevel.Error), line => line.StartsWith("IndexOutOfRangeException in NPC.OnTriggerEnter", StringComparison.Ordinal));
        Assert.Empty(FittingFixture.Shown(npc, FittingFixture.Hats));
        Assert.True(thrown.sceneObject);
    }

    [Fact]
    public void A_bag_on_the_current_character_lifts_it_20_units_in_1_s_after_0_5_s_with_the_launch_sound_then_force_rejects_it_and_clears_the_board()
    {
        var recorder = AudioRecorder.InstallOn(fitting.Host.Engine);
        PlaySounds.Build(fitting.Host.Engine);
        Queue.RunUntilCurrentArrived();
        var current = Queue.Current;
        var start = current.transform.position;
        var agent = current.GetComponent<NavigationAgent>()!;
        fitting.Throw(current, CategoryNames.Bags, 0);
        fitting.Host.RunFrames(1);
        Assert.Equal([0], FittingFixture.Shown(current, FittingFixture.Bags));
        // Marks a row after the bag has landed, so that the clearing at the end of the lift has
        // something to clear.
        RulesSystem.Instance.MarkIllegal(3);

        // Still inside the 0.5 s wait: the character stands where it was, its agent is on and no
        // launch sound has played.
        fitting.Host.AdvanceSeconds(0.45f);
        Assert.Equal(start, current.transform.position);
        Assert.True(agent.enabled);
        Assert.DoesNotContain(SoundBank.Launch.name, recorder.Started);

        // About 1 s after the landing the 1 s lift is half done, so the height gained is near 10
        // of the 20 units; the range allows for frame steps.
        fitting.Host.AdvanceSeconds(0.55f);
        Assert.False(agent.enabled);
        Assert.Contains(SoundBank.Launch.name, recorder.Started);
        Assert.InRange(current.transform.position.Y - start.Y, 9f, 11f);
        Assert.Equal(start.X, current.transform.position.X);

        Assert.True(fitting.Host.RunUntil(() => !current, 40));
        // Read after the character was destroyed: the transform keeps its last position, exactly
        // 20 units up, so the lift finished before the removal.
        Assert.Equal(start.Y + 20f, current.transform.position.Y);
        Assert.True(current.isRejected);
        Assert.False(current.isApproved);
        Assert.All(RulesSystem.Instance._itemsData, row => Assert.Equal(RulesSystem.NeutralColor, row.image!.color));
        Assert.Empty(fitting.Host.Log.Messages(LogLevel.Error));
    }

    /// <summary>
    /// The lift acts on the character that was hit, but the rejection at its end goes to the one
    /// who was current at the landing. The 1.6 s cover the 0.5 s wait and the 1 s lift.
    /// </summary>
    [Fact]
    public void A_bag_on_a_waiting_character_leaves_it_20_units_up_and_removes_the_current_one_instead()
    {
        Queue.RunUntilCurrentArrived();
        var current = Queue.Current;
        var waiting = Queue.Characters()[0];
        var start = waiting.transform.position;
        fitting.Throw(waiting, CategoryNames.Bags, 0);

        fitting.Host.AdvanceSeconds(1.6f);

        Assert.False(current);
        Assert.True(waiting);
        Assert.False(waiting.isRejected);
        Assert.Equal(start.Y + 20f, waiting.transform.position.Y);
        Assert.NotSame(current, Queue.Current);
    }

    [Fact]
    public void A_stamp_during_the_lift_decides_the_character_and_the_lift_then_removes_nobody_and_keeps_the_next_ones_rows()
    {
        Queue.RunUntilCurrentArrived();
        var stamped = Queue.Current;
        fitting.Throw(stamped, CategoryNames.Bags, 0);
        // At 0.8 s the lift has been running for about 0.3 s, so the stamp falls in the middle of
        // it.
        fitting.Host.AdvanceSeconds(0.8f);

        Queue.Queue.Approved();
        fitting.Host.RunFrames(1);
        var next = Queue.Current;
        Assert.NotSame(stamped, next);
        // This mark belongs to the successor. The lift ends about 0.7 s later, within the second
        // that follows, and must not clear the row, because the character it was meant to reject
        // has already been decided.
        RulesSystem.Instance.MarkIllegal(3);
        fitting.Host.AdvanceSeconds(1f);

        Assert.True(next);
        Assert.False(next.isRejected);
        Assert.Same(next, Queue.Current);
        Assert.True(stamped);
        Assert.False(stamped.isRejected);
        Assert.Equal(RulesSystem.CarriedColor, RulesSystem.Instance._itemsData[3].image!.color);
    }

    /// <summary>
    /// Both bags land while the same character is current, so both rejections are meant for that
    /// one. The first lift removes it at about 1.5 s; the second ends 0.3 s later, finds it gone
    /// and must not take the successor.
    /// </summary>
    [Fact]
    public void Of_two_bags_landing_while_one_character_is_current_only_that_character_is_removed()
    {
        Queue.RunUntilCurrentArrived();
        var first = Queue.Current;
        var waiting = Queue.Characters()[0];
        fitting.Throw(first, CategoryNames.Bags, 0);
        fitting.Host.AdvanceSeconds(0.3f);
        fitting.Throw(waiting, CategoryNames.Bags, 0);

        Assert.True(fitting.Host.RunUntil(() => !first, 120));
        fitting.Host.RunFrames(1);
        var next = Queue.Current;
        // Counted one frame after the removal, once the successor is current; the 0.6 s that
        // follow run past the end of the second lift, and an unchanged count shows that nobody
        // else had to be replaced.
        var spawned = Queue.Queue.SpawnedCount;
        fitting.Host.AdvanceSeconds(0.6f);

        Assert.True(next);
        Assert.False(next.isRejected);
        Assert.Equal(spawned, Queue.Queue.SpawnedCount);
        Assert.True(waiting);
        Assert.False(waiting.isRejected);
    }
}
