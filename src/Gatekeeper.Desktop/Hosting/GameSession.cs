using System.Diagnostics;
using Gatekeeper.Content;
using Gatekeeper.Content.Development.Autoplay;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Links;
using Gatekeeper.Desktop.Window;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Links;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>The engine of one run: seeded, logging to standard error (or the writer given), every game scene registered.</summary>
public sealed class GameSession
{
    /// <param name="hostSettings">How the development host answers; null reads them from their file (docs/devhost.md).</param>
    /// <param name="log">Where the log lines go; null is standard error.</param>
    public GameSession(LaunchOptions options, DevHostSettings? hostSettings = null, TextWriter? log = null)
    {
        var watch = Stopwatch.StartNew();
        Seed = options.Seed ?? (int)(Environment.TickCount64 ^ Environment.ProcessId);
        Engine = new Engine(new EngineOptions
        {
            Seed = Seed,
            Today = DateOnly.FromDateTime(DateTime.Today),
            PreferencesPath = PreferencesPathOf(options),
            LogSinks = [new ConsoleLogSink(log), Tally],
        });
        Engine.MakeCurrent();
        GameSettings.Check(Engine.Preferences, Engine.Log);
        Wallet.Check(Engine.Preferences, Engine.Log);
        foreach (var setting in WindowPlacement.Settings) setting.Check(Engine.Preferences, Engine.Log);
        KeyBindings.Of(Engine).Define(GestureTable.KeysOf(GestureTable.For(options.Development)), KeyNames.Instance);
        LanguageSwitch.Restore();
        if (options.Language is { } language) LanguageSwitch.Show(language == LanguageSwitch.Chinese);
        GraphicsSettings.RunPreset = options.Graphics;
        Engine.Summary.Publish("sounds", () => AudioSystem.Of(Engine).Plays);
        Engine.Summary.Publish("language", static () => Singleton2<CommonConst>.Instance.isChinesization ? LanguageSwitch.Chinese : LanguageSwitch.English);
        // Before any scene, so that the first scene's host calls are answered.
        if (options.Host == HostMode.Dev)
        {
            HostSettings = hostSettings ?? DevHostSettings.Load(DevHostSettings.DefaultPath(Engine.Preferences.FilePath), Engine.Log);
            DevelopmentHost.Install(Engine, HostSettings);
        }
        ExternalLinks.Of(Engine).opener = new SystemLinkOpener();
        SceneCatalog.RegisterAll(Engine);
        if (options.Autoplay) AutoplayBot.Start(Engine);
        if (options.AutoplayLeave is { } roundSeconds) AutoplayLeaver.Start(Engine, roundSeconds);
        BuildSeconds = watch.Elapsed.TotalSeconds;
    }

    /// <summary>The preferences file a run with <paramref name="options"/> uses.</summary>
    public static string PreferencesPathOf(LaunchOptions options) => options.Prefs ?? PreferenceLocation.Default();

    /// <summary>Seconds the engine and its scene registry took to make.</summary>
    public double BuildSeconds { get; }

    public Engine Engine { get; }

    public int Seed { get; }

    public LogTally Tally { get; } = new();

    /// <summary>How the development host answers; null without it.</summary>
    public DevHostSettings? HostSettings { get; }

    /// <summary>Whether <paramref name="sceneName"/> (null: the first registered scene) can be started.</summary>
    private bool HasScene(string? sceneName) =>
        sceneName is null ? Engine.Scenes.Definitions.Count > 0 : Engine.Scenes.Lookup(sceneName) is not null;

    /// <summary>Loads the named scene, or the first registered one (the start scene).</summary>
    public void Start(string? sceneName)
    {
        if (!HasScene(sceneName)) throw new ArgumentException($"No scene named '{sceneName}' is registered.", nameof(sceneName));
        Tally.MarkStart();
        Engine.Scenes.LoadNow(sceneName ?? Engine.Scenes.Definitions[0].Name);
    }

    public string Summary(RunResult result) => SummaryLine.Build(Engine, result, Seed, Tally);

    public void Shutdown() => Engine.Shutdown();
}
