using System.Numerics;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Tests.Checkpoint;
using Gatekeeper.Game.Tests.EconomyUi;
using Gatekeeper.Game.Tests.Host;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>
/// The play scene's player (camera, hands, pickup, detection, HUD buttons) standing at the origin
/// and looking along +Z, with the HUD, the play sounds (recorded), a rules board and a host
/// activity that records its calls. Every frame is exactly one physics step. Props are made on
/// demand on the pickup's layer, each a 0.3 m box with its own outline, switched off.
/// </summary>
internal sealed class PickupFixture : IDisposable
{
    public const float Step = 0.02f;
    public const float ContrabandForce = 90f;
    public static readonly Vector3 Eye = new(0f, InspectorPlayer.EyeHeight, 0f);

    public PickupFixture(int cash = 0)
    {
        Host = new HeadlessHost(frameDelta: Step);
        Prefs.SetInt(Wallet.CashKey, cash);
        Host.BuildScene(_ =>
        {
            var hud = PlayHud.Build(Host.Engine).Hud;
            PlaySounds.Build(Host.Engine);
            Board = BoardFixture.Build(Host.Engine);
            Pickup = InspectorPlayer.Build(Host.Engine, hud);
            Pickup.forceMultiplier = ContrabandForce;
            Pickup.transform.position = Vector3.Zero;
        });
        Recorder = AudioRecorder.InstallOn(Host.Engine);
        HostPlayerClass.Of(Host.Engine).currentActivity = Activity;
        Look(0f, 0f);
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public PhysicsPickup Pickup { get; private set; } = null!;

    public RulesSystem Board { get; private set; } = null!;

    public AudioRecorder Recorder { get; }

    public FakeActivity Activity { get; } = new();

    public FirstPersonController Controller => Pickup.GetComponent<FirstPersonController>()!;

    public DetectionSystem Detection => Pickup.GetComponent<DetectionSystem>()!;

    public Animator Hands => AnimationEvents.instance!.GetComponent<Animator>()!;

    public Button PickButton => Pickup.actionPickButton!;

    public Button DropButton => Pickup.actionDropButton!;

    public Transform View => Camera.MainOf(Host.Engine)!.transform;

    public int Cash => Prefs.GetInt(Wallet.CashKey);

    public int Sounds(AudioClip clip) => Recorder.Started.Count(name => name == clip.name);

    /// <summary>Turns the view to the angles (degrees; positive pitch looks down) at once.</summary>
    public void Look(float yaw, float pitch)
    {
        Controller.yaw = yaw;
        Controller.pitch = pitch;
        Controller.ApplyAngles();
    }

    /// <summary>Turns the view onto a point and runs a frame, so the aim has seen it.</summary>
    public void AimAt(Vector3 point)
    {
        Controller.LookAt(point);
        Host.RunFrames(1);
    }

    /// <summary>Looks up into empty space.</summary>
    public void AimAway()
    {
        Look(0f, -60f);
        Host.RunFrames(1);
    }

    /// <summary>Clicks the pick button and waits out the take.</summary>
    public void Take()
    {
        Assert.True(PickButton.Click(), "the pick button is not shown");
        Host.AdvanceSeconds(PhysicsPickup.PickupDelaySeconds + 2f * Step);
    }

    public Wearable Wearable(Vector3 position, int price = 0, bool purchased = false, bool rewarded = false, string name = "Cap")
    {
        var wearable = Prop(name, position, parent: null).AddComponent<Wearable>();
        wearable.price = price;
        wearable.isPurchased = purchased;
        wearable.isOnRewarded = rewarded;
        return wearable;
    }

    /// <summary>A contraband item of board row <paramref name="index"/> carried by a character stand-in.</summary>
    public IllegalItem Contraband(Vector3 position, int index = 3, bool alsoUsable = false)
    {
        var carrier = new SceneObject(Host.Engine, "Carrier");
        carrier.transform.position = position + new Vector3(0.2f, -1f, 0.3f);
        var prop = Prop("Knife", position, carrier.transform);
        if (alsoUsable) prop.AddComponent<Interactible>();
        var item = prop.AddComponent<IllegalItem>();
        item.index = index;
        return item;
    }

    /// <summary>A box on the pickup's layer that is neither kind of prop.</summary>
    public SceneObject Crate(Vector3 position) => Prop("Crate", position, parent: null);

    /// <summary>Every live wearable copy in the scene.</summary>
    public List<Wearable> Copies()
    {
        var copies = new List<Wearable>();
        foreach (var root in Host.Engine.Scenes.activeScene.rootObjects)
        {
            foreach (var wearable in root.GetComponentsInChildren<Wearable>())
            {
                if (wearable.isClone) copies.Add(wearable);
            }
        }
        return copies;
    }

    public bool Highlighted(Component item) => item.GetComponent<Outline>()!.enabled;

    public void Dispose() => Host.Dispose();

    private SceneObject Prop(string name, Vector3 position, Transform? parent)
    {
        var prop = parent is null ? new SceneObject(Host.Engine, name) : parent.sceneObject.CreateChild(name);
        prop.layer = PlayLayers.Pickable;
        prop.transform.position = position;
        prop.AddComponent<BoxCollider>().size = new Vector3(0.3f);
        prop.AddComponent<Outline>().enabled = false;
        return prop;
    }
}
