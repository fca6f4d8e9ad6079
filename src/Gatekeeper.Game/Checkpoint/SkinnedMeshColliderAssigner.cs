using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>A character's collider setup hook: it carries the layer mask set on the template and does nothing.</summary>
public class SkinnedMeshColliderAssigner : Component
{
#pragma warning disable CS0169 // Set on the template; no operation reads it.
    [SceneField] private int layerMask;
#pragma warning restore CS0169

    public void AssignIndexes()
    {
    }

    private void AssignMeshColliders()
    {
    }

    private void RemoveAllComponents()
    {
    }

    private void DebugComponentPresence()
    {
    }
}
