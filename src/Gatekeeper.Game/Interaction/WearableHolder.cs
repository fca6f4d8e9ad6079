using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>A prop standing for a wearable of a slot; its data is set in the scene and nothing uses it.</summary>
public class WearableHolder : Pickable, InteractibleMethods
{
    public bool disableParent;
    public bool isEquipped;
    public CategoryNames category;
    public int index;
    public SceneObject? prefeb;

    public void Execute()
    {
    }

    public void ShowMessage()
    {
    }
}
