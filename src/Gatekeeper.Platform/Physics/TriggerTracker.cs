using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Finds, after each step, which colliders overlap each trigger (bounding boxes from the tree,
/// then an exact overlap test), and queues an enter for every pair that did not overlap in the
/// step before. Works for every kind of body, walking kinematic characters included. Pairs on
/// one body, trigger pairs and static-static pairs are not reported.
/// </summary>
internal sealed class TriggerTracker(World world)
{
    private readonly List<IDynamicTreeProxy> candidates = [];
    private HashSet<ColliderPair> overlapping = [];
    private HashSet<ColliderPair> overlappedBefore = [];

    public void Detect(List<Collider> colliders, ContactEvents events)
    {
        (overlapping, overlappedBefore) = (overlappedBefore, overlapping);
        overlapping.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i].shape;
            if (trigger is null || !trigger.isTrigger) continue;
            candidates.Clear();
            var box = trigger.WorldBoundingBox;
            world.DynamicTree.Query(candidates, in box);
            for (var c = 0; c < candidates.Count; c++)
            {
                if (candidates[c] is not ColliderShape other || !Reportable(trigger, other)) continue;
                if (!Overlaps(trigger, other)) continue;
                var pair = new ColliderPair(trigger.collider.id, other.collider.id);
                if (overlapping.Add(pair) && !overlappedBefore.Contains(pair)) events.QueueTrigger(trigger.collider, other.collider);
            }
        }
        candidates.Clear();
    }

    /// <summary>Forgets every overlap, so colliders that still overlap are reported again.</summary>
    public void Clear()
    {
        overlapping.Clear();
        overlappedBefore.Clear();
    }

    private static bool Reportable(ColliderShape trigger, ColliderShape other) =>
        !other.isTrigger
        && !ReferenceEquals(trigger.RigidBody, other.RigidBody)
        && (trigger.collider.owner is not null || other.collider.owner is not null);

    private static bool Overlaps(ColliderShape a, ColliderShape b)
    {
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        JQuaternion orientationA = bodyA.Orientation, orientationB = bodyB.Orientation;
        JVector positionA = bodyA.Position, positionB = bodyB.Position;
        return NarrowPhase.Overlap(in a, in b, in orientationA, in orientationB, in positionA, in positionB);
    }
}
