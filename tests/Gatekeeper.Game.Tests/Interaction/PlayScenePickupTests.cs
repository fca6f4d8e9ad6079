using System.Numerics;
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Tests.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>The pickup in the real play scene, aiming at a wearable put a metre in front of the player's eyes.</summary>
public sealed class PlayScenePickupTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Wearable cap;

    public PlayScenePickupTests()
    {
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        host.RunFrames(1);
        var view = Camera.MainOf(host.Engine)!.transform;
        var prop = new SceneObject(host.Engine, "Cap");
        prop.layer = PlayLayers.Pickable;
        prop.transform.position = view.position + view.forward;
        prop.AddComponent<BoxCollider>().size = new Vector3(0.3f);
        prop.AddComponent<Outline>().enabled = false;
        cap = prop.AddComponent<Wearable>();
        cap.isOnRewarded = true;
        host.RunFrames(2);
    }

    public void Dispose() => host.Dispose();

    private PhysicsPickup Pickup => host.Find(InspectorPlayer.ObjectName)!.GetComponent<PhysicsPickup>()!;

    [Fact]
    public void The_host_is_asked_for_the_video_by_the_players_name_and_its_reward_reaches_the_pickup()
    {
        var activity = new FakeActivity();
        HostPlayerClass.Of(host.Engine).currentActivity = activity;
        Assert.True(cap.GetComponent<Outline>()!.enabled);

        Assert.True(Pickup.actionPickButton!.Click());
        host.AdvanceSeconds(0.45f);
        var request = Assert.Single(activity.Calls);
        Assert.Equal("WatchVideoGetProps(Player)", request);

        host.Engine.Messages.Post("Player", "GetProperty", string.Empty);
        host.RunFrames(1);
        Assert.False(Pickup.can_Pick);
        Assert.True(Pickup.actionDropButton!.IsInteractable());
    }

    public enum Steady
    {
        Aiming,
        AimingInTheDebugView,
        Holding,
    }

    [Theory]
    [InlineData(Steady.Aiming)]
    [InlineData(Steady.AimingInTheDebugView)]
    [InlineData(Steady.Holding)]
    public void A_steady_frame_of_the_player_aiming_or_holding_allocates_nothing(Steady state)
    {
        PhysicsDebug.viewOn = state == Steady.AimingInTheDebugView;
        if (state == Steady.Holding)
        {
            cap.isOnRewarded = false;
            cap.isPurchased = true;
            Assert.True(Pickup.actionPickButton!.Click());
        }
        host.AdvanceSeconds(5f);
        host.RunFrames(30);
        Assert.Equal(state == Steady.Holding, !Pickup.can_Pick);
        Assert.Equal(state != Steady.Holding, cap.GetComponent<Outline>()!.enabled);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(state == Steady.AimingInTheDebugView, PhysicsDebug.Lines.Count > 0);
    }
}
