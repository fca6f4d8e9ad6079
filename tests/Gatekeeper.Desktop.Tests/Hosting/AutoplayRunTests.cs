/*
 * Plays whole autoplay games inside the test process and checks the figures of their JSON summary
 * against each other. RunLogged gives each run a new temporary preference file, requires exit code
 * 0 and returns the summary with the trimmed log lines; Run passes on the summary alone. Seeds and
 * lengths are fixed, and two tests repeat a run and compare its figures as raw text, which works
 * because a repeat also starts from an empty folder.
 */
using System.Text.Json;

namespace Gatekeeper.Desktop.Tests.Hosting;

public sealed class AutoplayRunTests
{
    private static JsonElement Run(params string[] args) => RunLogged(args).Summary;

    /// <summary>A headless autoplay run's summary and its log lines.</summary>
    private static (JsonElement Summary, string[] Log) RunLogged(params string[] args)
    {
        // A new folder for each run keeps the wallet and settings saved by one run out of the
        // next; a repeat would otherwise start from other preferences and its figures would
        // differ.
        var folder = Directory.CreateTempSubdirectory("gatekeeper-autoplay-");
        int code;
        string output, errors;
        try
        {
            (code, output, errors) = InProcessGame.Run([.. args, "--headless", "--autoplay", "--prefs", Path.Combine(folder.FullName, "p.json")]);
        }
        finally
        {
            // Runs even when the game throws. The summary and the log are held in strings by then,
            // so nothing more is needed from the folder.
            folder.Delete(recursive: true);
        }
        // The log serves as the failure message, so a failed run shows its reason.
        Assert.True(code == 0, errors);
        // The whole output is parsed as one document, so a stray line beside the summary fails the
        // test here.
        using var json = JsonDocument.Parse(output);
        // The clone outlives the document, which is disposed on return; the bare root element
        // could not be read after that.
        return (json.RootElement.Clone(), errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    [Fact]
    public void A_headless_autoplay_run_sells_what_it_takes_decides_every_character_right_and_reports_it()
    {
        var root = Run("--scene", "Play", "--seconds", "120", "--seed", "1");

        var figures = root.GetProperty("figures");
        var decisions = figures.GetProperty("autoplayDecisions").GetInt32();
        // Each character takes a look, its sales, a scan and a stamp's 1.8 s: some 13 s.
        Assert.InRange(decisions + figures.GetProperty("shots").GetInt32(), 6, 80);
        // Every decision must be a right verdict, and the next check rules out wrong ones counted
        // on top.
        Assert.Equal(decisions, figures.GetProperty("rightVerdicts").GetInt32());
        Assert.Equal(0, figures.GetProperty("wrongVerdicts").GetInt32());
        var sold = figures.GetProperty("itemsSold").GetInt32();
        var salesCash = figures.GetProperty("salesCash").GetInt32();
        // What is confiscated must also be sold, so the confiscations are the lower bound of the
        // sales.
        Assert.InRange(sold, figures.GetProperty("autoplayConfiscations").GetInt32(), int.MaxValue);
        // The cash is at least one unit for each item sold.
        Assert.InRange(salesCash, sold, int.MaxValue);
        Assert.Equal(decisions, figures.GetProperty("stamps").GetInt32());
        // At least one scan for each decision; further scans are allowed.
        Assert.InRange(figures.GetProperty("scans").GetInt32(), decisions, int.MaxValue);
        // The books must balance from an empty wallet: 200 for each decision, plus sales, less
        // what the shop took. With 8 decisions, 350 from sales and 500 spent, the wallet holds
        // 1600 + 350 - 500 = 1450.
        Assert.Equal(200 * decisions + salesCash - figures.GetProperty("shopSpent").GetInt32(), figures.GetProperty("wallet").GetInt32());
        // The development host's ad points are notes in a corner: nothing covered the game.
        Assert.Equal(0, figures.GetProperty("coverSeconds").GetDouble());
        Assert.Equal(0, figures.GetProperty("lostPresses").GetInt32());
        // Strictly more, as at least one character has been dressed without being decided when the
        // time runs out.
        Assert.True(figures.GetProperty("charactersDressed").GetInt32() > decisions);
        Assert.Equal("Play", figures.GetProperty("scenesVisited").GetString());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        Assert.Equal(0, root.GetProperty("warnings").GetInt32());
    }

    [Fact]
    public void A_long_run_decides_fifty_characters_right_with_stamps_scans_and_sales_and_plays_the_same_again()
    {
        string[] args = ["--scene", "Play", "--seconds", "900", "--seed", "3"];
        var (root, log) = RunLogged(args);

        var figures = root.GetProperty("figures");
        var decisions = figures.GetProperty("autoplayDecisions").GetInt32();
        var shots = figures.GetProperty("shots").GetInt32();
        // Shots count beside the decisions here, so a run that shoots some characters can still
        // reach fifty.
        Assert.InRange(decisions + shots, 50, int.MaxValue);
        Assert.Equal(decisions, figures.GetProperty("rightVerdicts").GetInt32());
        Assert.Equal(0, figures.GetProperty("wrongVerdicts").GetInt32());
        Assert.Equal(decisions, figures.GetProperty("stamps").GetInt32());
        // At least one hidden item must turn up, and finds may not outnumber scans.
        Assert.InRange(figures.GetProperty("hiddenFound").GetInt32(), 1, figures.GetProperty("scans").GetInt32());
        Assert.True(figures.GetProperty("itemsSold").GetInt32() > 0);
        Assert.True(figures.GetProperty("hatsBought").GetInt32() > 0);
        // Scans and shots both count as tool uses: 60 scans and 3 shots need at least 63. Other
        // tools may add to that.
        Assert.InRange(figures.GetProperty("toolsUsed").GetInt32(), figures.GetProperty("scans").GetInt32() + shots, int.MaxValue);
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        Assert.DoesNotContain(log, line => line.Contains("error", StringComparison.OrdinalIgnoreCase));
        // Plays the same 900 seconds again. Comparing raw text also covers the order of the
        // figures and the way numbers are written.
        Assert.Equal(figures.GetRawText(), Run(args).GetProperty("figures").GetRawText());
    }

    [Theory]
    [InlineData("dev")]
    [InlineData("none")]
    public void The_same_seed_plays_the_same_run(string hostMode)
    {
        string[] args = ["--scene", "Play", "--seconds", "90", "--seed", "2", "--host", hostMode];

        var first = Run(args).GetProperty("figures").GetRawText();
        var second = Run(args).GetProperty("figures").GetRawText();

        Assert.Equal(first, second);
        // Two equal texts prove little if the figures are missing from both, so one known figure
        // is looked for.
        Assert.Contains("\"itemsSold\":", first, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_scene_autoplay_starts_at_the_splash_presses_play_in_the_menu_and_plays()
    {
        var root = Run("--seconds", "60", "--seed", "4");

        var figures = root.GetProperty("figures");
        // Scenes are joined in the order visited, so this also shows that no scene was entered
        // twice.
        Assert.Equal("Start,Home,Play", figures.GetProperty("scenesVisited").GetString());
        Assert.Equal("Play", root.GetProperty("scene").GetString());
        // The summary names the cues heard, counted where the sounds are played.
        var sounds = figures.GetProperty("sounds");
        Assert.True(sounds.GetProperty("click").GetInt32() > 0, sounds.GetRawText());
        // The music starts once, although the run passes through three scenes.
        Assert.Equal(1, sounds.GetProperty("music").GetInt32());
        // The cue may sound more often than stamps are counted, but not less often.
        Assert.True(sounds.GetProperty("stamp").GetInt32() >= figures.GetProperty("stamps").GetInt32(), sounds.GetRawText());
        Assert.InRange(figures.GetProperty("autoplayDecisions").GetInt32(), 3, 40);
        Assert.Equal(0, figures.GetProperty("wrongVerdicts").GetInt32());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void Going_round_home_and_play_ten_times_keeps_one_timer_and_the_same_objects()
    {
        // No scene is named, so the run starts at the splash and comes to Home and Play by itself.
        var (root, log) = RunLogged("--autoplay-leave", "10", "--seconds", "250", "--seed", "3");

        var figures = root.GetProperty("figures");
        var scenes = figures.GetProperty("scenesVisited").GetString()!.Split(',');
        Assert.True(scenes.Count(s => s == "Home") >= 10 && scenes.Count(s => s == "Play") >= 10, string.Join(",", scenes));
        // The rest reminder comes after 45 minutes of play, not once per load.
        Assert.DoesNotContain("Timer Ads", log);
        // The kept objects settle with the first round of play, which brings the rest reminder.
        var kept = figures.GetProperty("keptObjectsPerScene").GetString()!.Split(',').Skip(2).Distinct();
        // The first two entries are skipped as not yet settled. From "5,8,9,9,9" the distinct rest
        // is just "9"; a leak such as "5,8,9,10" leaves two values and fails.
        Assert.Single(kept);
        foreach (var name in new[] { "Home", "Play" })
        {
            // Entries read as name, colon, count. Distinct entries for one scene collapse to a
            // single one only if its count is the same on every visit: "Home:12" twice passes,
            // "Home:12" and "Home:13" do not.
            var counts = figures.GetProperty("sceneObjects").GetString()!.Split(',').Where(entry => entry.StartsWith(name + ":", StringComparison.Ordinal)).Distinct();
            Assert.Single(counts);
        }
        Assert.Equal(1, log.Count(line => line == "host: HomePage"));
        // The first arrival at Home is logged as HomePage and each later one as ReturnHomePage, so
        // 11 visits give 10 returns.
        Assert.Equal(scenes.Count(s => s == "Home") - 1, log.Count(line => line == "host: ReturnHomePage"));
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
    }
}
