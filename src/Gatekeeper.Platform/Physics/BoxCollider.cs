/*
 * Keeps a box's unscaled size and builds its physics shape on request; a changed size triggers a
 * rebuild through the base collider.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Jitter2.Collision.Shapes;

namespace Gatekeeper.Platform.Physics;

/// <summary>A box volume of a full <see cref="size"/> along the object's local axes.</summary>
public sealed class BoxCollider : Collider
{
    [SceneField] private Vector3 fullSize = Vector3.One;

    public Vector3 size
    {
        get => fullSize;
        set
        {
            PhysicsValues.RequirePositive(value, nameof(size));
            if (fullSize == value) return;
            fullSize = value;
            ShapeChanged();
        }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        // Scales each axis separately: size (1, 2, 1) at scale (2, 1, 3) gives (2, 2, 3).
        var scaled = fullSize * scale;
        return new BoxShape(PhysicsValues.Extent(scaled.X), PhysicsValues.Extent(scaled.Y), PhysicsValues.Extent(scaled.Z));
    }
}
