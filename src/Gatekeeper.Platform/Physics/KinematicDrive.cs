using System.Numerics;
using Jitter2.Dynamics;

namespace Gatekeeper.Platform.Physics;

/// <summary>The velocities that carry a kinematic body from its pose to a target pose in one step.</summary>
internal static class KinematicDrive
{
    // Closer than this (metres, radians) a body stands at its target and is held still.
    private const float AtTarget = 1e-5f;

    /// <summary>Sets the velocities toward the target; true when the body already stands there (both velocities zero).</summary>
    public static bool Toward(RigidBody body, Vector3 targetPosition, Quaternion targetRotation, float dt)
    {
        var offset = targetPosition - body.Position.ToNumerics();
        var turn = AngularVelocity(body.Orientation.ToNumerics(), targetRotation, dt);
        var there = offset.LengthSquared() < AtTarget * AtTarget && (turn * dt).LengthSquared() < AtTarget * AtTarget;
        var linear = there ? default : (offset / dt).ToJitter();
        if (linear != body.Velocity) body.Velocity = linear;
        var angular = there ? default : turn.ToJitter();
        if (angular != body.AngularVelocity) body.AngularVelocity = angular;
        return there;
    }

    /// <summary>World-axis angular velocity turning <paramref name="from"/> into <paramref name="to"/> over <paramref name="dt"/>.</summary>
    public static Vector3 AngularVelocity(Quaternion from, Quaternion to, float dt)
    {
        var delta = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (delta.W < 0f) delta = Quaternion.Negate(delta);
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        var sinHalf = axis.Length();
        if (sinHalf < 1e-7f) return axis * (2f / dt);
        var angle = 2f * MathF.Atan2(sinHalf, delta.W);
        return axis / sinHalf * (angle / dt);
    }
}
