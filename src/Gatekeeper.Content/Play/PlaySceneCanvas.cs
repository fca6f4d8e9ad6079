using Gatekeeper.Game;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play;

/// <summary>
/// Keeps the canvas on its object, which lives across scene loads, drawn and taking the pointer
/// only while the play scene is the active one; what it holds keeps its state meanwhile.
/// </summary>
public sealed class PlaySceneCanvas : Component
{
    private Canvas? canvas;

    protected override void OnCreate() => canvas = GetComponent<Canvas>();

    protected override void OnFrame()
    {
        var inPlay = Engine.Scenes.activeScene.buildIndex == SceneOrder.Play;
        if (canvas is not null && canvas.enabled != inPlay) canvas.enabled = inPlay;
    }
}
