using Gatekeeper.Content;
using Gatekeeper.Desktop.Bench;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.Hosting;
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
        catch (Exception failure) when (failure is InvalidOperationException or IOException or UnauthorizedAccessException or DllNotFoundException)
        {
            // No display, no graphics driver, a bad font file, an unwritable screenshot: say what failed, in one line.
            Console.Error.WriteLine("gatekeeper: " + OneLine(failure.Message));
            return ExitFailed;
        }
    }

    private static int Run(string[] args)
    {
        var startup = StartupTimeline.Begin();
        var outcome = LaunchParser.Parse(args);
        if (outcome.Options is not { } options)
        {
            Console.Error.WriteLine("gatekeeper: " + outcome.Error);
            Console.Error.WriteLine("Run 'gatekeeper --help' for the options.");
            return ExitBadArguments;
        }
        // A windowed start readies what the scenes share on another thread while the engine is made
        // and the window opens; the first scene waits for it only if it gets there first.
        if (!options.Headless && !options.Help) _ = Task.Run(SceneCatalog.Prepare);
        if (options.BenchBareLoop)
        {
            Console.WriteLine(BareLoop.Run(options));
            return 0;
        }

        var session = new GameSession(options);
        startup.Mark("session");
        // However the run ends, the engine shuts down, so changed preferences are saved.
        try
        {
            return Play(session, options, startup);
        }
        finally
        {
            session.Shutdown();
        }
    }

    private static int Play(GameSession session, LaunchOptions options, StartupTimeline startup)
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

        var limits = new RunLimits(options.Frames, options.Seconds);
        RunResult result;
        if (options.Headless)
        {
            session.Start(options.Scene);
            result = HeadlessLoop.Run(session.Engine, limits);
        }
        else
        {
            result = WindowLoop.Run(session, options, limits, startup);
        }
        Console.WriteLine(session.Summary(result));
        return 0;
    }

    private static string OneLine(string message) =>
        string.Join(' ', message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
