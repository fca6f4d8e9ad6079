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

    // The body's pose when trigger detection last looked at this shape, and in which detection.
    private JVector seenPosition;
    private JQuaternion seenOrientation;
    private int seenDetection;
    private bool movedSinceSeen = true;

    /// <summary>
    /// Whether the shape may have moved since detection <paramref name="detection"/> - 1: true
    /// unless it was looked at then and its body still holds the pose it had (a shape new to the
    /// world counts as moved). Asked once or many times in one detection, it gives the same answer.
    /// </summary>
    public bool MovedBefore(int detection)
    {
        if (seenDetection == detection) return movedSinceSeen;
        var body = RigidBody;
        var position = body.Position;
        var orientation = body.Orientation;
        movedSinceSeen = seenDetection != detection - 1 || position != seenPosition || orientation != seenOrientation;
        seenPosition = position;
        seenOrientation = orientation;
        seenDetection = detection;
        return movedSinceSeen;
    }
}
