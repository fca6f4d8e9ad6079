/*
 * Plays whole autoplay runs by calling Program.Main inside the test process and checks the JSON
 * report it writes to the console. Run appends the headless, autoplay and preference arguments,
 * captures the output and hands the report's root element to the test, which reads its figures.
 * Console.Out belongs to the whole process, so two runs at the same time would mix their reports;
 * the assembly's ban on parallel tests prevents that.
 */
using System.Text.Json;
using Gatekeeper.Desktop;

namespace Gatekeeper.Desktop.Tests;

public sealed class AutoplayRunTests
{
    private static JsonElement Run(params string[] args)
    {
        // A fresh preference folder for the run keeps stored state from leaking into the next one,
        // which the comparison of two runs with one seed depends on.
        var folder = Directory.CreateTempSubdirectory("gatekeeper-autoplay-");
        var output = new StringWriter();
        var previous = Console.Out;
        Console.SetOut(output);
        int code;
        try
        {
            code = Program.Main([.. args, "--headless", "--autoplay", "--prefs", Path.Combine(folder.FullName, "p.json")]);
        }
        finally
        {
            Console.SetOut(previous);
            folder.Delete(recursive: true);
        }
        Assert.Equal(0, code);
        using var json = JsonDocument.Parse(output.ToString());
        // The clone outlives the document, which is disposed on return; reading the plain root
        // element after that would throw.
        return json.RootElement.Clone();
    }

    [Fact]
    public void A_headless_autoplay_run_sells_what_it_takes_decides_every_character_right_and_reports_it()
    {
        var root = Run("--scene", "Play", "--seconds", "120", "--seed", "1");

        var figures = root.GetProperty("figures");
        var decisions = figures.GetProperty("autoplayDecisions").GetInt32();
        Assert.InRange(decisions, 8, 80);
        Assert.Equal(decisions, figures.GetProperty("rightVerdicts").GetInt32());
        Assert.Equal(0, figures.GetProperty("wrongVerdicts").GetInt32());
        var sold = figures.GetProperty("itemsSold").GetInt32();
        var salesCash = figures.GetProperty("salesCash").GetInt32();
        Assert.InRange(sold, figures.GetProperty("autoplayConfiscations").GetInt32(), int.MaxValue);
        Assert.InRange(salesCash, sold, int.MaxValue);
        // Ties the wallet to its two sources: 10 decisions and 350 from sales must give 200 * 10 +
        // 350 = 2350, with nothing left over from elsewhere.
        Assert.Equal(200 * decisions + salesCash, figures.GetProperty("wallet").GetInt32());
        Assert.True(figures.GetProperty("charactersDressed").GetInt32() > decisions);
        Assert.Equal("Play", figures.GetProperty("scenesVisited").GetString());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        Assert.Equal(0, root.GetProperty("warnings").GetInt32());
    }

    [Theory]
    [InlineData("dev")]
    [InlineData("none")]
    public void The_same_seed_plays_the_same_run(string hostMode)
    {
        string[] args = ["--scene", "Play", "--seconds", "90", "--seed", "2", "--host", hostMode];

        var first = Run(args).GetProperty("figures").GetRawText();
        var second = Run(args).GetProperty("figures").GetRawText();

        // Compares raw JSON text, so the order of the figures and the way numbers are written must
        // match too.
        Assert.Equal(first, second);
        Assert.Contains("\"itemsSold\":", first, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_scene_autoplay_starts_at_the_splash_presses_play_in_the_menu_and_plays()
    {
        var root = Run("--seconds", "60", "--seed", "4");

        var figures = root.GetProperty("figures");
        Assert.Equal("Start,Home,Play", figures.GetProperty("scenesVisited").GetString());
        Assert.Equal("Play", root.GetProperty("scene").GetString());
        Assert.InRange(figures.GetProperty("autoplayDecisions").GetInt32(), 3, 40);
        Assert.Equal(0, figures.GetProperty("wrongVerdicts").GetInt32());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
    }
}
