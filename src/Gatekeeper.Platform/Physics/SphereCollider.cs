/*
 * Holds a sphere's radius, reports a change of it, and builds the matching Jitter shape on
 * request.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Jitter2.Collision.Shapes;

namespace Gatekeeper.Platform.Physics;

/// <summary>A sphere volume; a non-uniform scale uses its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    [SceneField] private float sphereRadius = 0.5f;

    public float radius
    {
        get => sphereRadius;
        set
        {
            PhysicsValues.RequirePositive(value, nameof(radius));
            if (sphereRadius == value) return;
            sphereRadius = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Radius 0.5 at scale (1, 3, 2) gives 1.5; a zero scale gives the minimum extent.
    /// </summary>
    internal override RigidBodyShape CreatePrimitive(Vector3 scale) =>
        new SphereShape(PhysicsValues.Extent(sphereRadius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
}
