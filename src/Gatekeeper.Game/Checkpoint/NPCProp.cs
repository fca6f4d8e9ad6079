using Gatekeeper.Game.Interaction;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>A prop on a character that belongs to a wearable slot.</summary>
public class NPCProp : Pickable
{
    public override void SetPickData()
    {
    }
}
