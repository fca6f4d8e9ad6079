using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>Removes its own scene object <see cref="delayDestroy"/> seconds of game time after its first frame.</summary>
public class DestroyOnLoad : Component
{
#pragma warning disable CS0649 // Set in the scene.
    [SceneField]
    private float delayDestroy;
#pragma warning restore CS0649

    protected override void OnFirstFrame() => Destroy(sceneObject, delayDestroy);
}
