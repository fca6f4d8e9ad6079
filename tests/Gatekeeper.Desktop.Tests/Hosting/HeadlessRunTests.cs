/*
 * Runs thirty headless frames of the Showcase scene in the test process and checks that standard
 * output is a single JSON line that agrees with the arguments.
 */
using System.Text.Json;

namespace Gatekeeper.Desktop.Tests.Hosting;

public sealed class HeadlessRunTests
{
    [Fact]
    public void A_headless_run_prints_one_json_summary_line()
    {
        var folder = Directory.CreateTempSubdirectory("gatekeeper-run-");
        int code;
        string output;
        try
        {
            (code, output, _) = InProcessGame.Run("--headless", "--frames", "30", "--scene", "Showcase", "--seed", "9", "--prefs", Path.Combine(folder.FullName, "p.json"));
        }
        finally
        {
            // The folder goes even if the run throws; the output is already in a string.
            folder.Delete(recursive: true);
        }

        Assert.Equal(0, code);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Fails on no line as well as on two, and hands back the one there is.
        var summary = Assert.Single(lines);
        using var json = JsonDocument.Parse(summary);
        var root = json.RootElement;
        Assert.Equal(30, root.GetProperty("frames").GetInt32());
        Assert.Equal("Showcase", root.GetProperty("scene").GetString());
        // Thirty frames make half a second, so each advances the game by 1/60 s; compared to two
        // decimals.
        Assert.Equal(0.5, root.GetProperty("gameSeconds").GetDouble(), 2);
        Assert.Equal(9, root.GetProperty("seed").GetInt32());
        // The frame count ended the run, not a time limit.
        Assert.Equal("frames", root.GetProperty("stop").GetString());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        Assert.True(root.GetProperty("objects").GetInt32() > 5);
        Assert.Equal(7, root.GetProperty("figures").GetProperty("renderers").GetInt32());
    }
}
