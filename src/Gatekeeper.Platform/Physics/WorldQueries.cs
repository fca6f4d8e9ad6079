/*
 * Runs casts against the simulation's dynamic tree and turns what it finds into a RaycastHit. Both
 * kinds of cast check their input with Castable, store the mask for the Accepts filter, query the
 * tree, and then convert the proxy and distance it returns.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Ray and sphere casts over the world's tree. Triggers and colliders whose layer is outside the
/// mask are skipped; so is a collider the cast starts inside. The filter delegates are made once,
/// so a cast allocates nothing.
/// </summary>
internal sealed class WorldQueries
{
    private readonly World world;
    private readonly DynamicTree.RayCastFilterPre rayAccepts;
    private readonly DynamicTree.RayCastFilterPost rayLeavesOrigin;
    private readonly DynamicTree.SweepCastFilterPre sweepAccepts;
    private readonly DynamicTree.SweepCastFilterPost sweepLeavesOrigin;
    /// <summary>
    /// Carries the current cast's mask to Accepts, so one instance cannot run overlapping casts.
    /// </summary>
    private int layerMask;

    public WorldQueries(World world)
    {
        this.world = world;
        rayAccepts = Accepts;
        sweepAccepts = Accepts;
        // A lambda of zero means the cast began in the collider. Rejecting it inside the query
        // lets the tree go on to colliders farther along.
        rayLeavesOrigin = static result => result.Lambda > 0f;
        sweepLeavesOrigin = static result => result.Lambda > 0f;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int mask, out RaycastHit hit)
    {
        hit = default;
        // Unusable input counts as a miss, with a default hit, and does not throw.
        if (!Castable(origin, direction, maxDistance, out var unit)) return false;
        layerMask = mask;
        var found = world.DynamicTree.RayCast(origin.ToJitter(), unit.ToJitter(), Reach(maxDistance), rayAccepts, rayLeavesOrigin,
            out var proxy, out var normal, out var lambda);
        if (!found || proxy is not ColliderShape shape) return false;
        // Lambda is a distance because unit has length one: direction (0, 0, 5) with lambda 4 hits
        // 4 units away.
        hit = new RaycastHit(shape.collider, origin + unit * lambda, normal.ToNumerics(), lambda);
        return true;
    }

    public bool SphereCast(Vector3 origin, Vector3 direction, float radius, float maxDistance, int mask, out RaycastHit hit)
    {
        hit = default;
        if (!float.IsFinite(radius) || radius <= 0f || !Castable(origin, direction, maxDistance, out var unit)) return false;
        layerMask = mask;
        var start = origin.ToJitter();
        var travel = unit.ToJitter();
        var found = world.DynamicTree.SweepCastSphere(radius, in start, in travel, Reach(maxDistance), sweepAccepts, sweepLeavesOrigin,
            out var proxy, out _, out var pointOnHit, out var normal, out var lambda);
        if (!found || proxy is not ColliderShape shape) return false;
        // Flipped to point out of the hit collider. A zero normal stays zero, as normalizing it
        // would give NaN.
        var surfaceNormal = -normal.ToNumerics();
        if (surfaceNormal.LengthSquared() > 0f) surfaceNormal = Vector3.Normalize(surfaceNormal);
        hit = new RaycastHit(shape.collider, pointOnHit.ToNumerics(), surfaceNormal, lambda);
        return true;
    }

    private bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape shape && !shape.isTrigger && (layerMask & (1 << shape.collider.sceneObject.layer)) != 0;

    private static bool Castable(Vector3 origin, Vector3 direction, float maxDistance, out Vector3 unit)
    {
        unit = default;
        var lengthSquared = direction.LengthSquared();
        // Refuses directions shorter than about 1e-6, and those whose squared length is NaN or
        // overflows to infinity.
        if (!float.IsFinite(lengthSquared) || lengthSquared < 1e-12f) return false;
        if (!float.IsFinite(origin.X) || !float.IsFinite(origin.Y) || !float.IsFinite(origin.Z)) return false;
        // Positive infinity passes, and Reach makes it finite.
        if (float.IsNaN(maxDistance) || maxDistance <= 0f) return false;
        unit = direction / MathF.Sqrt(lengthSquared);
        return true;
    }

    /// <summary>The tree's bound is exclusive and must be finite; an unbounded cast reaches as far as a float goes.</summary>
    private static float Reach(float maxDistance) => float.IsPositiveInfinity(maxDistance) ? float.MaxValue : maxDistance;
}
