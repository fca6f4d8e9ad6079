using Jitter2.Collision;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Decides which shape pairs the simulation may push apart: never a trigger, never two bodies
/// joined into one ragdoll, never two layers told to ignore each other.
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    // Per layer, the mask of layers it passes through.
    private readonly int[] ignoredLayers = new int[32];

    public void Ignore(int layerA, int layerB, bool ignore)
    {
        var maskA = LayerMask.Of(layerA);
        var maskB = LayerMask.Of(layerB);
        ignoredLayers[layerA] = ignore ? ignoredLayers[layerA] | maskB : ignoredLayers[layerA] & ~maskB;
        ignoredLayers[layerB] = ignore ? ignoredLayers[layerB] | maskA : ignoredLayers[layerB] & ~maskA;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        if (a.isTrigger || b.isTrigger) return false;
        if ((ignoredLayers[a.collider.sceneObject.layer] & (1 << b.collider.sceneObject.layer)) != 0) return false;
        var groupA = a.collider.owner?.jointGroup ?? 0;
        return groupA == 0 || groupA != (b.collider.owner?.jointGroup ?? 0);
    }
}
