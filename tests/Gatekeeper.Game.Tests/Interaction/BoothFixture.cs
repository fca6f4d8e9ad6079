using System.Numerics;
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Tests.EconomyUi;
using Gatekeeper.Game.Tests.Host;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;
using Gatekeeper.Game.Tests.Checkpoint;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>
/// The real play scene at 1280x720 with a recording host activity and the sounds recorded: the
/// player in the booth's corner with the tool rack, the stamps and the shop. Helpers turn the view
/// onto a point through the touch layer's look input and tap the HUD's buttons through the UI pointer.
/// </summary>
internal sealed class BoothFixture : IDisposable
{
    public BoothFixture(int seed = 1, int cash = 0)
    {
        Host = new HeadlessHost(seed);
        Host.Engine.Display.Resize(1280, 720);
        Recorder = AudioRecorder.InstallOn(Host.Engine);
        Prefs.SetInt(Wallet.CashKey, cash);
        SceneCatalog.RegisterAll(Host.Engine);
        Host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        HostPlayerClass.Of(Host.Engine).currentActivity = Activity;
        Host.RunFrames(2);
    }

    public HeadlessHost Host { get; }

    public AudioRecorder Recorder { get; }

    public FakeActivity Activity { get; } = new();

    public SceneObject Player => Host.Find(InspectorPlayer.ObjectName)!;

    public DetectionSystem Detection => Player.GetComponent<DetectionSystem>()!;

    public PhysicsPickup Pickup => Player.GetComponent<PhysicsPickup>()!;

    public FirstPersonController Controller => Player.GetComponent<FirstPersonController>()!;

    public Button Use => UIManager.Instance.actionPickButton;

    public Button Take => Pickup.actionPickButton!;

    public Button Throw => Pickup.actionDropButton!;

    public Button ThrowTool => Detection.TroughtGun!;

    public TouchButton Fire => Detection.Gunbtn!.GetComponent<TouchButton>()!;

    public Animator Hands => AnimationEvents.instance!.GetComponent<Animator>()!;

    public Transform View => Camera.MainOf(Host.Engine)!.transform;

    public int Cash => Prefs.GetInt(Wallet.CashKey);

    public T Item<T>(string name) where T : Component => Host.Find(name)!.GetComponent<T>()!;

    public Interactible Tool(string name) => Item<Interactible>(name);

    public int Sounds(string clip) => Recorder.Started.Count(name => name == clip);

    /// <summary>Turns the view onto a point the way a player does, through the touch layer's look input, and lets the casts see it.</summary>
    public void LookTowards(Vector3 point)
    {
        var (yaw, pitch) = FirstPersonController.AnglesOf(Vector3.Normalize(point - View.position));
        var turn = yaw - Controller.yaw;
        turn -= 360f * MathF.Round(turn / 360f);
        TouchInputLayer.Of(Host.Engine).AddLook(new Vector2(turn, pitch - Controller.pitch) / Controller.lookSensitivity);
        Host.RunFrames(2);
    }

    /// <summary>Taps a HUD button where it shows; fails if it is hidden.</summary>
    public void Tap(Selectable control)
    {
        Assert.True(control.IsInteractable(), $"{control.name} is not shown");
        Pointer.Tap(control);
    }

    /// <summary>Taps USE and waits out what follows a take or a press (0.4 s).</summary>
    public void TapUse()
    {
        Tap(Use);
        Host.AdvanceSeconds(0.45f);
    }

    /// <summary>Looks at a tool, stamp or shop button and taps USE on it.</summary>
    public void UseItem(Interactible item)
    {
        LookTowards(CentreOf(item));
        TapUse();
    }

    /// <summary>Puts a finger on the gun's FIRE button and keeps it there; fails if the button is hidden.</summary>
    public void HoldFire()
    {
        Assert.True(Fire.IsInteractable(), "FIRE is not shown");
        UIPointer.Of(Host.Engine).PointerDown(Fire.GetScreenRect()!.Value.center);
    }

    /// <summary>Lifts the finger off FIRE.</summary>
    public void ReleaseFire() => UIPointer.Of(Host.Engine).PointerUp(Fire.GetScreenRect()!.Value.center);

    /// <summary>Stands the player at a floor point, still facing where it faced.</summary>
    public void StandAt(Vector3 floor)
    {
        Player.transform.position = floor;
        Host.RunFrames(1);
    }

    public NPC ArrivedCharacter() => Host.RunUntilCurrentArrives(900);

    /// <summary>The middle of a character's body, where the gun and the scanner aim.</summary>
    public static Vector3 Torso(NPC character) => character.transform.position + new Vector3(0f, 1.1f, 0f);

    public static Vector3 CentreOf(Component item)
    {
        var box = item.GetComponent<BoxCollider>()!;
        return item.transform.TransformPoint(box.center);
    }

    public void Dispose() => Host.Dispose();
}
