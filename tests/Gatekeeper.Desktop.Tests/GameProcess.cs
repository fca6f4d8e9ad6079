/*
 * Starts the built game through dotnet in a child process and returns its exit code and captured
 * output. A real display is preferred; otherwise the command is wrapped in xvfb-run. Callers
 * should first ask for the unavailability reason, because a run assumes that one of the two
 * exists.
 */
using System.Diagnostics;

namespace Gatekeeper.Desktop.Tests;

/// <summary>Runs the built game as its own process, inside a virtual display when the machine has none.</summary>
public static class GameProcess
{
    /// <summary>Why a windowed run is impossible here, or null when it can run.</summary>
    public static string? WindowUnavailableReason() =>
        HasDisplay || XvfbRun is not null ? null : "no display (DISPLAY is unset) and no xvfb-run on PATH; install xvfb to run the window smoke test";

    private static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static string? XvfbRun =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, "xvfb-run"))
            .FirstOrDefault(File.Exists);

    public static (int ExitCode, string Output, string Errors) RunWindowed(TimeSpan timeout, params string[] gameArgs)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
        if (HasDisplay)
        {
            start.FileName = "dotnet";
        }
        else
        {
            start.FileName = XvfbRun!;
            // The -s value must stay one argument although it contains spaces, which ArgumentList
            // ensures.
            foreach (var arg in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(arg);
        }
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "gatekeeper.dll"));
        foreach (var arg in gameArgs) start.ArgumentList.Add(arg);

        using var process = Process.Start(start)!;
        // Both streams are drained while the game runs; otherwise a full pipe would block it and
        // the wait would time out.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // The game may be a descendant of xvfb-run, so the whole tree is killed; that also
            // closes the pipes, letting the error text below complete.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not finish within {timeout.TotalSeconds} s. Errors:\n{errors.Result}");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }
}
