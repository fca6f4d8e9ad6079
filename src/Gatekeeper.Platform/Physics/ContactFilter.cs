using Jitter2.Collision;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Decides which shape pairs the simulation may push apart: never a trigger, never two bodies
/// joined into one ragdoll.
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        if (a.isTrigger || b.isTrigger) return false;
        var groupA = a.collider.owner?.jointGroup ?? 0;
        return groupA == 0 || groupA != (b.collider.owner?.jointGroup ?? 0);
    }
}
