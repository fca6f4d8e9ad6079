using System.Numerics;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Interaction.Detection;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The target detection on the player's object, beside the pickup. Every frame the ray through
/// the screen centre finds the usable item in reach (a tool, a stamp, a shop button), a sphere
/// cast only a near miss where the ray meets none; it highlights it and shows the HUD's pick button. A click takes a tool into the hand (a rewarded
/// one after the host's video), starts the stamp sequence (the view turns to the stamping spot and
/// the verdict lands 1.8 s after the click), or presses the item, whose <c>Execute</c> runs 0.4 s
/// later. The throw button sends a held tool back into the world. While the touch layer's
/// "Fire1" is held the automatic gun shoots: a character its short ray hits falls as a ragdoll.
/// The component is the face: it holds the written fields and operations and hands each job to
/// one part (<see cref="DetectionAim"/>, <see cref="ToolHand"/>, <see cref="StampSequence"/>,
/// <see cref="GunShots"/>).
/// </summary>
public class DetectionSystem : Singleton<DetectionSystem>
{
    /// <summary>The host's name for the rewarded video that grants a tool; the host answers with <see cref="GetOtherProps"/>.</summary>
    public const string RewardedAction = "WatchVideoGetOtherProps";

    public const string FireButton = "Fire1";
    public const float PressDelaySeconds = 0.4f;
    public const float StampTurnDelaySeconds = 0.2f;
    public const float StampReturnDelaySeconds = 1.6f;
    public const float ToolFlySeconds = 0.1f;
    public const float ToolThrowForce = 30f;
    public const float ShotReach = 3f;

    /// <summary>The gun's ray sees layer 6 only.</summary>
    public const int ShotLayerMask = 64;

    public const string ExecuteLine = " sss";
    public const string ResetLine = "Detection reset.";

    public float sphereRadius = 0.5f;
    public float maxDistance = 5f;
    public int layerMask;
    public SceneObject? prefebActionParticle;
    public bool drawGizmos = true;
    public bool canDetect = true;

    /// <summary>The gun's fire control; shown while the automatic gun is held.</summary>
    public SceneObject? Gunbtn;

    /// <summary>The throw button; shown while a tool is held.</summary>
    public Button? TroughtGun;

    // The written private state, shared with the detection's parts (aim, hand, stamps, gun).
    internal Camera? mainCamera;
    internal Interactible? previousTarget;
    internal RaycastHit hit;
    internal Ray ray;
    internal bool hitDetected;
    internal Interactible? target;

    /// <summary>The hand is free for tools and stamps; the pickup aims only while it is.</summary>
    public bool canPick = true;

    internal PhysicsPickup? pickUp;
#pragma warning disable CS0414 // Taken with the wiring; nothing reads it.
    private PlayerManager? playerManager;
#pragma warning restore CS0414
    internal SceneObject? ActiveGun;

    /// <summary>Where the hands go while the automatic gun is held.</summary>
    public Transform? GunPos;

    /// <summary>The hands' holder, moved for the gun.</summary>
    public Transform? BodyPos;

    /// <summary>The muzzle: where bullets and flashes appear, and which way they face.</summary>
    public Transform? PointShoot;

    public SceneObject? bullet;
    public SceneObject[] mazzelLights = [];

    /// <summary>Seconds between shots.</summary>
    public float timeShooting = 0.1f;

    /// <summary>The shot countdown; it runs only while "Fire1" is held.</summary>
    public float time;

    internal Vector3 posOrigin;
    internal Vector3 posGun;
    public HairTrimmerInHand? hairtrimmer;
    public ScannerTester? scannerTester;
    public WaterGun? WaterGun;
    public BeardSprayGun? BeardSprayGun;
    public AutoGun? autoGun;

    /// <summary>The tool table: each kind of world tool and the in-hand copy it is held as, tested in order.</summary>
    public HandTool[] tools = [];

    public ApproveStamp? aproveStamp;
    public RejectStamp? rejectStamp;
    internal Transform? itemObject;
    public AudioSource? ShootSound;

    private readonly DetectionAim aim;
    private readonly ToolHand hand;
    private readonly StampSequence stamps;
    private readonly GunShots gun;

    public DetectionSystem()
    {
        aim = new DetectionAim(this);
        hand = new ToolHand(this);
        stamps = new StampSequence(this);
        gun = new GunShots(this);
    }

    /// <summary>The detected item, or while a tool or stamp is in the hand, its world item.</summary>
    public Interactible? Target => target;

    /// <summary>The in-hand object now held (a tool or a stamp), or null.</summary>
    public SceneObject? InHand => ActiveGun;

    /// <summary>The rewarded tool waiting for the host's grant, or null.</summary>
    public Interactible? RequestedTool => hand.RequestedTool;

    protected override void OnFirstFrame()
    {
        posGun = GunPos!.localPosition;
        posOrigin = BodyPos!.localPosition;
        mainCamera = Camera.main;
        UIManager.Instance.actionPickButton.onClick.AddListener(HandleHitDetected);
        TroughtGun!.onClick.AddListener(DropItem);
        pickUp = GetComponent<PhysicsPickup>();
        playerManager = GetComponent<PlayerManager>();
    }

    /// <summary>Shooting while "Fire1" is held (whatever the hand holds), then the detection.</summary>
    protected override void OnFrame()
    {
        if (TouchInput.GetButton(FireButton)) atackGun();
        if (canDetect) aim.Frame();
    }

    /// <summary>One step of the gun while "Fire1" is held: the countdown, or a shot.</summary>
    public void atackGun() => gun.Step();

    /// <summary>The host's reward for <see cref="RewardedAction"/>: hands over the tool the video was asked for.</summary>
    public void GetOtherProps() => hand.Grant();

    public void WatchVideoGetOtherProps()
    {
    }

    /// <summary>Clears the highlight and what was detected.</summary>
    public void ResetDetection() => aim.Reset();

    /// <summary>The throw button: the held tool goes back into the world along the view.</summary>
    public void DropItem() => hand.Throw();

    /// <summary>
    /// The pick button: a tool is taken (a rewarded one is asked for first), a stamp starts the
    /// stamp sequence, and anything else is pressed, its <c>Execute</c> 0.4 s later.
    /// </summary>
    private void HandleHitDetected()
    {
        itemObject = null;
        if (hand.Click() || stamps.Click()) return;
        var sounds = SoundManager.Instance;
        sounds.PlaySound(sounds.pickSound);
        AnimationEvents.instance!.EnablePress();
        Schedule(nameof(ExecuteTarget), PressDelaySeconds);
    }

    private void ExecuteTarget()
    {
        Log.Info(ExecuteLine);
        if (target) target!.Execute();
    }
}
