using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>Moves on from the scene it is in: each activation loads <see cref="sceneName"/> after <see cref="timeToLoad"/> seconds of game time.</summary>
public class Splash : Component
{
    public string sceneName = string.Empty;
    public float timeToLoad;

    protected override void OnActivate() => Schedule(nameof(LoadScene), timeToLoad);

    /// <summary>Loads <see cref="sceneName"/>; without one it warns and the scene stays.</summary>
    public void LoadScene()
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            Log.Warning("Scene name is empty!");
            return;
        }
        Engine.Scenes.LoadScene(sceneName);
    }
}
