using Gatekeeper.Content.Play;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Content;

/// <summary>Registers every scene of the game with its build index and name.</summary>
public static class SceneCatalog
{
    public static void RegisterAll(Engine engine)
    {
        engine.Scenes.Register(PlayScene.BuildIndex, PlayScene.Name, scene => PlayScene.Build(engine));
    }
}
