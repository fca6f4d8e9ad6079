using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// A collider's shape as the physics library holds it: the primitive placed in its body, carrying
/// the collider it stands for so contacts, filters and queries map back to scene objects.
/// </summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape primitive, JVector offset, JMatrix orientation)
    : TransformedShape(primitive, offset, orientation)
{
    public Collider collider { get; } = collider;

    /// <summary>The trigger flag the shape was built with; a change rebuilds the shape.</summary>
    public bool isTrigger { get; } = collider.isTrigger;
}
