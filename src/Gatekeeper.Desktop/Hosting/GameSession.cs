using Gatekeeper.Content;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>The engine of one run: seeded, logging to standard error, every game scene registered.</summary>
public sealed class GameSession
{
    public GameSession(LaunchOptions options)
    {
        Seed = options.Seed ?? (int)(Environment.TickCount64 ^ Environment.ProcessId);
        Engine = new Engine(new EngineOptions
        {
            Seed = Seed,
            PreferencesPath = options.Prefs ?? PreferenceLocation.Default(),
        });
        Engine.MakeCurrent();
        Engine.Log.AddSink(new ConsoleLogSink());
        Engine.Log.AddSink(Tally);
        SceneCatalog.RegisterAll(Engine);
    }

    public Engine Engine { get; }

    public int Seed { get; }

    public LogTally Tally { get; } = new();

    public IEnumerable<string> SceneNames()
    {
        foreach (var definition in Engine.Scenes.Definitions) yield return definition.Name;
    }

    /// <summary>Loads the named scene, or the first registered one; false (and nothing loaded) for an unknown name.</summary>
    public bool Start(string? sceneName)
    {
        var definitions = Engine.Scenes.Definitions;
        if (definitions.Count == 0) throw new InvalidOperationException("No scene is registered.");
        var definition = sceneName is null ? definitions[0] : Engine.Scenes.Lookup(sceneName);
        if (definition is null) return false;
        Engine.Scenes.LoadNow(definition.Name);
        return true;
    }

    public string Summary(RunResult result) => SummaryLine.Build(Engine, result, Seed, Tally);

    public void Shutdown() => Engine.Shutdown();
}
