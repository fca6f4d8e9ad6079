using Gatekeeper.Game.Framework;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>The rules board at the checkpoint.</summary>
public class RulesSystem : Singleton<RulesSystem>
{
    /// <summary>Marks the board rows of the contraband <paramref name="dataMap"/> carries; called every frame while it stands at the checkpoint.</summary>
    public void AssignIndexes(NPC dataMap)
    {
    }
}
