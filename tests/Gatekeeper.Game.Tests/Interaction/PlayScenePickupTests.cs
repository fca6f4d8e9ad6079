/*
 * Drives the pickup through the loaded play scene, checking what a take does to the item, the
 * board, the host calls and the heap. The constructor loads the scene, installs the recording
 * activity and runs one frame before a test looks anything up. Tests then go through two helpers
 * in order: AimAt turns the view and runs a frame so the target is seen, and Take clicks the pick
 * button and waits until the item is in hand. After a take, can_Pick being false is the sign that
 * something is held.
 */
using System.Numerics;
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Tests.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Game.Tests.Checkpoint;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>The pickup in the real play scene, driven from where the player stands.</summary>
[Collection(QuietCollection.Name)]
public sealed class PlayScenePickupTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FakeActivity activity = new();

    public PlayScenePickupTests()
    {
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        HostPlayerClass.Of(host.Engine).currentActivity = activity;
        host.RunFrames(1);
    }

    public void Dispose() => host.Dispose();

    private PhysicsPickup Pickup => host.Find(InspectorPlayer.ObjectName)!.GetComponent<PhysicsPickup>()!;

    [Fact]
    public void The_current_characters_contraband_is_taken_from_the_booth_corner_and_marked_on_the_board()
    {
        var item = host.RunUntilCurrentArrives(600).illegalItems[0];
        // The item may be one the character carries hidden, so it is switched on and given a frame
        // before the aim looks for it.
        item.sceneObject.SetActive(true);
        host.RunFrames(1);

        // The collider's centre is taken to world space because the box may sit off the item's own
        // origin, and an aim at the origin could miss it.
        AimAt(item.transform.TransformPoint(item.GetComponent<BoxCollider>()!.center));
        Assert.True(item._outline!.enabled);
        Take();

        Assert.Null(item.transform.parent);
        Assert.False(item.isAllowed);
        Assert.Equal(RulesSystem.TakenColor, RulesSystem.Instance._itemsData[item.index].image!.color);
        Assert.False(Pickup.can_Pick);
    }

    [Fact]
    public void A_free_shelf_wearable_is_taken_as_a_copy_and_a_rewarded_one_through_the_hosts_reward()
    {
        var shelf = host.Find(ShopShelf.Name)!.GetComponentsInChildren<Wearable>();
        var free = Array.Find(shelf, item => item.isPurchased && item.price == 0 && !item.isOnRewarded)!;
        var rewarded = Array.Find(shelf, item => item.isOnRewarded)!;

        AimAt(free.transform.position);
        Take();
        Assert.False(Pickup.can_Pick);
        // Dropping the copy empties the hands; the rewarded take below starts from can_Pick being
        // true again.
        Assert.True(Pickup.actionDropButton!.Click());

        AimAt(rewarded.transform.position);
        Take();
        Assert.Equal(["WatchVideoGetProps(Player)"], activity.Calls);
        // The take has so far produced just the host call. The item reaches the hand once the
        // host's GetProperty message is posted to Player and a frame has run.
        Assert.True(Pickup.can_Pick);
        host.Engine.Messages.Post("Player", "GetProperty", string.Empty);
        host.RunFrames(1);
        Assert.False(Pickup.can_Pick);
        Assert.Equal(0, Prefs.GetInt(Wallet.CashKey));
    }

    public enum Steady
    {
        Aiming,
        AimingInTheDebugView,
        Holding,
    }

    [Theory]
    [InlineData(Steady.Aiming, 5)]
    [InlineData(Steady.AimingInTheDebugView, 5)]
    [InlineData(Steady.Holding, 5)]
    [InlineData(Steady.Aiming, 80)]
    public void A_steady_frame_of_dressed_characters_in_line_and_the_player_aiming_or_holding_allocates_nothing(Steady state, int characters)
    {
        NPCQueueSystem.Instance.queueSize = characters;
        PhysicsDebug.viewOn = state == Steady.AimingInTheDebugView;
        var shelf = host.Find(ShopShelf.Name)!.GetComponentsInChildren<Wearable>();
        var cap = Array.Find(shelf, item => item.isPurchased && item.price == 0 && !item.isOnRewarded)!;
        AimAt(cap.transform.position);
        if (state == Steady.Holding) Take();
        // Lets arrivals, the take and first-time allocations finish before the measurement, since
        // one late allocation would break the zero below.
        host.AdvanceSeconds(5f);
        host.RunFrames(30);
        // These three checks prove the intended state was reached: hands full or shelf cap
        // outlined, and exactly the requested number of dressed characters. Without them an empty
        // scene could pass.
        Assert.Equal(state == Steady.Holding, !Pickup.can_Pick);
        Assert.Equal(state != Steady.Holding, cap._outline!.enabled);
        Assert.Equal(characters, host.Engine.Scenes.activeScene.rootObjects.Count(root => root.GetComponent<CharacterMaker>() is { IsDressed: true }));

        // The counter covers this thread alone, and no assertion may stand between the two
        // readings, as its own allocations would be counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Lines must exist in the debug view, so its zero was measured while it was really
        // drawing, and must be absent in the other states.
        Assert.Equal(state == Steady.AimingInTheDebugView, PhysicsDebug.Lines.Count > 0);
    }

    /// <summary>Turns the player's view onto a point and runs a frame.</summary>
    private void AimAt(Vector3 point)
    {
        Pickup.GetComponent<FirstPersonController>()!.LookAt(point);
        host.RunFrames(1);
    }

    private void Take()
    {
        Assert.True(Pickup.actionPickButton!.Click(), "the pick button is not shown");
        // This wait has to outlast PhysicsPickup.PickupDelaySeconds, or callers would check
        // can_Pick before the take is complete.
        host.AdvanceSeconds(0.45f);
    }
}
