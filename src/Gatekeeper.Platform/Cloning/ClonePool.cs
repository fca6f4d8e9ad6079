using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Cloning;

/// <summary>
/// Clones of one template kept for reuse, for things spawned again and again (a gun's bullets and
/// flashes). A clone that has switched itself off is free: <see cref="Spawn"/> places it at the
/// pose and switches it on again, and clones the template only when none is free, so once the
/// pool has grown to what is alive at once, spawning allocates nothing. Clones are roots of the
/// active scene, named "&lt;template&gt;(Clone)" as any clone; destroyed ones are dropped.
/// </summary>
public sealed class ClonePool(SceneObject template)
{
    private readonly List<SceneObject> clones = [];

    public SceneObject Template { get; } = template;

    /// <summary>The clones made so far that still exist, switched on or off.</summary>
    public int Count
    {
        get
        {
            DropDestroyed();
            return clones.Count;
        }
    }

    /// <summary>A free clone placed at <paramref name="position"/> and <paramref name="rotation"/> and switched on, or a new one.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        DropDestroyed();
        for (var i = 0; i < clones.Count; i++)
        {
            var clone = clones[i];
            if (clone.activeSelf) continue;
            clone.transform.SetPositionAndRotation(position, rotation);
            clone.SetActive(true);
            return clone;
        }
        var made = EngineObject.Instantiate(Template, position, rotation);
        clones.Add(made);
        return made;
    }

    private void DropDestroyed()
    {
        for (var i = clones.Count - 1; i >= 0; i--)
        {
            if (!clones[i]) clones.RemoveAt(i);
        }
    }
}
