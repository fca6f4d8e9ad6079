using Gatekeeper.Content.Home;
using Gatekeeper.Content.Host;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Content.Showcase;
using Gatekeeper.Content.Start;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Content;

/// <summary>
/// Registers every scene of the game with its build index and name: the start scene (the first
/// one, where a run begins), the home scene, the play scene, then the showcase scenes; and the
/// templates the host items load by resource path.
/// </summary>
public static class SceneCatalog
{
    private static readonly (int BuildIndex, string Name, Action<Engine> Build)[] Scenes =
    [
        (StartScene.BuildIndex, StartScene.Name, StartScene.Build),
        (HomeScene.BuildIndex, HomeScene.Name, HomeScene.Build),
        (PlayScene.BuildIndex, PlayScene.Name, PlayScene.Build),
        (ShowcaseScene.BuildIndex, ShowcaseScene.Name, ShowcaseScene.Build),
        (ShowcaseScene.BenchmarkBuildIndex, ShowcaseScene.BenchmarkName, ShowcaseScene.BuildBenchmark),
    ];

    /// <summary>The scenes' names in the order they are registered; the first is where a run begins.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Scenes, scene => scene.Name);

    /// <summary>Registers the scenes and templates on <paramref name="engine"/>, which from then on puts the player's settings into effect every frame.</summary>
    public static void RegisterAll(Engine engine)
    {
        foreach (var (buildIndex, name, build) in Scenes) engine.Scenes.Register(buildIndex, name, _ => build(engine));
        HostTemplates.Register(engine);
        SettingsApplier.Of(engine);
    }

    /// <summary>Makes what the scenes share before the first of them loads (the localization table's reader, the synthesised sounds); safe on another thread.</summary>
    public static void Prepare()
    {
        JsonDataManager.Prepare();
        SoundBank.Prepare();
    }
}
