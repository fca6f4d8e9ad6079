using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Physics;

/// <summary>What a ray or sphere cast hit first.</summary>
public readonly struct RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    public Collider collider { get; } = collider;

    /// <summary>The world point on the hit surface.</summary>
    public Vector3 point { get; } = point;

    /// <summary>The surface normal at the hit point, pointing out of the hit collider.</summary>
    public Vector3 normal { get; } = normal;

    /// <summary>How far along the cast direction the hit lies.</summary>
    public float distance { get; } = distance;

    public SceneObject sceneObject => collider.sceneObject;

    public Transform transform => collider.transform;

    /// <summary>The body of the hit collider; null for a static collider.</summary>
    public PhysicsBody? body => collider.attachedBody;
}
