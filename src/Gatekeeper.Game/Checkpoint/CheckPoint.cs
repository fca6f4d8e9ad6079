using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>
/// Marks the checkpoint the current character stops at. It carries the settings of its trigger
/// volume but acts on nothing: the queue drives the rules board itself.
/// </summary>
public class CheckPoint : Component, ITriggerEnterHandler
{
    /// <summary>Layers of the characters (a layer mask).</summary>
    public int npcLayer;
    public bool isNpcOnCheckPoint;

    public void OnTriggerEnter(Collider other)
    {
    }

    public void UpdateRulesBoard(NPC npc)
    {
    }
}
