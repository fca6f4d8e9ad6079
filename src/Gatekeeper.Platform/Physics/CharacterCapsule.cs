using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// The solid body of a walking character: an upright capsule standing on its object's origin (the
/// feet) that walls stop. It is no collider: nothing bumps into it and no cast finds it; it only
/// looks for the static colliders of <see cref="layerMask"/> when it moves, slides along them and
/// keeps a small gap to them. Moving bodies and triggers do not block it. It moves over the ground
/// only: what lies lower than <see cref="stepHeight"/> is walked over.
/// </summary>
public sealed class CharacterCapsule : Component
{
    [SceneField] private float capsuleRadius = 0.3f;
    [SceneField] private float capsuleHeight = 1.8f;
    [SceneField] private float step = 0.1f;

    /// <summary>The layers whose static colliders block the capsule.</summary>
    public int layerMask = Physics.DefaultRaycastLayers;

    public float radius
    {
        get => capsuleRadius;
        set
        {
            PhysicsValues.RequirePositive(value, nameof(radius));
            capsuleRadius = value;
        }
    }

    /// <summary>From the feet to the top of the capsule.</summary>
    public float height
    {
        get => capsuleHeight;
        set
        {
            PhysicsValues.RequirePositive(value, nameof(height));
            capsuleHeight = value;
        }
    }

    /// <summary>How high above the feet the capsule's bottom is.</summary>
    public float stepHeight
    {
        get => step;
        set
        {
            PhysicsValues.RequireNonNegative(value, nameof(stepHeight));
            step = value;
        }
    }

    /// <summary>
    /// Walks the object by <paramref name="motion"/> over the ground (its vertical part is dropped),
    /// as far as the blocking colliders let it, sliding along what it meets; first it steps out
    /// of any it already overlaps. Returns how far it moved.
    /// </summary>
    public Vector3 Move(Vector3 motion)
    {
        PhysicsValues.RequireFinite(motion, nameof(motion));
        var feet = transform.position;
        var length = MathF.Max(0f, capsuleHeight - step - 2f * capsuleRadius);
        var lift = new Vector3(0f, step + capsuleRadius + length * 0.5f, 0f);
        var centre = PhysicsWorld.For(Engine).MoveCapsule(feet + lift, capsuleRadius, length, motion, layerMask);
        var moved = centre - lift - feet;
        if (moved != Vector3.Zero) transform.position = feet + moved;
        return moved;
    }
}
