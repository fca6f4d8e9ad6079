using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Keeps, from step to step, which colliders overlap each trigger, and queues an enter for every
/// pair that starts to overlap. Works for every kind of body, walking kinematic characters
/// included. Only what moved is looked at again: a moved trigger is tested against everything
/// its bounding box meets in the tree, a moved collider against the triggers its box meets, and
/// an overlap with a moved side that no test confirmed has ended. A pair neither of whose shapes
/// moved keeps its answer untested, so a standing line of characters costs next to nothing.
/// Pairs that can never matter are passed over before any test: two shapes on one body or on
/// bodies of one jointed group (a character's trigger and its own limbs), trigger pairs and
/// static-static pairs.
/// </summary>
internal sealed class TriggerTracker(World world)
{
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<TriggerOverlap> overlaps = [];

    // Each overlapping pair and the last detection that confirmed it.
    private readonly Dictionary<ColliderPair, int> confirmed = [];
    private int detection;

    /// <summary>Exact overlap tests made by the last detection.</summary>
    public int PairTests { get; private set; }

    public void Detect(List<Collider> colliders, ContactEvents events)
    {
        detection++;
        PairTests = 0;
        // One pass: whether a shape moved is settled the first time it is asked in a detection, so a
        // trigger met as a candidate before its own turn gives the answer its turn will.
        for (var i = 0; i < colliders.Count; i++)
        {
            var shape = colliders[i].shape;
            if (shape is null || !shape.MovedBefore(detection)) continue;
            if (shape.isTrigger) TestTrigger(shape, events);
            else TestAgainstTriggers(shape, events);
        }
        candidates.Clear();
        ForgetEnded();
    }

    /// <summary>Forgets every overlap, so colliders that still overlap are reported again.</summary>
    public void Clear()
    {
        // Skipping a detection number makes every shape count as moved.
        detection++;
        overlaps.Clear();
        confirmed.Clear();
    }

    private void TestTrigger(ColliderShape trigger, ContactEvents events)
    {
        Query(trigger);
        for (var c = 0; c < candidates.Count; c++)
        {
            if (candidates[c] is ColliderShape other && Reportable(trigger, other)) Test(trigger, other, events);
        }
    }

    // Moved triggers have tested this shape already.
    private void TestAgainstTriggers(ColliderShape shape, ContactEvents events)
    {
        Query(shape);
        for (var c = 0; c < candidates.Count; c++)
        {
            if (candidates[c] is ColliderShape { isTrigger: true } trigger && !trigger.MovedBefore(detection) && Reportable(trigger, shape))
                Test(trigger, shape, events);
        }
    }

    private void Query(ColliderShape shape)
    {
        candidates.Clear();
        var box = shape.WorldBoundingBox;
        world.DynamicTree.Query(candidates, in box);
    }

    private void Test(ColliderShape trigger, ColliderShape other, ContactEvents events)
    {
        if (!Overlaps(trigger, other)) return;
        var key = new ColliderPair(trigger.collider.id, other.collider.id);
        if (confirmed.TryAdd(key, detection))
        {
            overlaps.Add(new TriggerOverlap(trigger, other, key));
            events.QueueTrigger(trigger.collider, other.collider);
        }
        else confirmed[key] = detection;
    }

    // An overlap ends when a side left the world, or moved and was not found overlapping again.
    private void ForgetEnded()
    {
        for (var i = overlaps.Count - 1; i >= 0; i--)
        {
            var (trigger, other, key) = overlaps[i];
            var present = ReferenceEquals(trigger.collider.shape, trigger) && ReferenceEquals(other.collider.shape, other);
            if (present && Reportable(trigger, other) && (Unchanged(trigger, other) || confirmed[key] == detection)) continue;
            confirmed.Remove(key);
            overlaps[i] = overlaps[^1];
            overlaps.RemoveAt(overlaps.Count - 1);
        }
    }

    private bool Unchanged(ColliderShape trigger, ColliderShape other) => !trigger.MovedBefore(detection) && !other.MovedBefore(detection);

    private static bool Reportable(ColliderShape trigger, ColliderShape other)
    {
        if (other.isTrigger || ReferenceEquals(trigger.RigidBody, other.RigidBody)) return false;
        var ownerA = trigger.collider.owner;
        var ownerB = other.collider.owner;
        if (ownerA is null) return ownerB is not null;
        return ownerB is null || ownerA.jointGroup == 0 || ownerA.jointGroup != ownerB.jointGroup;
    }

    private bool Overlaps(ColliderShape a, ColliderShape b)
    {
        PairTests++;
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        JQuaternion orientationA = bodyA.Orientation, orientationB = bodyB.Orientation;
        JVector positionA = bodyA.Position, positionB = bodyB.Position;
        return NarrowPhase.Overlap(in a, in b, in orientationA, in orientationB, in positionA, in positionB);
    }
}
