using System.Numerics;
using Gatekeeper.Platform.Core;
using Jitter2.Collision.Shapes;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// A capsule standing along the object's local Y axis. <see cref="height"/> is the full height,
/// caps included; a height below the diameter gives a sphere.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    [SceneField] private float capsuleRadius = 0.5f;
    [SceneField] private float capsuleHeight = 2f;

    public float radius
    {
        get => capsuleRadius;
        set
        {
            PhysicsValues.RequirePositive(value, nameof(radius));
            if (capsuleRadius == value) return;
            capsuleRadius = value;
            ShapeChanged();
        }
    }

    public float height
    {
        get => capsuleHeight;
        set
        {
            PhysicsValues.RequirePositive(value, nameof(height));
            if (capsuleHeight == value) return;
            capsuleHeight = value;
            ShapeChanged();
        }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        var scaledRadius = PhysicsValues.Extent(capsuleRadius * MathF.Max(scale.X, scale.Z));
        var scaledHeight = capsuleHeight * scale.Y;
        return new CapsuleShape(scaledRadius, PhysicsValues.Extent(scaledHeight - 2f * scaledRadius));
    }
}
