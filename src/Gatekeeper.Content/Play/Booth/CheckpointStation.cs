using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Content.Play.Booth;

/// <summary>Makes the queue's checkpoint pose the checkpoint itself, for the characters standing on the default layer.</summary>
public static class CheckpointStation
{
    public static CheckPoint Mark(Transform checkpoint)
    {
        var marker = checkpoint.sceneObject.AddComponent<CheckPoint>();
        marker.npcLayer = LayerMask.Of(0);
        return marker;
    }
}
