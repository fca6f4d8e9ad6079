using System.Numerics;
using Gatekeeper.Platform.Core;
using Jitter2.Dynamics.Constraints;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Joins the physics body on this object to <see cref="connectedBody"/> (or to a fixed point in
/// the world when empty) at <see cref="anchor"/>, so the two swing about a shared point: a
/// ragdoll's limb on its torso. Optional limits keep the bend within a cone around
/// <see cref="axis"/> and the twist about it. Joined bodies never collide with each other.
/// Settings are read when the joint forms (when both bodies are in the world).
/// </summary>
public sealed class BallSocketJoint : Component
{
    public PhysicsBody? connectedBody;

    /// <summary>The shared point in this object's local space.</summary>
    public Vector3 anchor;

    /// <summary>The limb's direction in this object's local space, for the cone and twist limits.</summary>
    public Vector3 axis = Vector3.UnitY;

    public bool limitCone;

    /// <summary>Largest bend away from <see cref="axis"/>, in degrees.</summary>
    public float coneAngle = 45f;

    public bool limitTwist;

    /// <summary>Largest twist about <see cref="axis"/> either way, in degrees.</summary>
    public float twistAngle = 30f;

    private PhysicsWorld? world;

    internal BallSocket? socket;
    internal ConeLimit? cone;
    internal TwistAngle? twist;

    /// <summary>The body of this object, which the joint holds.</summary>
    internal PhysicsBody? body => GetComponent<PhysicsBody>();

    /// <summary>Whether the joint holds its bodies now.</summary>
    public bool isFormed => socket is not null && socket.IsValid;

    protected internal override void OnActivate()
    {
        world = PhysicsWorld.For(Engine);
        world.Add(this);
    }

    protected internal override void OnDeactivate() => world?.Remove(this);

    protected internal override void OnDestroy() => world?.Remove(this);
}
