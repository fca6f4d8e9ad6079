using Gatekeeper.Content.Home;
using Gatekeeper.Content.Host;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Content.Showcase;
using Gatekeeper.Content.Start;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Content;

/// <summary>
/// Registers every scene of the game with its build index and name: the start scene (the first
/// one, where a run begins), the home scene, the play scene, then the showcase scenes; and the
/// templates the host items load by resource path.
/// </summary>
public static class SceneCatalog
{
    public static void RegisterAll(Engine engine)
    {
        engine.Scenes.Register(StartScene.BuildIndex, StartScene.Name, scene => StartScene.Build(engine));
        engine.Scenes.Register(HomeScene.BuildIndex, HomeScene.Name, scene => HomeScene.Build(engine));
        engine.Scenes.Register(PlayScene.BuildIndex, PlayScene.Name, scene => PlayScene.Build(engine));
        engine.Scenes.Register(ShowcaseScene.BuildIndex, ShowcaseScene.Name, scene => ShowcaseScene.Build(engine));
        engine.Scenes.Register(ShowcaseScene.BenchmarkBuildIndex, ShowcaseScene.BenchmarkName, scene => ShowcaseScene.BuildBenchmark(engine));
        HostTemplates.Register(engine);
    }

    /// <summary>Makes what the scenes share before the first of them loads (the localization table's reader, the synthesised sounds); safe on another thread.</summary>
    public static void Prepare()
    {
        JsonDataManager.Prepare();
        SoundBank.Prepare();
    }
}
