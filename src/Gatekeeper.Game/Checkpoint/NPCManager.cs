using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>A marker on the character rig; a collider entering its trigger volume changes nothing.</summary>
public class NPCManager : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
    }
}
