using System.Collections;
using System.Numerics;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// A character of the queue: its decision flags, the contraband it carries, the two one-frame
/// movement steps the queue drives it with, and the fitting of wearables thrown into its volume.
/// </summary>
public class NPC : Component, ITriggerEnterHandler
{
    private const float WalkSpeed = 1.5f;
    private const float TurnRate = 3f;
    private const float ArrivalDistance = 0.01f;
    private const float TurningDistance = 0.2f;
    private const string WalkingParameter = "isWalking";

    /// <summary>How long a shot character removed from the checkpoint still lies in view before its body goes.</summary>
    public const float FallenSeconds = 2.5f;

    /// <summary>How long a shot character still in line lies before it gets up, and how long getting up takes.</summary>
    public const float LieSeconds = 3f;
    public const float RiseSeconds = 0.8f;

    // Scene-set parts of the rig and state kept for the character's tools; no operation reads them.
#pragma warning disable CS0169, CS0414
    public bool isOnCheckpoint;
    public bool isApproved;
    public bool isRejected;
    [SceneField] private Animator? animator = null;
    [SceneField] private PhysicsBody? mainRigidbody = null;
    public bool isCleaning;
    public bool isBeardEnhancing;
    public bool isBeardTrimming;
    public SceneObject? headPos;
    [SceneField] private SceneObject? decalApprove = null;
    [SceneField] private SceneObject? decalReject = null;
    public SceneObject? hairParticle;
    [SceneField] private SceneObject? cleanParticles = null;
    [SceneField] private float cleanTimer;
    [SceneField] private SceneObject? dirtdecal = null;
    private float initialColor;
    private PhysicsBody[] ragdollRigidbodies = [];
    private Collider[] ragdollColliders = [];
    private bool status;
    private float timer;
    internal bool isArrivedToPose;
    internal bool isGoing;
    private float currentBlendValue;
    [SceneField] private float blendSpeed;
    [SceneField] private SkinnedMeshRenderer? currentBeard = null;
    public List<IllegalItem> illegalItems = [];
    public bool isAorR;
#pragma warning restore CS0169, CS0414

    /// <summary>The active physics bodies of the rig, its own included, gathered on creation.</summary>
    internal IReadOnlyList<PhysicsBody> RagdollBodies => ragdollRigidbodies;

    private CharacterFall? fall;
    private Routine getUp;

    protected override void OnCreate()
    {
        ragdollRigidbodies = GetComponentsInChildren<PhysicsBody>();
        fall = new CharacterFall(ragdollRigidbodies);
    }

    /// <summary>Whether the character lies knocked over (falling, lying or getting up).</summary>
    public bool IsDown => fall?.IsDown == true;

    /// <summary>Whether the character stands at the checkpoint in its pose (read-only view for tools and reports).</summary>
    public bool HasArrivedToPose => isArrivedToPose;

    /// <summary>
    /// One frame of walking to a pose: walks straight to <paramref name="position"/>, and within
    /// 0.2 units turns into <paramref name="rotation"/> showing idle. Arrival (within 0.01 units
    /// and turned) is judged before moving, so it is reported on the call after reaching the pose.
    /// </summary>
    public void MoveToTarget(Vector3 position, Quaternion rotation, out bool isArrived)
    {
        var distance = Vector3.Distance(transform.position, position);
        isArrived = distance < ArrivalDistance && Rotations.Equal(transform.rotation, rotation);
        if (distance >= ArrivalDistance)
        {
            EnableWalk();
            transform.position = Vectors.MoveTowards(transform.position, position, WalkSpeed * Time.deltaTime);
        }
        if (distance < TurningDistance && !Rotations.Equal(transform.rotation, rotation))
        {
            EnableIdle();
            transform.rotation = Rotations.Lerp(transform.rotation, rotation, TurnRate * Time.deltaTime);
        }
    }

    /// <summary>One frame of walking away to a point, turning on the way; does nothing once within 0.01 units.</summary>
    public void MoveToTargetAway(Vector3 position, Quaternion rotation, out bool isArrived)
    {
        isArrived = Vector3.Distance(transform.position, position) < ArrivalDistance;
        if (isArrived) return;
        EnableWalk();
        transform.position = Vectors.MoveTowards(transform.position, position, WalkSpeed * Time.deltaTime);
        transform.rotation = Rotations.Lerp(transform.rotation, rotation, TurnRate * Time.deltaTime);
    }

    public void EnableWalk() => animator!.SetBool(WalkingParameter, true);

    public void EnableIdle() => animator!.SetBool(WalkingParameter, false);

    public void Approve()
    {
    }

    public void Reject()
    {
    }

    public void EnableRagdoll()
    {
    }

    public void DisableRagdoll()
    {
    }

    public SkinnedMeshRenderer? GetCurrentBeard() => null;

    public SkinnedMeshRenderer? CurrentActiveBeard() => null;

    /// <summary>
    /// The reaction to a shot: the solid capsule and the walk's animation go, every body of the
    /// rig turns dynamic and the figure is thrown off along the main camera's view (turned on along
    /// the lane, away from those waiting), tipping over,
    /// with the punch sound; the queue force-rejects its current character shortly after. One
    /// that is not removed for it gets up again where it stood once it has lain a while.
    /// </summary>
    public void ApplyForceOpposite()
    {
        GetComponent<CapsuleCollider>()!.enabled = false;
        animator!.enabled = false;
        fall!.Fall(Camera.main!.transform.forward, NPCQueueSystem.Instance.spawnPoint.forward);
        SoundManager.Instance.PlayPunchSound();
        NPCQueueSystem.Instance.ForceRejectedDelay();
        StopRoutine(getUp);
        getUp = StartRoutine(GetUp());
    }

    private IEnumerator GetUp()
    {
        yield return fall!.GetUp(LieSeconds, RiseSeconds);
        GetComponent<CapsuleCollider>()!.enabled = true;
        animator!.enabled = true;
    }

    /// <summary>
    /// Takes the character out of the scene: at once, or, when it lies knocked over, the character
    /// goes now (nothing can take from it, scan it or shoot it any more) and its fallen body stays
    /// in view for <see cref="FallenSeconds"/>.
    /// </summary>
    internal void RemoveFromScene()
    {
        if (!IsDown)
        {
            Destroy(sceneObject);
            return;
        }
        for (var i = 0; i < illegalItems.Count; i++)
        {
            var item = illegalItems[i];
            if (!item || item.transform.root != transform) continue;
            foreach (var collider in item.GetComponentsInChildren<Collider>(includeInactive: true)) collider.enabled = false;
        }
        Destroy(sceneObject, FallenSeconds);
        Destroy(this);
    }

    /// <summary>A wearable thrown into the character's volume is put on and the thrown item removed; anything else is ignored.</summary>
    public void OnTriggerEnter(Collider other)
    {
        var wearable = other.sceneObject.GetComponent<Wearable>();
        if (!wearable) return;
        GetComponent<CharacterMaker>()!.AssignWearable(wearable);
        Destroy(other.sceneObject);
    }

    /// <summary>Hides the stamp marks of the HUD, like the queue's operation of the same name.</summary>
    public void CloseApporRej() => UIManager.Instance.HideStampMarks();

    private static Vector3 GetRagdollCenter() => Vector3.Zero;
}
