using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Moves an upright capsule over the ground plane through the world's static colliders: it is
/// pushed out of any it overlaps, then swept along the motion, stopping a skin short of what it
/// meets and sliding along it, then pushed out once more. Moving bodies and triggers are passed
/// through. Filters and the shape are kept, so a move allocates nothing.
/// </summary>
internal sealed class CapsuleSweep
{
    /// <summary>The gap kept to every surface, so the next sweep starts clear of it.</summary>
    public const float Skin = 0.01f;

    private const int SlideSteps = 4;
    private const int PushOutSteps = 4;

    // Overlaps deeper than this are measured exactly rather than estimated.
    private const float EpaThreshold = 0.01f;

    // Below this share of horizontal in a surface normal, the surface is a floor or a ceiling: no wall to slide along.
    private const float WallShare = 0.3f;

    private readonly World world;
    private readonly DynamicTree.SweepCastFilterPre blocks;
    private readonly DynamicTree.SweepCastFilterPost anyHit;
    private readonly List<IDynamicTreeProxy> candidates = [];
    private CapsuleShape shape = new(0.5f, 1f);
    private int layerMask;

    public CapsuleSweep(World world)
    {
        this.world = world;
        blocks = Blocks;
        anyHit = static _ => true;
    }

    /// <summary>
    /// The centre the capsule ends at after trying to move <paramref name="motion"/> (its vertical
    /// part is dropped) from <paramref name="centre"/>, blocked by the static colliders of <paramref name="mask"/>.
    /// </summary>
    public Vector3 Move(Vector3 centre, float radius, float cylinderLength, Vector3 motion, int mask)
    {
        if (shape.Radius != radius || shape.Length != cylinderLength) shape = new CapsuleShape(radius, cylinderLength);
        layerMask = mask;
        centre = PushOut(centre, radius, cylinderLength);
        motion.Y = 0f;
        var lastNormal = Vector3.Zero;
        for (var step = 0; step < SlideSteps; step++)
        {
            var distance = motion.Length();
            if (!(distance > 1e-6f)) break;
            var direction = motion / distance;
            if (!Sweep(centre, radius, cylinderLength, direction, distance + Skin, out var lambda, out var normal))
            {
                centre += motion;
                break;
            }
            var travel = Math.Clamp(lambda - Skin, 0f, distance);
            centre += direction * travel;
            // Already touching and no side to slide along: the push-out below settles it.
            if (normal == Vector3.Zero) break;
            var rest = direction * (distance - travel);
            rest -= normal * Vector3.Dot(rest, normal);
            // Wedged into a corner: sliding along this wall would walk back into the last one.
            if (Vector3.Dot(rest, lastNormal) < 0f) break;
            lastNormal = normal;
            motion = rest;
        }
        return PushOut(centre, radius, cylinderLength);
    }

    // The first blocking surface along the way; its normal flattened onto the ground (zero for an overlap or a floor).
    private bool Sweep(Vector3 centre, float radius, float cylinderLength, Vector3 direction, float reach, out float lambda, out Vector3 normal)
    {
        normal = default;
        var orientation = JQuaternion.Identity;
        var start = centre.ToJitter();
        var travel = direction.ToJitter();
        var found = world.DynamicTree.SweepCastCapsule(radius, cylinderLength * 0.5f, in orientation, in start, in travel, reach, blocks, anyHit,
            out _, out _, out _, out var towardHit, out lambda);
        if (!found) return false;
        normal = Wall(-towardHit.ToNumerics());
        return true;
    }

    // Pushes the capsule out of the deepest static collider it overlaps, a few times over.
    private Vector3 PushOut(Vector3 centre, float radius, float cylinderLength)
    {
        var half = new Vector3(radius + Skin, cylinderLength * 0.5f + radius + Skin, radius + Skin);
        for (var step = 0; step < PushOutSteps; step++)
        {
            candidates.Clear();
            var box = new JBoundingBox((centre - half).ToJitter(), (centre + half).ToJitter());
            world.DynamicTree.Query(candidates, in box);
            var deepest = 0f;
            var away = Vector3.Zero;
            var position = centre.ToJitter();
            var upright = JQuaternion.Identity;
            for (var i = 0; i < candidates.Count; i++)
            {
                if (candidates[i] is not ColliderShape other || !Blocks(other)) continue;
                var body = other.RigidBody;
                JQuaternion orientation = body.Orientation;
                JVector bodyPosition = body.Position;
                if (!NarrowPhase.MprEpa(in other, in shape, in orientation, in upright, in bodyPosition, in position,
                        out _, out _, out var separating, out var depth, EpaThreshold)) continue;
                var wall = Wall(separating.ToNumerics());
                if (wall == Vector3.Zero) continue;
                // The flattened push that clears the same depth along the surface's normal.
                var push = depth / Vector3.Dot(wall, Vector3.Normalize(separating.ToNumerics()));
                if (push > deepest)
                {
                    deepest = push;
                    away = wall;
                }
            }
            if (deepest <= 0f) break;
            centre += away * (deepest + Skin);
        }
        return centre;
    }

    // The unit ground direction of a surface normal; zero for a floor, a ceiling or no normal at all.
    private static Vector3 Wall(Vector3 normal)
    {
        var length = normal.Length();
        if (!(length > 1e-6f)) return Vector3.Zero;
        var flat = new Vector3(normal.X, 0f, normal.Z) / length;
        var share = flat.Length();
        return share >= WallShare ? flat / share : Vector3.Zero;
    }

    private bool Blocks(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape shape && !shape.isTrigger && shape.collider.owner is null && (layerMask & (1 << shape.collider.sceneObject.layer)) != 0;
}
