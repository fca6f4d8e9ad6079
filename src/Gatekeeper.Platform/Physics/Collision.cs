using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Physics;

/// <summary>A contact start, seen from one of the two objects: what it touched, where, and how fast.</summary>
public readonly struct Collision(Collider collider, Vector3 point, Vector3 relativeVelocity)
{
    /// <summary>The other object's collider.</summary>
    public Collider collider { get; } = collider;

    /// <summary>The body the other collider belongs to; null for a static collider.</summary>
    public PhysicsBody? body => collider.attachedBody;

    public SceneObject sceneObject => collider.sceneObject;

    public Transform transform => collider.transform;

    /// <summary>A world point of the contact.</summary>
    public Vector3 point { get; } = point;

    /// <summary>The other body's velocity relative to this one when the contact began.</summary>
    public Vector3 relativeVelocity { get; } = relativeVelocity;
}
