using System.Numerics;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Display;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The player's prop pickup. Every frame it aims through the screen centre at the wearables and
/// contraband on <see cref="Pick_Layer"/>, highlights the one it hits and shows the pick button.
/// A click plays the press gesture and takes the last aimed item 0.4 s later: a wearable through
/// its take rule (a paid, free or rewarded copy), contraband at once, detached from its carrier
/// and marked on the rules board. The hands grip the held item (the grab gesture, then the hold
/// pose), which floats <see cref="dist"/> in front of the camera and <see cref="offset"/> aside in
/// the view's frame (low and to the right, in the hand, clear of the crosshair), following it
/// every physics step, until the drop button throws it along the view from the view's middle.
/// </summary>
public class PhysicsPickup : Singleton<PhysicsPickup>
{
    /// <summary>The host's name for the rewarded video that grants a wearable.</summary>
    public const string RewardedAction = "WatchVideoGetProps";

    public const float PickupDelaySeconds = 0.4f;

    /// <summary>Force of a thrown wearable, applied over one physics step.</summary>
    public const float WearableThrowForce = 150f;

    private const float FollowRate = 10f;

    // The least room, in metres, between the view's middle line and a held item's bounding sphere.
    private const float CrosshairMargin = 0.04f;
    private const float HitNormalLength = 2f;
    private const float HitNormalSeconds = 100f;
    private const float HitMarkLength = 0.5f;
    private static readonly Color HitNormalColor = new(0f, 0f, 1f, 1f);
    private static readonly Color RayHitColor = new(0f, 1f, 0f, 1f);
    private static readonly Color HitMarkColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    public bool isExecuting;

    /// <summary>The layers the aim hits.</summary>
    public int Pick_Layer;

    public int picked_Layer;

    /// <summary>How far in front of the camera a held item floats.</summary>
    public float dist;

    /// <summary>Reach of the aim.</summary>
    public float distance;

    /// <summary>The hand is free; false while an item is held.</summary>
    public bool can_Pick = true;

    public Image? handImg;

    /// <summary>The looks of the hand image; this platform's images are plain colours.</summary>
    public Color[] sp = [];

    public Button? actionPickButton;
    public Button? actionDropButton;

    /// <summary>Where the held item sits from its point on the view's middle line, in the view's frame (+X right, +Y up).</summary>
    public Vector3 offset;

    // The held item's middle from its origin (its frame, scaled), and how many times offset it sits aside.
    private Vector3 heldMiddle;
    private float heldAside = 1f;

    /// <summary>The outline the highlight currently switches.</summary>
    public Outline? getHighlighter;

    public bool IsAutoPos;

#pragma warning disable CS0169 // Kept for the scene's inspector; nothing reads them.
    private SceneObject? curObject;
    private PhysicsBody? curBody;
#pragma warning restore CS0169

    // The aimed or held item: exactly one names the held item while the hand is busy.
    private Interactible? interracted;
    private IllegalItem? illegalItem;
    private Grenade? grenade;

#pragma warning disable CS0169 // Kept for the scene's inspector; nothing reads them.
    private Quaternion relRot;
    private bool isHolding;
    private float holdTime;
#pragma warning restore CS0169

    public float maxHoldTime;

    /// <summary>Force of thrown contraband, applied over one physics step.</summary>
    public float forceMultiplier;

    public bool SetTransparency;
    public bool Disablecollider;

    private DetectionSystem? SystemDetection;

    private float rayLength = 300f;

    /// <summary>Colour of the diagnostic ray when it hits nothing.</summary>
    public Color rayColor = new(1f, 0f, 0f, 1f);

    /// <summary>Seconds the diagnostic lines stay.</summary>
    public float duration = 0.2f;

    /// <summary>The pending grant of a rewarded wearable, run by <see cref="GetProperty"/>.</summary>
    public Action? xx;

    protected override void OnFirstFrame()
    {
        SystemDetection = GetComponent<DetectionSystem>();
        if (!actionPickButton) return;
        actionPickButton!.onClick.AddListener(PickupItem);
        actionDropButton!.onClick.AddListener(DropItem);
        actionPickButton.sceneObject.SetActive(false);
    }

    protected override void OnFrame() => CheckInteractableItems();

    /// <summary>The hold: the held item closes in on its place in front of the camera, its highlight off.</summary>
    protected override void OnPhysicsStep()
    {
        if (can_Pick) return;
        var view = Camera.main!.transform;
        var target = HoldPoint(view) + Vector3.Transform(offset * heldAside, view.rotation);
        var factor = Math.Clamp(Time.fixedDeltaTime * FollowRate, 0f, 1f);
        if (interracted)
        {
            FollowHand(interracted!.transform, target, factor);
            interracted.highlight!.enabled = false;
        }
        if (illegalItem)
        {
            FollowHand(illegalItem!.transform, target, factor);
            illegalItem.highlight!.enabled = false;
        }
    }

    protected override void OnActivate()
    {
    }

    protected override void OnDeactivate()
    {
    }

    /// <summary>The pick button: the press gesture now, the take 0.4 s later.</summary>
    public void PickupItem()
    {
        AnimationEvents.instance!.EnablePress();
        Schedule(nameof(DelayPickUp), PickupDelaySeconds);
    }

    /// <summary>The drop button: the held item is thrown along the view and the hand is free again.</summary>
    public void DropItem()
    {
        var sounds = SoundManager.Instance;
        sounds.PlaySound(sounds.dropSound);
        actionDropButton!.sceneObject.SetActive(false);
        var view = Camera.main!.transform;
        if (interracted)
        {
            Throw(interracted!.sceneObject, view, WearableThrowForce);
        }
        else if (illegalItem)
        {
            illegalItem!.isAllowed = true;
            Throw(illegalItem.sceneObject, view, forceMultiplier);
        }
        getHighlighter = null;
        interracted = null;
        illegalItem = null;
        grenade = null;
        can_Pick = true;
    }

    /// <summary>The host's reward for <see cref="RewardedAction"/>: runs the pending grant, which stays pending.</summary>
    public void GetProperty() => xx?.Invoke();

    public void Get()
    {
    }

    public void ReposObject()
    {
    }

    public void PickItem(PhysicsBody obj)
    {
    }

    public void AddEventTrigger(SceneObject trigger, string eventType, Action action)
    {
    }

    /// <summary>
    /// A grant of the video requested by <paramref name="context"/>: it goes to the wearable the
    /// video was requested for, whatever is aimed at now. That wearable's grant is set; into a free
    /// hand its copy is taken, and a hand still holding the copy this request granted has that copy
    /// authorised again (no new copy). A hand holding anything else, or a requested wearable that
    /// is gone, takes and charges nothing: the grant waits on the wearable for its next take.
    /// </summary>
    internal void Grant(PickupContext context)
    {
        var wearable = context.wearable;
        if (!wearable) return;
        wearable!.isCloner = true;
        Wearable? source;
        if (can_Pick) source = wearable;
        else if (context.granted && interracted == context.granted) source = context.granted;
        else return;
        if (!source!.isAutorizated(out var cloned)) return;
        context.granted = cloned;
        illegalItem = null;
        grenade = null;
        HoldWearable(cloned!);
    }

    /// <summary>
    /// The take of the last aimed item. A wearable is taken only if its take rule allows it (a
    /// rewarded one also asks the host for the video, even when a grant already allowed the take);
    /// contraband is taken at once and detached from its carrier, and its row on the board turns
    /// green once no item of its kind is left on the carrier.
    /// </summary>
    private void DelayPickUp()
    {
        var context = new PickupContext(this);
        var sounds = SoundManager.Instance;
        sounds.PlaySound(sounds.pickSound);
        if (interracted)
        {
            illegalItem = null;
            grenade = null;
            // Only wearables are taken; any other usable item on the aim's layers stays where it is.
            context.wearable = interracted!.GetComponent<Wearable>();
            if (!context.wearable) return;
            var ok = context.wearable!.isAutorizated(out var cloned);
            if (context.wearable.isOnRewarded)
            {
                xx = context.Grant;
                Singleton2<OpenAD>.Instance.ADVideo(RewardedAction, GetProperty, sceneObject.name);
            }
            if (ok) HoldWearable(cloned!);
        }
        else if (illegalItem)
        {
            var item = illegalItem!;
            can_Pick = false;
            interracted = null;
            grenade = null;
            actionDropButton!.sceneObject.SetActive(true);
            IntoHand(item.sceneObject);
            var carrier = item.GetComponentInParent<NPC>();
            item.transform.SetParent(null);
            if (!carrier || !StillOn(carrier!, item.index)) Singleton<RulesSystem>.Instance.SetApprove(item.index);
            item.isAllowed = false;
        }
    }

    /// <summary>
    /// The aim: a ray through the screen centre, cast only while both hands are free. A hit on
    /// contraband (which wins over a usable item on the same object) or on a usable item records
    /// and highlights it; a hit on anything else clears the record; no hit keeps the record and
    /// only switches the highlight off. A prop with a tool, stamp or shop button before it on the
    /// ray counts as no hit: the crosshair is on that, the detection's target.
    /// </summary>
    private void CheckInteractableItems()
    {
        var ray = Camera.main!.ScreenPointToRay(new Vector2(Screen.width * 0.5f, Screen.height * 0.5f));
        DrawVisualRay(ray);
        if (can_Pick && SystemDetection!.canPick && Physics.Raycast(ray, out var hit, distance, Pick_Layer) && !BehindUsable(ray, hit))
        {
            PhysicsDebug.DrawRay(hit.point, hit.normal * HitNormalLength, HitNormalColor, HitNormalSeconds);
            var item = hit.sceneObject.GetComponent<IllegalItem>();
            var usable = hit.sceneObject.GetComponent<Interactible>();
            if (item)
            {
                grenade = null;
                interracted = null;
                illegalItem = item;
                Highlight(item!.highlight);
                return;
            }
            if (usable)
            {
                illegalItem = null;
                grenade = null;
                interracted = usable;
                Highlight(usable!.highlight);
                return;
            }
            SwitchHighlightOff();
            interracted = null;
            illegalItem = null;
            grenade = null;
            return;
        }
        SwitchHighlightOff();
    }

    // A tool, stamp or shop button lies on the crosshair ray before the prop: the crosshair is on
    // that, the detection's target, and the prop counts as not hit.
    private bool BehindUsable(Ray ray, RaycastHit prop)
    {
        var usable = SystemDetection!.layerMask;
        return Physics.Raycast(ray, out var first, prop.distance, usable | Pick_Layer)
            && CrosshairAim.Classify(first, usable, Pick_Layer) == CrosshairAim.Kind.Usable;
    }

    private bool AnyRecorded => interracted || illegalItem || grenade;

    /// <summary>
    /// Switches the highlight and the pick button off while something is recorded. An item removed
    /// while highlighted (its character destroyed at once) takes its outline with it; the pick
    /// button it showed is hidden then too.
    /// </summary>
    private void SwitchHighlightOff()
    {
        if (getHighlighter && AnyRecorded)
        {
            HandleOutline(false);
        }
        else if (getHighlighter is not null && !getHighlighter)
        {
            getHighlighter = null;
            actionPickButton!.sceneObject.SetActive(false);
        }
    }

    private void Highlight(Outline? outline)
    {
        if (getHighlighter && getHighlighter != outline) HandleOutline(false);
        getHighlighter = outline;
        HandleOutline(true);
    }

    /// <summary>Switches the recorded item's outline, the current highlight and the pick button together.</summary>
    private void HandleOutline(bool status)
    {
        if (interracted) interracted!.highlight!.enabled = status;
        if (illegalItem) illegalItem!.highlight!.enabled = status;
        getHighlighter!.enabled = status;
        actionPickButton!.sceneObject.SetActive(status);
    }

    /// <summary>
    /// The diagnostic lines of the aim for the debug view: the ray up to what it hits (green) or
    /// its full length, and a small cross at the hit. Skipped while the debug view is off, as
    /// nothing would be recorded.
    /// </summary>
    private void DrawVisualRay(Ray ray)
    {
        if (!PhysicsDebug.viewOn) return;
        var hits = Physics.Raycast(ray, out var hit, rayLength);
        var end = hits ? hit.point : ray.GetPoint(rayLength);
        PhysicsDebug.DrawLine(ray.origin, end, hits ? RayHitColor : rayColor, duration);
        if (!hits) return;
        PhysicsDebug.DrawLine(hit.point, hit.point + Vector3.UnitY * HitMarkLength, HitMarkColor, duration);
        PhysicsDebug.DrawLine(hit.point, hit.point + Vector3.UnitX * HitMarkLength, HitMarkColor, duration);
    }

    private void HoldWearable(Wearable cloned)
    {
        can_Pick = false;
        actionDropButton!.sceneObject.SetActive(true);
        interracted = cloned;
        IntoHand(cloned.sceneObject);
    }

    // The item follows the hand from now on: kinematic, and the hands close on it and keep it.
    // Its middle is what sits in the hand, and a big item sits further aside, clear of the crosshair.
    private void IntoHand(SceneObject item)
    {
        var body = item.GetComponent<PhysicsBody>() ?? item.AddComponent<PhysicsBody>();
        body.isKinematic = true;
        var box = item.GetComponent<BoxCollider>();
        var scale = item.transform.lossyScale;
        heldMiddle = box ? box!.center * scale : Vector3.Zero;
        var reach = box ? (box!.size * scale).Length() * 0.5f : 0f;
        var aside = offset.Length();
        heldAside = aside > 0f ? MathF.Max(1f, (reach + CrosshairMargin) / aside) : 1f;
        var hands = AnimationEvents.instance!;
        hands.EnableHold();
        hands.EnableGrap();
    }

    private void FollowHand(Transform item, Vector3 target, float factor)
    {
        var origin = target - Vector3.Transform(heldMiddle, item.rotation);
        item.position = Vector3.Lerp(item.position, origin, factor);
    }

    // The character still has an item of this kind on it, shown or hidden: the kind's row stays
    // red until the last of them is taken off.
    private static bool StillOn(NPC carrier, int kind)
    {
        var items = carrier.illegalItems;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item && item!.index == kind && item.transform.root == carrier.transform.root) return true;
        }
        return false;
    }

    /// <summary>The point on the view's middle line, <see cref="dist"/> ahead: the hold sits aside of it, and a throw leaves from it.</summary>
    private Vector3 HoldPoint(Transform view) => view.position + view.forward * dist;

    /// <summary>
    /// The throw leaves from the centre of the view along the crosshair: the item's middle is put
    /// on the crosshair line at the hold distance, or short of the first solid thing on that line
    /// (a wall or the counter close in front), and it flies swept, so that it cannot pass
    /// through a wall or the counter between two steps. The hands follow through.
    /// </summary>
    private void Throw(SceneObject item, Transform view, float force)
    {
        var body = item.GetComponent<PhysicsBody>()!;
        body.isKinematic = false;
        body.continuousCollision = true;
        var box = item.GetComponent<BoxCollider>();
        var middle = box ? item.transform.TransformPoint(box!.center) : item.transform.position;
        var scale = item.transform.lossyScale;
        var half = box ? MathF.Max(box!.size.X * scale.X, MathF.Max(box.size.Y * scale.Y, box.size.Z * scale.Z)) * 0.5f : 0f;
        var reach = dist;
        var solids = Physics.DefaultRaycastLayers & ~(1 << item.layer) & ~(1 << sceneObject.layer);
        if (Physics.Raycast(view.position, view.forward, out var wall, dist + half, solids)) reach = MathF.Max(0f, wall.distance - half);
        item.transform.position += view.position + view.forward * reach - middle;
        body.AddForce(view.forward * force);
        // The throw starts the item's overlaps afresh: a sell trigger it was held in, while it
        // could not be sold, counts as entered by the throw.
        if (box)
        {
            box!.enabled = false;
            box.enabled = true;
        }
        AnimationEvents.instance!.EnableTrough();
    }
}
