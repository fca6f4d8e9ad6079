using System.Numerics;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Game-code view of the current engine's physics queries. Casts never hit triggers or disabled
/// colliders; <c>layerMask</c> is a bit mask over scene-object layers; a cast that starts inside
/// a collider does not hit that collider.
/// </summary>
public static class Physics
{
    /// <summary>The layer queries skip unless asked for it.</summary>
    public const int IgnoreRaycastLayer = 2;

    public const int AllLayers = -1;

    /// <summary>Every layer except <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    public static Vector3 gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    private static PhysicsWorld World => PhysicsWorld.For(Engine.Current);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        World.Raycast(origin, direction, out hit, maxDistance, layerMask);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        World.Raycast(ray.origin, ray.direction, out hit, maxDistance, layerMask);

    /// <summary>Lets colliders on the two layers pass through each other (or collide again); queries see both either way.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => World.IgnoreLayerCollision(layerA, layerB, ignore);

    /// <summary>Sweeps a sphere of <paramref name="radius"/> along the ray; the hit point lies on the surface it touches first.</summary>
    public static bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        World.SphereCast(ray.origin, ray.direction, radius, out hit, maxDistance, layerMask);
}
