using System.Numerics;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// A character of the queue: its decision flags, the contraband it carries, and the two one-frame
/// movement steps the queue drives it with.
/// </summary>
public class NPC : Component
{
    private const float WalkSpeed = 1.5f;
    private const float TurnRate = 3f;
    private const float ArrivalDistance = 0.01f;
    private const float TurningDistance = 0.2f;
    private const string WalkingParameter = "isWalking";

    public bool isOnCheckpoint;
    public bool isApproved;
    public bool isRejected;
    [SceneField] private Animator? animator = null;
    public bool isCleaning;
    public bool isBeardEnhancing;
    public bool isBeardTrimming;
    public SceneObject? headPos;
    public SceneObject? hairParticle;
    private PhysicsBody[] ragdollRigidbodies = [];
    internal bool isArrivedToPose;
    internal bool isGoing;
    public List<IllegalItem> illegalItems = [];
    public bool isAorR;

    /// <summary>The active physics bodies of the rig, its own included, gathered on creation.</summary>
    internal IReadOnlyList<PhysicsBody> RagdollBodies => ragdollRigidbodies;

    protected override void OnCreate() => ragdollRigidbodies = GetComponentsInChildren<PhysicsBody>();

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

    private static Vector3 GetRagdollCenter() => Vector3.Zero;
}
