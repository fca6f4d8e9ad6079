using System.Numerics;
using Gatekeeper.Platform.Core;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Makes its object (and the colliders on it and its children that have no body of their own)
/// a rigid body. A dynamic body is moved by the simulation and writes its pose to the transform
/// after each step; a kinematic body follows its transform, pushing dynamic bodies on its way.
/// Moving the transform of a dynamic body from game code places the body there.
/// </summary>
public sealed class PhysicsBody : Component
{
    [SceneField] private float massValue = 1f;
    [SceneField] private bool kinematicFlag;
    [SceneField] private bool gravityFlag = true;
    [SceneField] private float linearDrag;
    [SceneField] private float rotationalDrag = 0.05f;
    [SceneField] private bool sweptFlag;

    private PhysicsWorld? world;
    private Vector3 restingVelocity;
    private Vector3 restingAngularVelocity;

    internal RigidBody? rigidBody;
    internal bool massDirty;
    internal bool teleportRequested;
    internal int jointGroup;

    /// <summary>The pose the body and the transform last agreed on; a transform moved elsewhere teleports a dynamic body.</summary>
    internal Vector3 syncedPosition;
    internal Quaternion syncedRotation;

    /// <summary>The pose a kinematic body was last driven toward, and whether it stood there still.</summary>
    internal Vector3 drivenPosition;
    internal Quaternion drivenRotation;
    internal bool standsAtDrivenPose;

    /// <summary>Mass in kilograms.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            PhysicsValues.RequirePositive(value, nameof(mass));
            massValue = value;
            massDirty = true;
            world?.RequestSynchronize();
        }
    }

    /// <summary>Kinematic bodies follow their transform and ignore forces; switching takes effect at once.</summary>
    public bool isKinematic
    {
        get => kinematicFlag;
        set
        {
            if (kinematicFlag == value) return;
            kinematicFlag = value;
            standsAtDrivenPose = false;
            if (rigidBody is not null) rigidBody.MotionType = MotionKind;
        }
    }

    public bool useGravity
    {
        get => gravityFlag;
        set
        {
            gravityFlag = value;
            if (rigidBody is not null) rigidBody.AffectedByGravity = value;
        }
    }

    /// <summary>
    /// Continuous collision: the body is swept along each step, so a small fast one (a throw)
    /// cannot pass through a thin wall between two steps. Off by default; it costs more per step.
    /// </summary>
    public bool continuousCollision
    {
        get => sweptFlag;
        set
        {
            sweptFlag = value;
            if (rigidBody is not null) rigidBody.EnableCcd = value;
        }
    }

    /// <summary>Share of the linear velocity lost per second (0: none, the default).</summary>
    public float drag
    {
        get => linearDrag;
        set
        {
            PhysicsValues.RequireNonNegative(value, nameof(drag));
            linearDrag = value;
            ApplyDamping();
        }
    }

    /// <summary>Share of the angular velocity lost per second (0.05 by default).</summary>
    public float angularDrag
    {
        get => rotationalDrag;
        set
        {
            PhysicsValues.RequireNonNegative(value, nameof(angularDrag));
            rotationalDrag = value;
            ApplyDamping();
        }
    }

    /// <summary>Linear velocity in metres per second (world space).</summary>
    public Vector3 velocity
    {
        get => rigidBody is null ? restingVelocity : rigidBody.Velocity.ToNumerics();
        set
        {
            PhysicsValues.RequireFinite(value, nameof(velocity));
            if (rigidBody is null) restingVelocity = value;
            else rigidBody.Velocity = value.ToJitter();
        }
    }

    /// <summary>Angular velocity in radians per second about world axes.</summary>
    public Vector3 angularVelocity
    {
        get => rigidBody is null ? restingAngularVelocity : rigidBody.AngularVelocity.ToNumerics();
        set
        {
            PhysicsValues.RequireFinite(value, nameof(angularVelocity));
            if (rigidBody is null) restingAngularVelocity = value;
            else rigidBody.AngularVelocity = value.ToJitter();
        }
    }

    internal MotionType MotionKind => kinematicFlag ? MotionType.Kinematic : MotionType.Dynamic;

    /// <summary>
    /// Pushes the body through its centre of mass. <see cref="ForceMode.Force"/> acts over one fixed
    /// step (velocity changes by force × step / mass); <see cref="ForceMode.Impulse"/> at once
    /// (by impulse / mass). Kinematic bodies and bodies not in the world ignore it.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        PhysicsValues.RequireFinite(force, nameof(force));
        if (rigidBody is null || kinematicFlag) return;
        var impulse = mode == ForceMode.Force ? force * Engine.Clock.fixedDeltaTime : force;
        var applied = impulse.ToJitter();
        rigidBody.ApplyImpulse(in applied, true);
    }

    /// <summary>Moves the object to a world position: a kinematic body travels there in the next step, a dynamic one is placed there.</summary>
    public void MovePosition(Vector3 position)
    {
        PhysicsValues.RequireFinite(position, nameof(position));
        transform.position = position;
    }

    /// <summary>Places the body at its transform's pose in the next step without travelling (contacts are dropped).</summary>
    public void Teleport() => teleportRequested = true;

    internal void EnterWorld(PhysicsWorld target, RigidBody body)
    {
        world = target;
        rigidBody = body;
        body.Tag = this;
        body.MotionType = MotionKind;
        body.AffectedByGravity = gravityFlag;
        body.EnableCcd = sweptFlag;
        ApplyDamping();
        body.Position = transform.position.ToJitter();
        body.Orientation = transform.rotation.ToJitter();
        body.Velocity = restingVelocity.ToJitter();
        body.AngularVelocity = restingAngularVelocity.ToJitter();
        syncedPosition = transform.position;
        syncedRotation = transform.rotation;
        standsAtDrivenPose = false;
        massDirty = true;
    }

    /// <summary>The simulation damps per step: the per-second drag times the step, at most everything.</summary>
    private void ApplyDamping()
    {
        if (rigidBody is null) return;
        var step = Engine.Clock.fixedDeltaTime;
        rigidBody.Damping = (MathF.Min(linearDrag * step, 1f), MathF.Min(rotationalDrag * step, 1f));
    }

    internal void LeaveWorld()
    {
        if (rigidBody is null) return;
        restingVelocity = rigidBody.Velocity.ToNumerics();
        restingAngularVelocity = rigidBody.AngularVelocity.ToNumerics();
        rigidBody = null;
        jointGroup = 0;
    }

    protected internal override void OnActivate() => PhysicsWorld.For(Engine).Add(this);

    protected internal override void OnDeactivate() => world?.Remove(this);

    protected internal override void OnDestroy() => world?.Remove(this);
}
