using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// Base of the tools held in the hand that would look for a target in front of them: the cast
/// settings are set in the scene, and holding the tool acts on nothing.
/// </summary>
public abstract class InHandDetector : Component
{
#pragma warning disable CS0169 // Set in the scene; nothing reads them.
    [SceneField] private float castRadius;
    [SceneField] private float castDistance;
    [SceneField] private int targetLayer;
    [SceneField] private string? targetTag;
    [SceneField] private float offsetY;
    [SceneField] private float offsetX;
#pragma warning restore CS0169

    public void DetectObject()
    {
    }
}
