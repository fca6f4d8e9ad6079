using System.Text.Json;
using Gatekeeper.Desktop;

namespace Gatekeeper.Desktop.Tests;

public sealed class AutoplayRunTests
{
    [Fact]
    public void A_headless_autoplay_run_decides_every_character_right_and_reports_it()
    {
        var folder = Directory.CreateTempSubdirectory("gatekeeper-autoplay-");
        var output = new StringWriter();
        var previous = Console.Out;
        Console.SetOut(output);
        int code;
        try
        {
            code = Program.Main(["--headless", "--scene", "Play", "--autoplay", "--seconds", "120", "--seed", "1", "--prefs", Path.Combine(folder.FullName, "p.json")]);
        }
        finally
        {
            Console.SetOut(previous);
            folder.Delete(recursive: true);
        }

        Assert.Equal(0, code);
        using var json = JsonDocument.Parse(output.ToString());
        var root = json.RootElement;
        var figures = root.GetProperty("figures");
        var decisions = figures.GetProperty("autoplayDecisions").GetInt32();
        Assert.InRange(decisions, 8, 80);
        Assert.Equal(decisions, figures.GetProperty("rightVerdicts").GetInt32());
        Assert.Equal(0, figures.GetProperty("wrongVerdicts").GetInt32());
        Assert.Equal(200 * decisions, figures.GetProperty("wallet").GetInt32());
        Assert.True(figures.GetProperty("charactersDressed").GetInt32() > decisions);
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
    }
}
