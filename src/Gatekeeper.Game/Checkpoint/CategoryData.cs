using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>One wearable slot on a character: its kind and the alternatives it can show, by wearable index.</summary>
public class CategoryData : Component
{
    public CategoryNames category;
    public SceneObject[] wearables = [];
    public SceneObject[] prefebs = [];

    public int CurrentWearableIndex() => 0;

    public void RemoveItem()
    {
    }
}
