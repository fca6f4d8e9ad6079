using Gatekeeper.Desktop.Bench;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Recording;
using Gatekeeper.Desktop.Window;

namespace Gatekeeper.Desktop;

public static class Program
{
    public const int ExitFailed = 1;
    public const int ExitBadArguments = 2;

    public static int Main(string[] args)
    {
        try
        {
            return Run(args);
        }
        catch (Exception failure) when (failure is InvalidOperationException or IOException or InvalidDataException or UnauthorizedAccessException or DllNotFoundException)
        {
            // No display, no graphics driver, a bad font file or recording, an unwritable screenshot: say what failed, in one line.
            Console.Error.WriteLine("gatekeeper: " + OneLine(failure.Message));
            return ExitFailed;
        }
    }

    private static int Run(string[] args)
    {
        var outcome = LaunchParser.Parse(args);
        if (outcome.Options is not { } options)
        {
            Console.Error.WriteLine("gatekeeper: " + outcome.Error);
            Console.Error.WriteLine("Run 'gatekeeper --help' for the options.");
            return ExitBadArguments;
        }
        if (options.BenchBareLoop)
        {
            Console.WriteLine(BareLoop.Run(options));
            return 0;
        }

        // A recording is read whole first: a bad one stops the run before anything starts.
        var replay = options.Replay is { } recordingFile ? RecordingReader.Read(recordingFile) : null;
        // The monkey and replays never touch the player's preferences; a replay starts from the recorded ones.
        using var preferences = replay is not null ? new TemporaryPreferences(replay.Header.Preferences)
            : options.Monkey && options.Prefs is null ? new TemporaryPreferences(null)
            : null;
        if (replay is not null) options = replay.Header.ApplyTo(options, preferences!.Path);
        else if (preferences is not null) options = options with { Prefs = preferences.Path };

        var session = new GameSession(options, replay?.Header.HostSettings);
        using var feed = new RunFeed(session, options, replay);
        // However the run ends, the engine shuts down, so changed preferences are saved.
        try
        {
            return Play(session, options, feed);
        }
        finally
        {
            session.Shutdown();
        }
    }

    private static int Play(GameSession session, LaunchOptions options, RunFeed feed)
    {
        if (options.Help || !session.HasScene(options.Scene))
        {
            var names = string.Join(", ", session.SceneNames());
            if (options.Help)
            {
                Console.WriteLine(Usage.Text(names));
                return 0;
            }
            Console.Error.WriteLine($"gatekeeper: there is no scene named '{options.Scene}'. Scenes: {names}.");
            return ExitBadArguments;
        }

        RunResult result;
        if (options.Headless)
        {
            feed.Attach(null, null);
            session.Start(options.Scene);
            result = HeadlessLoop.Run(feed.Runner, feed.Limits);
        }
        else
        {
            result = WindowLoop.Run(session, options, feed);
        }
        result = result with { StopReason = feed.StopReason(result.StopReason), Probes = feed.Probes };
        var summary = session.Summary(result);
        Console.WriteLine(summary);
        if (feed.Finish(result, summary) is not { } failure) return 0;
        Console.Error.WriteLine("gatekeeper: " + failure);
        return ExitFailed;
    }

    private static string OneLine(string message) =>
        string.Join(' ', message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
