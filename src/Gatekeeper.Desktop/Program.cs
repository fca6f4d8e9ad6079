using Gatekeeper.Content;
using Gatekeeper.Desktop.Bench;
using Gatekeeper.Desktop.Branding;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Recording;
using Gatekeeper.Desktop.Window;
using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop;

public static class Program
{
    public const int ExitFailed = 1;
    public const int ExitBadArguments = 2;

    /// <summary>Pixels across the PNG that --write-icon writes (the Linux desktop entry's icon).</summary>
    public const int IconFileSize = 256;

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>The game with its summary and help written to <paramref name="output"/>, its log and failures to <paramref name="errors"/>.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        try
        {
            return Launch(args, output, errors);
        }
        catch (Exception failure) when (failure is InvalidOperationException or IOException or InvalidDataException or UnauthorizedAccessException or DllNotFoundException)
        {
            // No display, no graphics driver, a bad font file or recording, an unwritable screenshot: say what failed, in one line.
            errors.WriteLine("gatekeeper: " + OneLine(failure.Message));
            return ExitFailed;
        }
    }

    private static int Launch(string[] args, TextWriter output, TextWriter errors)
    {
        var startup = StartupTimeline.Begin();
        var outcome = LaunchParser.Parse(args);
        if (outcome.Options is not { } options)
        {
            errors.WriteLine("gatekeeper: " + outcome.Error);
            errors.WriteLine("Run 'gatekeeper --help' for the options.");
            return ExitBadArguments;
        }
        if (options.Version)
        {
            output.WriteLine("gatekeeper " + GameVersion.Number);
            return 0;
        }
        if (options.WriteIcon is { } iconFile)
        {
            File.WriteAllBytes(iconFile, iconFile.EndsWith(".icns", StringComparison.OrdinalIgnoreCase)
                ? IcnsFile.OfMark()
                : PngFile.Encode(IconFileSize, IconFileSize, GameMark.Pixels(IconFileSize)));
            return 0;
        }
        if (options.BenchBareLoop)
        {
            output.WriteLine(BareLoop.Run(options));
            return 0;
        }
        var names = string.Join(", ", SceneCatalog.Names);
        if (options.Help)
        {
            output.WriteLine(Usage.Text(names));
            return 0;
        }

        // A recording is checked whole first: a bad one stops the run before anything starts.
        var replay = options.Replay is { } recordingFile ? RecordingReader.Read(recordingFile) : null;
        if (replay is { CutShort: true })
            errors.WriteLine($"gatekeeper: replay file {LogText.Clean(options.Replay!)} has no closing line (its run ended abruptly); it is replayed up to its last whole frame, {replay.FrameCount - 1}, with no summary to compare.");
        // The monkey and replays never touch the player's preferences; a replay starts from the recorded ones.
        using var preferences = replay is not null ? new TemporaryPreferences(replay.Header.Preferences)
            : options.Monkey && options.Prefs is null ? new TemporaryPreferences(null)
            : null;
        if (replay is not null) options = replay.Header.ApplyTo(options, preferences!.Path);
        else if (preferences is not null) options = options with { Prefs = preferences.Path };
        if (options.Scene is { } scene && !SceneCatalog.Names.Contains(scene))
        {
            errors.WriteLine($"gatekeeper: there is no scene named '{scene}'. Scenes: {names}.");
            return ExitBadArguments;
        }

        // A windowed start readies what the scenes share, and makes the engine with its scenes, on
        // other threads while the window opens; the window's thread takes the engine over after that.
        var run = options;
        if (!run.Headless) _ = Task.Run(SceneCatalog.Prepare);
        var building = run.Headless ? Task.FromResult(new GameSession(run, replay?.Header.HostSettings, errors))
            : Task.Run(() => new GameSession(run, replay?.Header.HostSettings, errors));
        RunFeed? feed = null;
        // However the run ends, the engine shuts down, so changed preferences are saved.
        try
        {
            return Play(building, run, startup, session => feed = new RunFeed(session, run, replay), output, errors);
        }
        finally
        {
            building.GetAwaiter().GetResult().Shutdown();
            feed?.Dispose();
        }
    }

    /// <param name="feedFor">Makes the run's feed for the session once it is there; called once.</param>
    private static int Play(Task<GameSession> building, LaunchOptions options, StartupTimeline startup, Func<GameSession, RunFeed> feedFor, TextWriter output, TextWriter errors)
    {
        RunResult result;
        RunFeed feed;
        if (options.Headless)
        {
            var headless = building.Result;
            feed = feedFor(headless);
            feed.Attach(null, null);
            headless.Start(options.Scene);
            result = HeadlessLoop.Run(feed.Runner, feed.Limits);
        }
        else
        {
            (result, feed) = WindowLoop.Run(building, options, feedFor, startup, errors);
        }
        result = result with { StopReason = feed.StopReason(result.StopReason), Probes = feed.Probes };
        var summary = building.Result.Summary(result);
        output.WriteLine(summary);
        if (feed.Finish(result, summary) is not { } failure) return result.StopReason == WindowLoop.DisplayLostStop ? ExitFailed : 0;
        errors.WriteLine("gatekeeper: " + LogText.Clean(failure));
        return ExitFailed;
    }

    private static string OneLine(string message) =>
        LogText.Clean(string.Join(' ', message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)));
}
