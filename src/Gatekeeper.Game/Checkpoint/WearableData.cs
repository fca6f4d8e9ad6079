using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>Marks an object as alternative <see cref="index"/> of a character's wearable slot; nothing reads it.</summary>
public class WearableData : Component
{
    public CategoryData? category;
    public int index;
    public SceneObject? Prefeb;
}
