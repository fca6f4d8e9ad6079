using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Finds, after each step, which colliders overlap each trigger (bounding boxes from the tree,
/// then an exact overlap test), and queues an enter for every pair that did not overlap in the
/// step before. Works for every kind of body, walking kinematic characters included. Pairs that
/// can never matter are passed over before any test: two shapes on one body or on bodies of one
/// jointed group (a character's trigger and its own limbs), trigger pairs and static-static pairs.
/// A pair neither of whose shapes moved since the step before keeps that step's answer untested.
/// </summary>
internal sealed class TriggerTracker(World world)
{
    private readonly List<IDynamicTreeProxy> candidates = [];
    private int detection;
    private HashSet<ColliderPair> overlapping = [];
    private HashSet<ColliderPair> overlappedBefore = [];

    /// <summary>Exact overlap tests made by the last detection.</summary>
    public int PairTests { get; private set; }

    public void Detect(List<Collider> colliders, ContactEvents events)
    {
        (overlapping, overlappedBefore) = (overlappedBefore, overlapping);
        overlapping.Clear();
        detection++;
        PairTests = 0;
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
                var pair = new ColliderPair(trigger.collider.id, other.collider.id);
                // Both asked, so each records its pose for the next detection.
                var triggerMoved = trigger.MovedBefore(detection);
                var unchanged = !other.MovedBefore(detection) && !triggerMoved;
                if (unchanged ? !overlappedBefore.Contains(pair) : !Overlaps(trigger, other)) continue;
                if (overlapping.Add(pair) && !overlappedBefore.Contains(pair)) events.QueueTrigger(trigger.collider, other.collider);
            }
        }
        candidates.Clear();
    }

    /// <summary>Forgets every overlap, so colliders that still overlap are reported again.</summary>
    public void Clear()
    {
        // Skipping a detection number makes every shape count as moved, so every pair is tested again.
        detection++;
        overlapping.Clear();
        overlappedBefore.Clear();
    }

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
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        PairTests++;
        JQuaternion orientationA = bodyA.Orientation, orientationB = bodyB.Orientation;
        JVector positionA = bodyA.Position, positionB = bodyB.Position;
        return NarrowPhase.Overlap(in a, in b, in orientationA, in orientationB, in positionA, in positionB);
    }
}
