/*
 * Keeps the registered joints and turns them into physics constraints when Synchronize finds their
 * bodies present. Synchronize first forms missing joints, then rebuilds the group numbers that
 * ContactFilter compares to stop joined bodies colliding. Breaking a joint drops its constraints
 * but leaves it registered, so a later Synchronize can form it again; only removing the joint ends
 * that.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Forms the world's ball-socket joints once both of their bodies are in the world, breaks them
/// when one leaves, and numbers the groups of joined bodies so that parts of one ragdoll never
/// collide with each other.
/// </summary>
internal sealed class JointLinks(World world)
{
    private readonly List<BallSocketJoint> joints = [];
    /// <summary>
    /// Last group number handed out. It is incremented before use, so 0 stays free to mean "no
    /// group".
    /// </summary>
    private int nextGroup;

    public void Add(BallSocketJoint joint)
    {
        if (!joints.Contains(joint)) joints.Add(joint);
    }

    public void Remove(BallSocketJoint joint)
    {
        if (joints.Remove(joint)) Break(joint);
    }

    /// <summary>Breaks the joints that hold <paramref name="body"/>, before it leaves the world.</summary>
    public void BodyLeaving(PhysicsBody body)
    {
        for (var i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            if (ReferenceEquals(joint.body, body) || ReferenceEquals(joint.connectedBody, body)) Break(joint);
        }
    }

    /// <summary>Forms what can be formed and renumbers the groups of joined bodies.</summary>
    public void Synchronize(List<PhysicsBody> bodies)
    {
        for (var i = 0; i < joints.Count; i++)
        {
            if (!joints[i].isFormed) Form(joints[i]);
        }
        // Groups are rebuilt from zero each time, so bodies whose joint has broken do not keep an
        // old shared number.
        for (var i = 0; i < bodies.Count; i++) bodies[i].jointGroup = 0;
        for (var i = 0; i < joints.Count; i++)
        {
            var joint = joints[i];
            // A joint to the fixed world has no second body to group.
            if (!joint.isFormed || joint.connectedBody is not { } other) continue;
            Join(joint.body!, other, bodies);
        }
    }

    /// <summary>
    /// Merges the groups of two joined bodies. With joints A-B, C-D, then B-C, the first two make
    /// groups 1 and 2, and the third renumbers C and D to 1.
    /// </summary>
    private void Join(PhysicsBody a, PhysicsBody b, List<PhysicsBody> bodies)
    {
        if (a.jointGroup == 0 && b.jointGroup == 0) a.jointGroup = b.jointGroup = ++nextGroup;
        else if (a.jointGroup == 0) a.jointGroup = b.jointGroup;
        else if (b.jointGroup == 0) b.jointGroup = a.jointGroup;
        else if (a.jointGroup != b.jointGroup)
        {
            // Saved first because the loop overwrites b's own number; comparing with b directly
            // would miss the bodies after it.
            var merged = b.jointGroup;
            for (var i = 0; i < bodies.Count; i++)
            {
                if (bodies[i].jointGroup == merged) bodies[i].jointGroup = a.jointGroup;
            }
        }
    }

    private void Form(BallSocketJoint joint)
    {
        var own = joint.body?.rigidBody;
        // Without its own rigid body, or that of a named connected body, the joint stays unformed
        // and is tried again at the next Synchronize.
        if (own is null) return;
        RigidBody other;
        if (joint.connectedBody is null) other = world.NullBody;
        else if (joint.connectedBody.rigidBody is { } connected) other = connected;
        else return;

        var transform = joint.transform;
        var anchor = transform.TransformPoint(joint.anchor).ToJitter();
        var axisLength = joint.axis.LengthSquared();
        // A near-zero axis cannot be normalized, so local Y stands in for it.
        var axis = transform.TransformDirection(axisLength > 1e-12f ? Vector3.Normalize(joint.axis) : Vector3.UnitY).ToJitter();

        joint.socket = world.CreateConstraint<BallSocket>(own, other);
        joint.socket.Initialize(anchor);
        if (joint.limitCone)
        {
            joint.cone = world.CreateConstraint<ConeLimit>(own, other);
            joint.cone.Initialize(axis, AngularLimit.FromDegree(0f, Math.Clamp(joint.coneAngle, 0f, 180f)));
        }
        if (joint.limitTwist)
        {
            // Clamped to 0..180 and applied both ways: 30 allows -30 to 30 degrees.
            var twist = Math.Clamp(joint.twistAngle, 0f, 180f);
            joint.twist = world.CreateConstraint<TwistAngle>(own, other);
            joint.twist.Initialize(axis, axis, AngularLimit.FromDegree(-twist, twist));
        }
    }

    private void Break(BallSocketJoint joint)
    {
        Remove(joint.socket);
        Remove(joint.cone);
        Remove(joint.twist);
        // Clearing the references makes isFormed false and leaves no old limit behind if the joint
        // forms again without it.
        joint.socket = null;
        joint.cone = null;
        joint.twist = null;
    }

    private void Remove(Constraint? constraint)
    {
        if (constraint is not null && constraint.IsValid) world.Remove(constraint);
    }
}
