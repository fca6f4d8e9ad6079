/*
 * Runs the seeded monkey both as a whole game and one frame at a time. The first two tests read
 * the JSON summary of a complete headless run and expect it to use up its frames. The last one
 * drives the feed's runner directly, damages one thing between two frames, and follows the failure
 * from the stop reason through the message to the recording on disk. The temporary folder holds
 * only the preference file of that last test.
 */
using System.Numerics;
using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Development.Monkey;
using Gatekeeper.Desktop.Recording;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.Tests.Development.Monkey;

/// <summary>
/// The seeded monkey in short runs (the long run is the documented command in the README): it
/// goes through the game's scenes by their own buttons with every invariant holding, and a broken
/// invariant stops the run with what it takes to replay it.
/// </summary>
public sealed class MonkeyRunTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-monkey-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void From_the_splash_the_monkey_goes_through_the_menu_and_the_booth_and_every_invariant_holds(int seed)
    {
        var root = InProcessGame.Summary("--headless", "--monkey", "--seed", $"{seed}", "--frames", "30000");

        // A stop reason of "frames" means the run used its whole frame budget; a broken invariant
        // would give "check-failed" instead.
        Assert.Equal("frames", root.GetProperty("stop").GetString());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        var figures = root.GetProperty("figures");
        var loads = figures.GetProperty("sceneLoads").GetString()!;
        // Start is loaded once and never returned to, and no scene besides Home and Play appears;
        // "Start:1,Home:4,Play:3" would match.
        Assert.Matches(@"^Start:1,Home:\d+,Play:\d+$", loads);
        Assert.InRange(figures.GetProperty("mostObjects").GetInt32(), 100, RunInvariants.ObjectCeiling);
        // A run that holds leaves no recording behind; only a failed one keeps its own.
        Assert.Empty(Directory.GetFiles(Path.GetTempPath(), $"gatekeeper-monkey-seed{seed}-{Environment.ProcessId}.jsonl"));
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Play")]
    [InlineData("Showcase")]
    [InlineData("ShowcaseBench")]
    public void Started_in_any_scene_the_monkey_keeps_every_invariant(string scene)
    {
        var root = InProcessGame.Summary("--headless", "--monkey", "--seed", "8", "--frames", "4000", "--scene", scene);

        Assert.Equal("frames", root.GetProperty("stop").GetString());
        // The load figures begin with the requested scene, which shows that the run did not go
        // through the splash first.
        Assert.StartsWith(scene + ":", root.GetProperty("figures").GetProperty("sceneLoads").GetString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row holds a label, an action that damages the running game or its preference file, and
    /// a fragment the failure message must contain. The wallet row counts on the balance of 40 that
    /// the test writes before starting.
    /// </summary>
    public static TheoryData<string, Action<Engine, string>, string> Breaches => new()
    {
        { "error line", (engine, _) => engine.Log.Error("the till jammed"), "an error line was logged: the till jammed" },
        { "NaN scale", (engine, _) => engine.Scenes.activeScene.rootObjects[0].transform.localScale = new Vector3(float.NaN), "not finite" },
        { "infinite position", (engine, _) => engine.Scenes.activeScene.rootObjects[^1].transform.position = new Vector3(0f, float.PositiveInfinity, 0f), "not finite" },
        { "wallet label", (engine, _) => engine.Scenes.FindFirst<MenuManager>()!.currentCoins_txt.text = "999999", "shows '999999' while \"cash\" is 40" },
        { "preference file", (_, prefs) => File.WriteAllText(prefs, "{\"cash\":"), "does not read" },
        { "object ceiling", (engine, _) => Crowd(engine, RunInvariants.ObjectCeiling), $"over the ceiling of {RunInvariants.ObjectCeiling}" },
    };

    [Theory]
    [MemberData(nameof(Breaches))]
    public void A_broken_invariant_stops_the_run_naming_the_seed_the_frame_and_a_recording_to_replay(string breach, Action<Engine, string> breakIt, string expected)
    {
        _ = breach;
        var prefs = Path.Combine(folder.FullName, "p.json");
        // The 40 here is the amount the wallet breach expects to see quoted beside its false
        // label.
        File.WriteAllText(prefs, """{"cash":{"int":40}}""");
        var options = LaunchParser.Parse(["--headless", "--monkey", "--seed", "5", "--frames", "1000", "--scene", "Home", "--prefs", prefs]).Options!;
        var session = new GameSession(options);
        using var feed = new RunFeed(session, options, null);
        // The feed is attached before the session starts, and frames are run only after both.
        feed.Attach(null, null);
        session.Start(options.Scene);
        // Frames 0 to 29 must pass untouched, so that the failure at frame 30 can only come from
        // the breach.
        for (var frame = 0; frame < 30; frame++) feed.Runner.Run(frame, HeadlessLoop.FrameDelta);
        Assert.Null(feed.Runner.StopReason);

        breakIt(session.Engine, prefs);
        feed.Runner.Run(30, HeadlessLoop.FrameDelta);

        Assert.Equal("check-failed", feed.Runner.StopReason);
        // Frames 0 to 30 have run, which makes 31; the replay command and the recording's frame
        // count must both agree with it.
        var result = new RunResult(31, 0.1, feed.StopReason("frames"), null, null);
        // Finish yields the failure text, and the summary passed to it is taken while the session
        // is still up; shutdown follows.
        var failure = feed.Finish(result, session.Summary(result));
        session.Shutdown();
        Assert.Contains($"check failed at frame 30, ", failure, StringComparison.Ordinal);
        Assert.Contains(expected, failure, StringComparison.Ordinal);
        Assert.Contains("(seed 5)", failure, StringComparison.Ordinal);
        Assert.Contains("gatekeeper --headless --monkey --seed 5 --frames 31", failure, StringComparison.Ordinal);
        // The recording goes to the system's temporary directory, not this test's folder, so it
        // needs its own deletion below. The process id in its name keeps test processes running at
        // the same time apart.
        var recording = Path.Combine(Path.GetTempPath(), $"gatekeeper-monkey-seed5-{Environment.ProcessId}.jsonl");
        try
        {
            Assert.Contains($"--replay {recording} --headless", failure, StringComparison.Ordinal);
            var kept = RecordingReader.Read(recording);
            Assert.Equal(31, kept.FrameCount);
            Assert.True(kept.Header.Monkey);
        }
        finally
        {
            File.Delete(recording);
        }
    }

    /// <summary>
    /// Adds as many children as the ceiling allows, plus their parent, so the total exceeds it
    /// whatever the scene already holds.
    /// </summary>
    private static void Crowd(Engine engine, int count)
    {
        var crowd = new SceneObject(engine, "Crowd");
        for (var i = 0; i < count; i++) crowd.CreateChild("Extra");
    }
}
