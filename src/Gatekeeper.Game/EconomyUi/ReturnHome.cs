using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>A button target that goes back to the start scene.</summary>
public class ReturnHome : Component
{
    protected override void OnFirstFrame()
    {
    }

    protected override void OnFrame()
    {
    }

    public void LoadScence() => Engine.Scenes.LoadScene(SceneOrder.Start);
}
