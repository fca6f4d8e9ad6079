/*
 * Follows a prop through the pickup: the aim highlights it and shows the pick button, a click
 * starts the press gesture, and after a short delay the prop is in the hand until the drop button
 * throws it along the view. Contraband is taken itself, while a wearable stays on its shelf and
 * gives a copy if its take rule allows. A rewarded wearable first asks the host for a video, and
 * the answer comes back as an engine message, which Reward imitates. While can_Pick is false the
 * hand is full and the aim is skipped. The fixture supplies the props, the aiming, the buttons and
 * the recorded calls.
 */
using System.Numerics;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Tests.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Tests.Interaction;

public sealed class PhysicsPickupTests : IDisposable
{
    /// <summary>
    /// Three places at eye height and the same depth, the outer two 1.2 to either side of the
    /// middle, so that aiming at one prop leaves the others out of the aim.
    /// </summary>
    private static readonly Vector3 Ahead = new(0f, InspectorPlayer.EyeHeight, 2f);
    private static readonly Vector3 Aside = new(1.2f, InspectorPlayer.EyeHeight, 2f);
    private static readonly Vector3 OtherSide = new(-1.2f, InspectorPlayer.EyeHeight, 2f);

    /// <summary>
    /// Not readonly, because the take rule test swaps it for a fixture with its own cash.
    /// </summary>
    private PickupFixture fixture = new(cash: 500);

    public void Dispose() => fixture.Dispose();

    private PhysicsPickup Pickup => fixture.Pickup;

    [Fact]
    public void The_aim_highlights_the_prop_and_shows_the_pick_button_and_empty_space_switches_both_off()
    {
        var cap = fixture.Wearable(Ahead, purchased: true);
        Assert.False(fixture.PickButton.sceneObject.activeSelf);

        fixture.AimAt(Ahead);
        Assert.True(fixture.Highlighted(cap));
        Assert.True(fixture.PickButton.IsInteractable());

        fixture.AimAway();
        Assert.False(fixture.Highlighted(cap));
        Assert.False(fixture.PickButton.sceneObject.activeSelf);
        Assert.False(fixture.DropButton.sceneObject.activeSelf);
    }

    [Fact]
    public void The_pick_button_goes_when_the_highlighted_prop_is_removed_with_its_carrier()
    {
        var knife = fixture.Contraband(Ahead);
        fixture.AimAt(Ahead);
        Assert.True(fixture.PickButton.sceneObject.activeSelf);

        // The knife goes with its parent while it is still highlighted, so the pickup has to
        // notice by itself that its target no longer exists.
        EngineObject.Destroy(knife.transform.parent!.sceneObject);
        fixture.Host.RunFrames(2);

        Assert.False(fixture.PickButton.sceneObject.activeSelf);
        Assert.Null(Pickup.getHighlighter);
        Assert.Empty(fixture.Host.Log.Lines);
    }

    [Fact]
    public void Contraband_that_shows_up_during_a_frame_is_highlighted_in_that_frame_before_its_own_first()
    {
        var knife = fixture.Contraband(Ahead);
        var carrier = knife.transform.parent!.sceneObject;
        // Hidden before the aim is set, so the pickup has recorded nothing when the test's frame
        // begins.
        carrier.SetActive(false);
        fixture.AimAt(Ahead);
        new SceneObject(fixture.Host.Engine, "Dresser").AddComponent<ShowsDuringFrame>().shown = carrier;
        // The pickup aims after the dresser has shown the item, as a character's dressing does.
        Pickup.enabled = false;
        Pickup.enabled = true;

        // One frame has to do for both: the dresser activates the carrier, then the aim finds the
        // knife before the knife has had a frame of its own. A highlight that relied on that first
        // frame would fail here.
        fixture.Host.RunFrames(1);

        Assert.True(fixture.Highlighted(knife));
        Assert.True(fixture.PickButton.sceneObject.activeSelf);
        Assert.Empty(fixture.Host.Log.Lines);
    }

    /// <summary>
    /// What the aim does between the click and the take. Empty space leaves the last recorded prop
    /// in place, so the cap is still taken; a crate replaces it, and the take comes to nothing.
    /// </summary>
    public enum DuringDelay
    {
        StaysOnIt,
        MovesToEmptySpace,
        MovesToACrate,
    }

    [Theory]
    [InlineData(DuringDelay.StaysOnIt, true)]
    [InlineData(DuringDelay.MovesToEmptySpace, true)]
    [InlineData(DuringDelay.MovesToACrate, false)]
    public void The_take_comes_after_the_press_gesture_and_takes_the_last_prop_the_aim_recorded(DuringDelay aim, bool taken)
    {
        var cap = fixture.Wearable(Ahead, purchased: true);
        fixture.Crate(Aside);
        fixture.AimAt(Ahead);

        Assert.True(fixture.PickButton.Click());
        Assert.True(fixture.Hands.GetTrigger(AnimationEvents.PressTrigger));
        if (aim == DuringDelay.MovesToEmptySpace) fixture.AimAway();
        if (aim == DuringDelay.MovesToACrate) fixture.AimAt(Aside);
        // Still inside the delay, so there is neither a copy nor a sound. The 0.12 s added below
        // bring the total to 0.42 s, which is past it.
        fixture.Host.AdvanceSeconds(0.3f);
        Assert.Empty(fixture.Copies());
        Assert.Equal(0, fixture.Sounds(SoundBank.Pick));

        fixture.Host.AdvanceSeconds(0.12f);
        // The sound belongs to the attempt, not to its success: it plays for the crate as well.
        Assert.Equal(1, fixture.Sounds(SoundBank.Pick));
        Assert.Equal(taken ? 1 : 0, fixture.Copies().Count);
        Assert.Equal(!taken, Pickup.can_Pick);
        Assert.Equal(taken, fixture.DropButton.sceneObject.activeSelf);
        // The shelf's cap still exists after the take, since the hand gets a copy.
        Assert.True(cap.sceneObject);
    }

    [Fact]
    public void A_take_with_nothing_ever_aimed_at_only_gestures_and_sounds()
    {
        // Called directly, because the pick button is hidden while nothing is aimed at. The
        // delayed take then has no prop to work on and must end quietly, with the hand still free.
        Pickup.PickupItem();
        fixture.Host.RunFrames(1);
        Assert.Equal(HandsRig.PressState, fixture.Hands.currentStateName);

        fixture.Host.AdvanceSeconds(0.45f);
        Assert.Equal(1, fixture.Sounds(SoundBank.Pick));
        Assert.True(Pickup.can_Pick);
        Assert.Empty(fixture.Activity.Calls);
        Assert.Empty(fixture.Host.Log.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Contraband_is_taken_off_its_carrier_held_still_marked_green_and_not_for_sale(bool alsoUsable)
    {
        // The index is the item's row on the rules board: taking it colours row 3 and leaves the
        // others neutral. Being usable as well must not change the outcome.
        var knife = fixture.Contraband(Ahead, index: 3, alsoUsable);
        fixture.AimAt(Ahead);
        Assert.True(fixture.Highlighted(knife));

        fixture.Take();

        // Taken off its parent, so the knife no longer moves or disappears with the character that
        // carried it.
        Assert.Null(knife.transform.parent);
        Assert.True(knife.GetComponent<PhysicsBody>()!.isKinematic);
        // Cleared while the item is in the hand; the throw sets it again.
        Assert.False(knife.isAllowed);
        for (var row = 0; row < BoardFixture.RowCount; row++)
            Assert.Equal(row == 3 ? RulesSystem.TakenColor : RulesSystem.NeutralColor, fixture.Board._itemsData[row].image!.color);
        Assert.False(Pickup.can_Pick);
        Assert.True(fixture.DropButton.sceneObject.activeSelf);
        Assert.False(fixture.PickButton.sceneObject.activeSelf);
        Assert.False(fixture.Highlighted(knife));
        Assert.Empty(fixture.Copies());
    }

    /// <summary>
    /// The rows cover the rule's edges: 500 at a price of 200 leaves 300, cash equal to the price
    /// is enough and leaves 0, and 100 against 150 is refused without a charge. A price of 0 is not
    /// free by itself: the wearable must also be purchased.
    /// </summary>
    [Theory]
    [InlineData(500, 200, false, true, 300)]
    [InlineData(150, 150, false, true, 0)]
    [InlineData(100, 150, false, false, 100)]
    [InlineData(100, 0, true, true, 100)]
    [InlineData(100, 0, false, false, 100)]
    public void A_wearable_is_taken_as_a_copy_only_through_its_take_rule(int cash, int price, bool purchased, bool taken, int cashAfter)
    {
        // The constructor's fixture has fixed cash. It is disposed before it is replaced, because
        // the class's own Dispose reaches only the one stored last.
        fixture.Dispose();
        fixture = new PickupFixture(cash);
        var cap = fixture.Wearable(Ahead, price, purchased);
        fixture.AimAt(Ahead);

        fixture.Take();

        Assert.Equal(cashAfter, fixture.Cash);
        Assert.Equal(!taken, Pickup.can_Pick);
        Assert.Equal(taken, fixture.DropButton.sceneObject.activeSelf);
        var copies = fixture.Copies();
        Assert.Equal(taken ? 1 : 0, copies.Count);
        if (taken) Assert.True(copies[0].GetComponent<PhysicsBody>()!.isKinematic);
        Assert.False(cap.isClone);
        Assert.Equal(1, fixture.Sounds(SoundBank.Pick));
        Assert.Empty(fixture.Activity.Calls);
    }

    [Fact]
    public void Taking_the_free_hat_again_and_again_keeps_only_the_newest_copies_in_the_world()
    {
        fixture.Wearable(Ahead, purchased: true);
        var made = new List<Wearable>();
        // Three takes more than the limit, so the three oldest copies have to give way.
        for (var take = 0; take < Wearable.MaxLooseCopies + 3; take++)
        {
            fixture.AimAt(Ahead);
            fixture.Take();
            // Older copies are still lying about, so the new one is the single copy not yet in the
            // list. The list thereby keeps the order of the takes.
            made.Add(fixture.Copies().Single(c => !made.Contains(c)));
            // Thrown off to the side, where it misses every character and lies about.
            fixture.Look(90f, -10f);
            Assert.True(fixture.DropButton.Click());
            fixture.Host.RunFrames(30);
        }

        var lying = fixture.Copies();
        Assert.Equal(Wearable.MaxLooseCopies, lying.Count);
        // Sorted by the order of the takes first, so the check does not depend on the order in
        // which the fixture finds the copies.
        Assert.Equal(made.TakeLast(Wearable.MaxLooseCopies), lying.OrderBy(made.IndexOf));
        // A destroyed object converts to false, so this shows that the first three are really gone
        // and not merely out of sight.
        Assert.All(made.Take(3), gone => Assert.False(gone));
        Assert.Empty(fixture.Host.Log.Lines);
    }

    [Fact]
    public void A_held_prop_closes_in_on_its_place_in_front_of_the_camera_every_physics_step()
    {
        fixture.Wearable(Ahead, purchased: true);
        fixture.AimAt(Ahead);
        fixture.Take();
        var copy = fixture.Copies()[0];
        // The world rotation at the take. The prop's place turns with the view, but the prop
        // itself must keep this rotation.
        var rotation = copy.transform.rotation;

        var before = copy.transform.position;
        fixture.Host.RunFrames(1);
        var first = copy.transform.position;
        fixture.Host.RunFrames(200);
        var place = copy.transform.position;
        // One step covers the fraction Step * 10 of the remaining way; a step of 0.02 s, for
        // instance, would cover a fifth. The distance thus shrinks by the same factor each time,
        // and the position after 200 further frames can stand for the place itself.
        AssertNear(Vector3.Lerp(before, place, PickupFixture.Step * 10f), first);
        // Ahead at the hold distance and aside, low and to the right.
        var inView = Vector3.Transform(place - PickupFixture.Eye, Quaternion.Inverse(fixture.View.rotation));
        Assert.InRange(inView.Z, InspectorPlayer.HoldDistance - 0.1f, InspectorPlayer.HoldDistance + 0.1f);
        Assert.True(inView.X > 0.1f && inView.Y < -0.05f, $"held at {inView} in the view");

        // The place turns with the view.
        fixture.Look(90f, 20f);
        fixture.Host.RunFrames(60);
        // The offset measured in view space before the turn is rotated by the new view, which
        // gives the place where the prop must have arrived.
        AssertNear(PickupFixture.Eye + Vector3.Transform(inView, fixture.View.rotation), copy.transform.position);
        Assert.Equal(rotation, copy.transform.rotation);
        Assert.False(fixture.Highlighted(copy));
    }

    [Theory]
    [InlineData(false, PhysicsPickup.WearableThrowForce)]
    [InlineData(true, PickupFixture.ContrabandForce)]
    public void The_drop_button_throws_the_held_prop_along_the_view_and_frees_the_hand(bool contraband, float force)
    {
        var knife = contraband ? fixture.Contraband(Ahead) : null;
        if (!contraband) fixture.Wearable(Ahead, purchased: true);
        fixture.AimAt(Ahead);
        fixture.Take();
        var held = contraband ? knife!.sceneObject : fixture.Copies()[0].sceneObject;
        fixture.Look(30f, -10f);
        // Gives the prop time to reach its place in the turned view before it is let go.
        fixture.Host.RunFrames(120);

        Assert.True(fixture.DropButton.Click());

        var body = held.GetComponent<PhysicsBody>()!;
        Assert.False(body.isKinematic);
        // The force acts for one physics step, so the speed is force * step / mass: 100 for 0.02 s
        // on a mass of 2 would give 1. No frame runs after the click, and no speed from following
        // the view may be left over.
        AssertNear(fixture.View.forward * (force * PickupFixture.Step / body.mass), body.velocity, 0.01f);
        Assert.True(Pickup.can_Pick);
        Assert.Null(Pickup.getHighlighter);
        Assert.False(fixture.DropButton.sceneObject.activeSelf);
        Assert.Equal(1, fixture.Sounds(SoundBank.Drop));
        if (contraband) Assert.True(knife!.isAllowed);

        fixture.AimAway();
        Assert.False(fixture.PickButton.sceneObject.activeSelf);
        // Away from where the prop flies, which the aim sees again.
        var other = fixture.Wearable(OtherSide, purchased: true, name: "Hat");
        // A second prop shows that the throw really freed the hand: the aim highlights again and
        // the pick button returns.
        fixture.AimAt(OtherSide);
        Assert.True(fixture.Highlighted(other));
        Assert.True(fixture.PickButton.sceneObject.activeSelf);
    }

    [Fact]
    public void The_aim_is_skipped_while_a_prop_is_held_and_while_the_detection_has_the_hand()
    {
        var hat = fixture.Wearable(Aside, purchased: true, name: "Hat");
        fixture.Wearable(Ahead, purchased: true);
        fixture.AimAt(Ahead);
        fixture.Take();

        fixture.AimAt(Aside);
        fixture.Host.RunFrames(2);
        Assert.False(fixture.Highlighted(hat));
        Assert.False(fixture.PickButton.sceneObject.activeSelf);

        // The hand is emptied first, so the detection's canPick is the one thing left that can
        // stop the aim.
        fixture.DropButton.Click();
        fixture.Detection.canPick = false;
        fixture.AimAt(Aside);
        Assert.False(fixture.Highlighted(hat));
        Assert.False(fixture.PickButton.sceneObject.activeSelf);

        fixture.Detection.canPick = true;
        fixture.AimAt(Aside);
        Assert.True(fixture.Highlighted(hat));
    }

    [Fact]
    public void A_rewarded_wearable_asks_the_host_for_the_video_and_the_hosts_reward_hands_over_a_copy()
    {
        var cap = fixture.Wearable(Ahead, rewarded: true);
        fixture.AimAt(Ahead);
        fixture.Take();

        // The call names the object that the host's answer is to be sent to. Until that answer
        // comes there is no copy and the hand stays free.
        Assert.Equal([$"{PhysicsPickup.RewardedAction}({InspectorPlayer.ObjectName})"], fixture.Activity.Calls);
        Assert.Empty(fixture.Copies());
        Assert.True(Pickup.can_Pick);

        Reward();
        var copy = Assert.Single(fixture.Copies());
        Assert.False(Pickup.can_Pick);
        Assert.True(fixture.DropButton.sceneObject.activeSelf);
        // isCloner is the grant on the shelf item: the reward sets it and handing over a copy uses
        // it up. No cash is taken.
        Assert.False(cap.isCloner);
        Assert.Equal(500, fixture.Cash);

        // A second reward while the copy is held authorises that copy again and leaves the grant on the shelf item.
        Reward();
        Assert.Same(copy, Assert.Single(fixture.Copies()));
        Assert.True(cap.isCloner);

        // Kept as built: once the copy is thrown, the same request grants again.
        fixture.DropButton.Click();
        Reward();
        // The thrown copy and the new one: the request outlives the first grant, so the reward
        // works without another video.
        Assert.Equal(2, fixture.Copies().Count);
        Assert.False(Pickup.can_Pick);
        Assert.Empty(fixture.Host.Log.Lines);
    }

    [Fact]
    public void A_reward_with_no_request_takes_and_charges_nothing()
    {
        // A priced wearable that the cash would cover is in the aim, so a reward that acted on the
        // aim would show up as a copy or a charge.
        fixture.Wearable(Ahead, price: 100);
        fixture.AimAt(Ahead);

        Reward();

        Assert.Empty(fixture.Copies());
        Assert.True(Pickup.can_Pick);
        Assert.Equal(500, fixture.Cash);
    }

    [Fact]
    public void A_reward_goes_to_the_wearable_it_was_asked_for_after_the_aim_moved_to_a_priced_one()
    {
        var cap = fixture.Wearable(Ahead, rewarded: true);
        var hat = fixture.Wearable(Aside, price: 100, name: "Hat");
        fixture.AimAt(Ahead);
        fixture.Take();
        fixture.AimAt(Aside);
        Assert.True(fixture.Highlighted(hat));

        Reward();

        var copy = Assert.Single(fixture.Copies());
        // The name proves that the copy came from the requested cap, and the untouched cash that
        // the hat in the aim was not bought.
        Assert.Equal(cap.name + "(Clone)", copy.name);
        Assert.Equal(500, fixture.Cash);
        Assert.False(Pickup.can_Pick);

        fixture.Host.RunFrames(1);
        Assert.False(fixture.Highlighted(hat));
        Assert.False(fixture.PickButton.sceneObject.activeSelf);
    }

    [Fact]
    public void A_reward_while_the_hand_holds_contraband_leaves_it_there_and_keeps_the_grant_for_the_next_take()
    {
        var cap = fixture.Wearable(Ahead, rewarded: true);
        var knife = fixture.Contraband(Aside);
        fixture.AimAt(Ahead);
        fixture.Take();
        // The request leaves the hand empty, so contraband can be taken while the answer is
        // pending.
        fixture.AimAt(Aside);
        fixture.Take();

        Reward();

        Assert.Empty(fixture.Copies());
        Assert.True(knife.GetComponent<PhysicsBody>()!.isKinematic);
        Assert.False(knife.isAllowed);
        // The grant waits on the shelf item, since the full hand could not take the copy. The next
        // ordinary take uses it up.
        Assert.True(cap.isCloner);

        fixture.DropButton.Click();
        fixture.AimAt(Ahead);
        fixture.Take();
        Assert.Single(fixture.Copies());
        Assert.False(cap.isCloner);
    }

    [Fact]
    public void A_reward_for_a_wearable_that_is_gone_does_nothing()
    {
        var cap = fixture.Wearable(Ahead, rewarded: true);
        fixture.AimAt(Ahead);
        fixture.Take();
        // The request still refers to the cap when it is destroyed, so the reward must find out
        // that its item is gone.
        EngineObject.Destroy(cap.sceneObject);
        fixture.Host.RunFrames(1);

        Reward();

        Assert.Empty(fixture.Copies());
        Assert.True(Pickup.can_Pick);
        Assert.Empty(fixture.Host.Log.Lines);
    }

    [Fact]
    public void The_aims_debug_lines_are_recorded_only_while_the_debug_view_is_on_and_stay_bounded()
    {
        fixture.Wearable(Ahead, purchased: true);
        fixture.AimAt(Ahead);
        fixture.Host.RunFrames(10);
        // The aim has been on the cap for ten frames, yet nothing is recorded while the view is
        // off.
        Assert.Equal(0, PhysicsDebug.Lines.Count);

        PhysicsDebug.viewOn = true;
        fixture.Host.RunFrames(1);
        // The ray to the hit, the two arms of its mark and the hit's normal.
        Assert.Equal(4, PhysicsDebug.Lines.Count);

        // The normals last 100 s, one more every frame: the ring fills, then its oldest lines make room.
        fixture.Host.RunFrames(DebugLines.Capacity + 100);
        // The run goes 100 frames past the capacity, so the count must stop there. The lower bound
        // leaves some room below the full ring.
        Assert.InRange(PhysicsDebug.Lines.Count, DebugLines.Capacity - 40, DebugLines.Capacity);
        // The last entry is from the current frame, which shows that new lines are still accepted
        // once the ring is full.
        Assert.True(PhysicsDebug.Lines[PhysicsDebug.Lines.Count - 1].drawnOnFrame == fixture.Host.Engine.Clock.frameCount);
    }

    /// <summary>
    /// Plays the host's part after a watched video: a message to the player object, addressed by
    /// method name and with no word on which item it is for. The frame afterwards lets it take
    /// effect before the test looks.
    /// </summary>
    private void Reward()
    {
        fixture.Host.Engine.Messages.Post(InspectorPlayer.ObjectName, nameof(PhysicsPickup.GetProperty), string.Empty);
        fixture.Host.RunFrames(1);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}

/// <summary>Shows an object from inside a frame, once.</summary>
public sealed class ShowsDuringFrame : Component
{
    /// <summary>
    /// Set by the test and emptied after the first frame, so the object is shown once; with nothing
    /// set, a frame does nothing.
    /// </summary>
    public SceneObject? shown;

    protected override void OnFrame()
    {
        shown?.SetActive(true);
        shown = null;
    }
}
