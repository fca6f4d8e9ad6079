using System.Text.Json;

namespace Gatekeeper.Desktop.Tests;

/// <summary>The game's entry point run inside the test process, its output and log captured.</summary>
internal static class InProcessGame
{
    /// <summary>Runs the game with <paramref name="args"/>; the exit code, standard output and standard error.</summary>
    public static (int Code, string Output, string Errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        return (Program.Run(args, output, errors), output.ToString(), errors.ToString());
    }

    /// <summary>Runs the game, expects exit code 0 and returns its summary line.</summary>
    public static JsonElement Summary(params string[] args)
    {
        var (code, output, errors) = Run(args);
        Assert.True(code == 0, $"exit code {code}; errors:\n{Tail(errors)}");
        return Parse(output);
    }

    /// <summary>The summary: the last line of standard output.</summary>
    public static JsonElement Parse(string output)
    {
        using var json = JsonDocument.Parse(output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Last());
        return json.RootElement.Clone();
    }

    /// <summary>The last lines of a log, enough to show a failure.</summary>
    public static string Tail(string log) => string.Join('\n', log.Split('\n').TakeLast(20));
}
