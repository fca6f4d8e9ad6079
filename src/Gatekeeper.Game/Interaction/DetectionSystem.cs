using System.Collections;
using System.Numerics;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Cloning;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Display;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Randomness;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.Scheduling;
using Gatekeeper.Platform.Tweening;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The target detection on the player's object, beside the pickup. Every frame a sphere cast
/// through the screen centre finds the usable item in reach (a tool, a stamp, a shop button),
/// highlights it and shows the HUD's pick button. A click takes a tool into the hand (a rewarded
/// one after the host's video), starts the stamp sequence (the view turns to the stamping spot and
/// the verdict lands 1.8 s after the click), or presses the item, whose <c>Execute</c> runs 0.4 s
/// later. The throw button sends a held tool back into the world. While the touch layer's
/// "Fire1" is held the automatic gun shoots: a character its short ray hits falls as a ragdoll.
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

    private Camera? mainCamera;
    private Interactible? previousTarget;
    private RaycastHit hit;
    private Ray ray;
    private bool hitDetected;
    private Interactible? target;

    /// <summary>The hand is free for tools and stamps; the pickup aims only while it is.</summary>
    public bool canPick = true;

    private PhysicsPickup? pickUp;
#pragma warning disable CS0414 // Taken with the wiring; nothing reads it.
    private PlayerManager? playerManager;
#pragma warning restore CS0414
    private SceneObject? ActiveGun;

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

    private Vector3 posOrigin;
    private Vector3 posGun;
    public HairTrimmerInHand? hairtrimmer;
    public ScannerTester? scannerTester;
    public WaterGun? WaterGun;
    public BeardSprayGun? BeardSprayGun;
    public AutoGun? autoGun;
    public ApproveStamp? aproveStamp;
    public RejectStamp? rejectStamp;
    private Transform? itemObject;
    public AudioSource? ShootSound;

    // The rewarded tool whose video was asked for and its in-hand object; the host's grant hands over only these.
    private Interactible? requestedTool;
    private Transform? requestedInHand;

    // Clones of the bullet and flash templates, reused once they have removed themselves.
    private ClonePool? bulletPool;
    private ClonePool?[] flashPools = [];

    /// <summary>The detected item, or while a tool or stamp is in the hand, its world item.</summary>
    public Interactible? Target => target;

    /// <summary>The in-hand object now held (a tool or a stamp), or null.</summary>
    public SceneObject? InHand => ActiveGun;

    /// <summary>The rewarded tool waiting for the host's grant, or null.</summary>
    public Interactible? RequestedTool => requestedTool;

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

    /// <summary>
    /// Shooting while "Fire1" is held (whatever the hand holds), then the detection: a hit in reach,
    /// with both hands free, records its usable item and moves the highlight and the pick button to
    /// it; no hit, or a busy hand, switches them off.
    /// </summary>
    protected override void OnFrame()
    {
        if (TouchInput.GetButton(FireButton)) atackGun();
        if (!canDetect) return;
        ray = mainCamera!.ScreenPointToRay(new Vector2(Screen.width * 0.5f, Screen.height * 0.5f));
        hitDetected = Physics.SphereCast(ray, sphereRadius, out hit, maxDistance, layerMask);
        if (hitDetected && canPick && pickUp!.can_Pick)
        {
            target = hit.sceneObject.GetComponent<Interactible>();
            if (!target || target == previousTarget) return;
            if (previousTarget && previousTarget!._outline) previousTarget._outline!.enabled = false;
            if (target!._outline) target._outline!.enabled = true;
            UIManager.Instance.actionPickButton.sceneObject.SetActive(true);
            previousTarget = target;
            return;
        }
        if (previousTarget)
        {
            if (previousTarget!._outline) previousTarget._outline!.enabled = false;
            previousTarget = null;
            UIManager.Instance.actionPickButton.sceneObject.SetActive(false);
        }
        if (!ActiveGun) target = null;
    }

    /// <summary>
    /// One step of the gun while "Fire1" is held: the countdown, or a shot. A shot's ray from the
    /// camera (3 m, layer 6) knocks over the character it hits, and every shot sounds and spawns a
    /// bullet and one of the muzzle flashes at the muzzle.
    /// </summary>
    public void atackGun()
    {
        if (time > 0f)
        {
            time -= Time.deltaTime;
            return;
        }
        var view = mainCamera!.transform;
        if (Physics.Raycast(view.position, view.forward, out var shot, ShotReach, ShotLayerMask) && shot.sceneObject.GetComponent<NPC>() is { } npc && npc)
        {
            npc.ApplyForceOpposite();
        }
        ShootSound!.Play();
        Spawn(ref bulletPool, bullet!);
        var flashes = mazzelLights.Length;
        if (flashes > 0)
        {
            if (flashPools.Length != flashes) flashPools = new ClonePool?[flashes];
            var drawn = GameRandom.Range(0, flashes);
            Spawn(ref flashPools[drawn], mazzelLights[drawn]);
        }
        time = timeShooting;
    }

    /// <summary>
    /// The host's reward for <see cref="RewardedAction"/>: hands over the tool the video was asked
    /// for, if it still lies in the world and the hand is free, and from then on that tool needs no
    /// video. With the hand busy it is only unlocked; without a pending request nothing happens.
    /// </summary>
    public void GetOtherProps()
    {
        var tool = requestedTool;
        var inHand = requestedInHand;
        requestedTool = null;
        requestedInHand = null;
        if (!tool || !inHand) return;
        tool!.isRewarded = false;
        if (!tool.sceneObject.activeInHierarchy || !HandFree) return;
        target = tool;
        itemObject = inHand;
        TakeIntoHand();
    }

    public void WatchVideoGetOtherProps()
    {
    }

    /// <summary>Clears the highlight and what was detected.</summary>
    public void ResetDetection()
    {
        if (previousTarget && previousTarget!.GetComponent<Outline>() is { } outline) outline.enabled = false;
        target = null;
        previousTarget = null;
        hitDetected = false;
        Log.Info(ResetLine);
    }

    /// <summary>
    /// The throw button: the held tool's world item comes back where the in-hand one is and is
    /// thrown along the view; the hands leave the gun's place and the gun and throw buttons go.
    /// </summary>
    public void DropItem()
    {
        var sounds = SoundManager.Instance;
        sounds.PlaySound(sounds.dropSound);
        BodyPos!.localPosition = posOrigin;
        Gunbtn!.SetActive(false);
        AnimationEvents.instance!.EnableTrough();
        var held = ActiveGun!.transform;
        target!.transform.SetPositionAndRotation(held.position, held.rotation);
        ActiveGun.SetActive(false);
        target.sceneObject.SetActive(true);
        TroughtGun!.sceneObject.SetActive(false);
        var body = target.GetComponent<PhysicsBody>()!;
        body.isKinematic = false;
        body.AddForce(mainCamera!.transform.forward * ToolThrowForce);
        target._outline!.enabled = false;
        target = null;
        ActiveGun = null;
        canPick = true;
    }

    // Nothing in the hand, and the pickup holds nothing either.
    private bool HandFree => canPick && !ActiveGun && pickUp!.can_Pick;

    /// <summary>
    /// The pick button: a tool is taken (a rewarded one is asked for first), a stamp starts the
    /// stamp sequence, and anything else is pressed, its <c>Execute</c> 0.4 s later.
    /// </summary>
    private void HandleHitDetected()
    {
        itemObject = null;
        var tool = InHandToolFor(target);
        if (tool)
        {
            itemObject = tool!.transform;
            if (target!.isRewarded)
            {
                requestedTool = target;
                requestedInHand = itemObject;
                Singleton2<OpenAD>.Instance.ADVideo(RewardedAction, GetOtherProps, sceneObject.name);
                return;
            }
            TakeIntoHand();
            return;
        }
        var sounds = SoundManager.Instance;
        var stamp = InHandStampFor(target);
        if (stamp)
        {
            AnimationEvents.instance!.EnableStamp();
            itemObject = stamp!.transform;
            sounds.PlaySound(sounds.stampSound);
        }
        if (!itemObject)
        {
            sounds.PlaySound(sounds.pickSound);
            AnimationEvents.instance!.EnablePress();
            Schedule(nameof(ExecuteTarget), PressDelaySeconds);
            return;
        }
        canPick = false;
        ActiveGun = itemObject!.sceneObject;
        target!.sceneObject.SetActive(false);
        ActiveGun.SetActive(true);
        var context = new StampContext(this) { isApproved = target is not RejectStamp, stamped = NPCQueueSystem.Instance.CurrentCharacter };
        StartRoutine(loadingBack(context));
    }

    // The tool table: each world kind and the in-hand object it is held as.
    private Component? InHandToolFor(Interactible? item) => item switch
    {
        Scanner => scannerTester,
        BeardSpray => BeardSprayGun,
        WaterGunPicker => WaterGun,
        AutoGun => autoGun,
        HairTrimmer => hairtrimmer,
        _ => null,
    };

    // The stamp table: each world stamp and the in-hand stamp it is held as.
    private Interactible? InHandStampFor(Interactible? item) => item switch
    {
        RejectStamp => rejectStamp,
        ApproveStamp => aproveStamp,
        _ => null,
    };

    // The hands take the tool; the automatic gun also shows its fire control and moves the hands to the gun's place.
    private void TakeIntoHand()
    {
        AnimationEvents.instance!.EnableHold();
        TakeTool();
        if (target is not AutoGun) return;
        Gunbtn!.SetActive(true);
        BodyPos!.localPosition = posGun;
    }

    /// <summary>The tool flies from its place in the world into the hand, and the world item vanishes.</summary>
    private void TakeTool()
    {
        var sounds = SoundManager.Instance;
        sounds.PlaySound(sounds.pickSound);
        target!.Execute();
        canPick = false;
        var held = itemObject!;
        var place = held.localPosition;
        var turn = held.localRotation;
        held.position = target.transform.position;
        held.LocalMoveTo(place, ToolFlySeconds);
        held.localRotation = turn;
        held.sceneObject.SetActive(true);
        ActiveGun = held.sceneObject;
        target.sceneObject.SetActive(false);
        TroughtGun!.sceneObject.SetActive(true);
    }

    private void ExecuteTarget()
    {
        Log.Info(ExecuteLine);
        if (target) target!.Execute();
    }

    /// <summary>
    /// The stamp sequence: the view turns to the stamping spot after 0.2 s, and 1.8 s after the
    /// click the stamp goes back to the table and the verdict falls, with the board reset, on the
    /// character that was stamped, provided it is still the current, undecided one. One removed
    /// meanwhile gets no verdict, and neither does the character that walked up after it.
    /// </summary>
    private IEnumerator loadingBack(StampContext context)
    {
        yield return Wait.Seconds(StampTurnDelaySeconds);
        FindFirstOfType<FirstPersonController>()!.ResetToStamp();
        yield return Wait.Seconds(StampReturnDelaySeconds);
        ResetStamps();
        var queue = NPCQueueSystem.Instance;
        var stamped = context.stamped;
        if (!stamped || !ReferenceEquals(queue.CurrentCharacter, stamped) || stamped!.isApproved || stamped.isRejected) yield break;
        if (context.isApproved) queue.Approved();
        else queue.Rejected();
        RulesSystem.Instance.ResetRuleBoard();
    }

    /// <summary>The stamp is put back on the table and the hand is free again.</summary>
    private void ResetStamps()
    {
        aproveStamp!.sceneObject.SetActive(false);
        rejectStamp!.sceneObject.SetActive(false);
        target!.sceneObject.SetActive(true);
        target = null;
        ActiveGun = null;
        canPick = true;
    }

    // Bullets and flashes remove themselves by switching off; their clones are spawned again.
    private void Spawn(ref ClonePool? pool, SceneObject template)
    {
        if (pool is null || !ReferenceEquals(pool.Template, template)) pool = new ClonePool(template);
        pool.Spawn(PointShoot!.position, PointShoot.rotation);
    }
}
