using System.Numerics;
using Gatekeeper.Platform.Core;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// A solid or trigger volume on a scene object. It belongs to the nearest physics body on its
/// object or a parent (several colliders make one compound body); without one it is static.
/// Its object's layer decides which queries see it. Turning the component off takes the volume
/// out of the world at once; size, centre and trigger changes apply at once too. The object's
/// scale is read when the volume is built (on activation and on each change).
/// </summary>
public abstract class Collider : Component
{
    [SceneField] private bool triggerFlag;
    [SceneField] private Vector3 centerOffset;

    private PhysicsWorld? world;

    internal int id;
    internal bool inWorld;
    internal ColliderShape? shape;

    /// <summary>The body the shape is in: the attached body's, or the collider's own static one.</summary>
    internal RigidBody? holder;

    /// <summary>The physics body the collider is attached to; null while static.</summary>
    internal PhysicsBody? owner;

    /// <summary>The parent the collider had when it was attached; a change re-attaches it.</summary>
    internal Transform? knownParent;

    internal bool rebuildRequested;

    /// <summary>The pose a static collider's own body was last placed at.</summary>
    internal Vector3 staticPosition;
    internal Quaternion staticRotation;

    /// <summary>A trigger reports overlaps and never pushes anything; queries skip it.</summary>
    public bool isTrigger
    {
        get => triggerFlag;
        set
        {
            if (triggerFlag == value) return;
            triggerFlag = value;
            ShapeChanged();
        }
    }

    /// <summary>The volume's centre in the object's local space.</summary>
    public Vector3 center
    {
        get => centerOffset;
        set
        {
            PhysicsValues.RequireFinite(value, nameof(center));
            if (centerOffset == value) return;
            centerOffset = value;
            ShapeChanged();
        }
    }

    /// <summary>The physics body this collider moves with; null for a static collider.</summary>
    public PhysicsBody? attachedBody
    {
        get
        {
            if (!inWorld || world is null) return GetComponentInParent<PhysicsBody>();
            world.Synchronize();
            return owner;
        }
    }

    /// <summary>The primitive at the given absolute scale, in the collider's own frame, centred on its origin.</summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale);

    /// <summary>Rebuilds the volume in the world after a change of its geometry or kind.</summary>
    protected void ShapeChanged()
    {
        if (inWorld && world is not null) world.Rebuild(this);
    }

    protected internal override void OnActivate()
    {
        world = PhysicsWorld.For(Engine);
        world.Add(this);
    }

    protected internal override void OnDeactivate() => world?.Remove(this);

    protected internal override void OnDestroy() => world?.Remove(this);
}
