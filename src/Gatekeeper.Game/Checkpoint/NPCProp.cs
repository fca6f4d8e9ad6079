using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>A prop on a character that belongs to a wearable slot.</summary>
public class NPCProp : Pickable
{
    // The slot it belongs to and the template it was made from, set in the scene; no operation reads them.
#pragma warning disable CS0414
    [SceneField] private CategoryData? category = null;
    [SceneField] private SceneObject? prefeb = null;
#pragma warning restore CS0414

    public override void SetPickData()
    {
    }
}
