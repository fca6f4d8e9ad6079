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
        if (options.BenchBareLoop)
        {
            Console.WriteLine(BareLoop.Run(options));
            return 0;
        }
        var names = string.Join(", ", SceneCatalog.Names);
        if (options.Help)
        {
            Console.WriteLine(Usage.Text(names));
            return 0;
        }
        if (options.Scene is { } scene && !SceneCatalog.Names.Contains(scene))
        {
            Console.Error.WriteLine($"gatekeeper: there is no scene named '{scene}'. Scenes: {names}.");
            return ExitBadArguments;
        }

        // A windowed start readies what the scenes share, and makes the engine with its scenes, on
        // other threads while the window opens; the window's thread takes the engine over after that.
        if (!options.Headless) _ = Task.Run(SceneCatalog.Prepare);
        var building = options.Headless ? Task.FromResult(new GameSession(options)) : Task.Run(() => new GameSession(options));
        // However the run ends, the engine shuts down, so changed preferences are saved.
        try
        {
            return Play(building, options, startup);
        }
        finally
        {
            building.GetAwaiter().GetResult().Shutdown();
        }
    }

    private static int Play(Task<GameSession> building, LaunchOptions options, StartupTimeline startup)
    {
        var limits = new RunLimits(options.Frames, options.Seconds);
        RunResult result;
        if (options.Headless)
        {
            var headless = building.Result;
            headless.Start(options.Scene);
            result = HeadlessLoop.Run(headless.Engine, limits);
        }
        else
        {
            result = WindowLoop.Run(building, options, limits, startup);
        }
        Console.WriteLine(building.Result.Summary(result));
        return 0;
    }

    private static string OneLine(string message) =>
        string.Join(' ', message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
}
