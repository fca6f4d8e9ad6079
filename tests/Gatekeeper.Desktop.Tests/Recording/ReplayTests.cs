/*
 * Checks that a recorded run can be played back to the same result, and that damaged, cut or
 * impossible recordings are handled predictably. Most tests run the game inside the test process
 * through InProcessGame, write or alter a JSON-lines file in a temporary folder, and then look at
 * exit code, summary and error text. The killed run uses GameProcess, since it needs a process it
 * can end from outside. One test drives ReplayInput directly against a fake window. Such a file
 * holds a header, then lines for some frames in rising order, then a closing line with the
 * summary.
 */
using System.Text.Json.Nodes;
using Gatekeeper.Desktop.Recording;

namespace Gatekeeper.Desktop.Tests.Recording;

/// <summary>Runs recorded with <c>--record</c> and played back headless with <c>--replay</c>.</summary>
public sealed class ReplayTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-replay-");

    public void Dispose() => folder.Delete(recursive: true);

    private string File_(string name) => Path.Combine(folder.FullName, name);

    [Fact]
    public void A_recorded_autoplay_run_replays_headless_to_the_same_summary()
    {
        File.WriteAllText(File_("p.json"), """{"cash":{"int":300},"language":{"string":"en"}}""");
        var (code, recorded, errors) = InProcessGame.Run("--headless", "--autoplay", "--seconds", "40", "--seed", "7", "--prefs", File_("p.json"), "--record", File_("run.jsonl"));
        Assert.True(code == 0, InProcessGame.Tail(errors));

        var recording = RecordingReader.Read(File_("run.jsonl"));
        // 40 seconds at 60 frames a second make 2400 frames.
        Assert.Equal((7, true, 2400), (recording.Header.Seed, recording.Header.Autoplay, recording.FrameCount));
        // The recording has to carry the preferences itself, since the replay below is given no
        // --prefs.
        Assert.Contains("\"cash\"", recording.Header.Preferences, StringComparison.Ordinal);
        var (replayCode, replayed, replayErrors) = InProcessGame.Run("--replay", File_("run.jsonl"), "--headless");

        Assert.True(replayCode == 0, InProcessGame.Tail(replayErrors));
        AssertSameRun(recorded, replayed);
        // Two runs in which nothing happened would also match, so the autoplay must have made some
        // decisions.
        Assert.True(InProcessGame.Parse(replayed).GetProperty("figures").GetProperty("autoplayDecisions").GetInt32() > 0);
        // The replay played on a copy: the player's preferences are as the recorded run left them.
        Assert.Equal(InProcessGame.Parse(recorded).GetProperty("figures").GetProperty("wallet").GetInt32(),
            JsonNode.Parse(File.ReadAllText(File_("p.json")))!["cash"]!["int"]!.GetValue<int>());
    }

    [Fact]
    public void A_recorded_monkey_run_feeds_the_same_input_back_and_ends_the_same()
    {
        var (code, recorded, errors) = InProcessGame.Run("--headless", "--monkey", "--seed", "4", "--frames", "6000", "--record", File_("monkey.jsonl"));
        Assert.True(code == 0, InProcessGame.Tail(errors));
        var recording = RecordingReader.Read(File_("monkey.jsonl"));
        var kinds = recording.Frames.SelectMany(f => f.Events).Select(e => e.Kind).ToHashSet();
        // The expected subset comes first: each listed kind must have occurred, and further kinds
        // are allowed.
        Assert.Superset(new HashSet<InputEventKind> { InputEventKind.Move, InputEventKind.Press, InputEventKind.Release, InputEventKind.Stick, InputEventKind.Look, InputEventKind.Size, InputEventKind.Pause }, kinds);

        var (replayCode, replayed, replayErrors) = InProcessGame.Run("--replay", File_("monkey.jsonl"), "--headless");

        Assert.True(replayCode == 0, InProcessGame.Tail(replayErrors));
        AssertSameRun(recorded, replayed);
    }

    [Fact]
    public void A_replay_that_ends_another_way_than_its_recording_fails_and_says_where()
    {
        Assert.Equal(0, InProcessGame.Run("--headless", "--monkey", "--seed", "4", "--frames", "3000", "--record", File_("monkey.jsonl")).Code);
        var lines = File.ReadAllLines(File_("monkey.jsonl"));
        // Changes the seed in the header and leaves the recorded input alone, so the same input
        // meets a different game.
        lines[0] = lines[0].Replace("\"seed\":4,", "\"seed\":5,", StringComparison.Ordinal);
        File.WriteAllLines(File_("other.jsonl"), lines);

        var (code, _, errors) = InProcessGame.Run("--replay", File_("other.jsonl"), "--headless");

        Assert.Equal(Program.ExitFailed, code);
        // The difference may show at some frame or only in the final summary, so both messages are
        // accepted.
        Assert.Matches("gatekeeper: the replay (went another way than its recording: at frame \\d+|ended differently from its recording: )", errors);
    }

    public static TheoryData<string, string> Broken => new()
    {
        { "", "line 1: the file is empty" },
        { "{\"frames\":10}\n", "line 1: it is not a recording of the game" },
        { Header + "{\"frame\":3}\n{\"frame\":2}\n", "line 3: frame 2 comes after frame 3; frames must go up" },
        { Header + "{\"frame\":3,\"input\":[[\"jump\"]]}\n", "line 2: there is no input 'jump'" },
        { Header + "{\"frame\":3,\"input\":[[\"move\",1]]}\n", "line 2: 'move' takes 2 values, not 1" },
        { Header + "{\"frame\":3,\"dt\":-1}\n", "line 2: 'dt' must not be negative" },
        { Header + "{\"end\":2,\"summary\":{}}\n{\"frame\":4}\n", "line 3: nothing may follow the closing line" },
        { Header.Replace("\"version\":1", "\"version\":9", StringComparison.Ordinal), "line 1: it is a recording of format version 9" },
        { Header + "{\"frame\":3,\"input\":[[\"press\",1,2]]\n", "line 2: it is not one JSON value" },
    };

    /// <summary>
    /// A smallest valid header with its line break, so frame lines can be appended directly; its
    /// frameDelta is 1 / 60 as a float.
    /// </summary>
    private const string Header = """{"format":"gatekeeper-input","version":1,"seed":1,"scene":null,"host":"none","display":[1280,720],"frameDelta":0.016666668,"preferences":{}}""" + "\n";

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_file_that_is_not_a_whole_recording_is_refused_in_one_line_before_the_run(string content, string reason)
    {
        File.WriteAllText(File_("bad.jsonl"), content);

        var (code, output, errors) = InProcessGame.Run("--replay", File_("bad.jsonl"), "--headless");

        Assert.Equal(Program.ExitFailed, code);
        // No summary was printed, so the file was refused before a run could finish.
        Assert.Empty(output);
        Assert.StartsWith($"gatekeeper: replay file {File_("bad.jsonl")}, {reason}", errors.Trim(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_run_killed_while_it_records_leaves_a_recording_that_replays_up_to_its_last_whole_frame()
    {
        var target = File_("killed.jsonl");
        // So many frames that the run cannot end by itself before it is killed.
        using (var game = GameProcess.Start(new Dictionary<string, string?>(), "--headless", "--monkey", "--frames", "100000000", "--seed", "3", "--record", target))
        {
            // The lines reach the file at least once a second while the run goes on.
            var deadline = DateTime.UtcNow.AddSeconds(60);
            while (Partial() is not { Length: > 20_000 } && DateTime.UtcNow < deadline) Thread.Sleep(200);
            game.Kill();
        }
        var partial = Partial();
        Assert.NotNull(partial);
        // An interrupted run leaves its lines under the partial name, and the requested name does
        // not appear.
        Assert.False(File.Exists(target));

        var (code, output, errors) = InProcessGame.Run("--replay", partial.FullName, "--headless");

        Assert.True(code == 0, InProcessGame.Tail(errors));
        // The kill may have cut the last line, so lines that do not end in a brace are left out
        // before parsing. The header has no "frame" property and is passed over by the lookup.
        var lastFrame = File.ReadLines(partial.FullName).Where(l => l.EndsWith('}')).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement)
            .Last(l => l.TryGetProperty("frame", out _)).GetProperty("frame").GetInt32();
        Assert.Contains($"it is replayed up to its last whole frame, {lastFrame}, with no summary to compare.", errors, StringComparison.Ordinal);
        // Frames count from 0, so a last frame of 3 means 4 frames were run.
        Assert.Equal(lastFrame + 1, InProcessGame.Parse(output).GetProperty("frames").GetInt32());

        // The name starts with a dot, which counts as hidden on Unix, and hidden files are skipped
        // by default; 0 turns that off. Each call lists the folder anew, so Length is current. The
        // result is null before the file exists.
        FileInfo? Partial() => folder.GetFiles(".killed.jsonl.*.partial", new EnumerationOptions { AttributesToSkip = 0 }).SingleOrDefault();
    }

    [Fact]
    public void A_recording_without_its_closing_line_drops_a_last_line_cut_in_half_and_replays_the_rest()
    {
        // Frame 3 is whole and frame 9 breaks off without a line break, so the replay covers
        // frames 0 to 3, including the three that have no line.
        File.WriteAllText(File_("cut.jsonl"), Header + "{\"frame\":3,\"input\":[[\"press\",1,2]]}\n{\"frame\":9,\"inp");

        var (code, output, errors) = InProcessGame.Run("--replay", File_("cut.jsonl"), "--headless");

        Assert.True(code == 0, InProcessGame.Tail(errors));
        Assert.Contains("has no closing line (its run ended abruptly); it is replayed up to its last whole frame, 3,", errors, StringComparison.Ordinal);
        Assert.Equal(4, InProcessGame.Parse(output).GetProperty("frames").GetInt32());
    }

    [Fact]
    public void A_replayed_size_beyond_what_the_window_can_take_is_held_to_it_with_one_line()
    {
        // The header asks for the largest int in both directions, and frame 1 then asks for a
        // width that is too large with a height that fits.
        File.WriteAllText(File_("huge.jsonl"), Header.Replace("[1280,720]", "[2147483647,2147483647]", StringComparison.Ordinal)
            + "{\"frame\":1,\"input\":[[\"size\",5000,500]]}\n{\"end\":3,\"summary\":{}}\n");
        using var host = new Gatekeeper.Platform.Hosting.HeadlessHost();
        var window = new SmallWindow();

        using var replay = new ReplayInput(host.Engine, RecordingReader.Read(File_("huge.jsonl")), window);
        for (var frame = 0; frame < 3; frame++) replay.Update(frame);

        // Both sizes are cut to the window's limits before Resize is called: first 800x600, then
        // 5000x500 becomes 800x500.
        Assert.Equal([(800, 600), (800, 500)], window.Asked);
        // The fake window changes nothing itself, so this shows that the replay sets the engine's
        // display too.
        Assert.Equal((800, 500), (host.Engine.Display.Width, host.Engine.Display.Height));
        // Exactly one line is logged, although the size in frame 1 is also cut down.
        Assert.Equal("The recording asks for a 2147483647x2147483647 display; this window can be at most 800x600, so the replay runs at that size and may go another way.",
            Assert.Single(host.Log.Lines).Message);
    }

    /// <summary>
    /// A window of at most 800x600 that cuts width and height separately and notes the sizes it is
    /// asked for, in order.
    /// </summary>
    private sealed class SmallWindow : Gatekeeper.Desktop.Hosting.IWindowSizes
    {
        public List<(int, int)> Asked { get; } = [];

        public (int Width, int Height) Fit(int width, int height) => (Math.Min(width, 800), Math.Min(height, 600));

        public void Resize(int width, int height) => Asked.Add((width, height));
    }

    [Theory]
    [InlineData("missing/run.jsonl", "Could not find a part of the path")]
    [InlineData(".", "it is a folder")]
    public void A_recording_that_cannot_be_written_stops_the_run_in_one_line(string target, string reason)
    {
        // "missing" is a folder that was not created, and "." resolves to the temporary folder
        // itself, so neither target can be opened as a file.
        var (code, output, errors) = InProcessGame.Run("--headless", "--frames", "5", "--scene", "Showcase", "--prefs", File_("p.json"), "--record", File_(target));

        Assert.Equal(Program.ExitFailed, code);
        Assert.Empty(output);
        // Other lines, such as warnings, may appear, but just one may carry the game's failure
        // prefix.
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("gatekeeper: ", StringComparison.Ordinal));
        Assert.Contains(reason, line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Compares the summaries, which are the last line of each output. Trimming comes first, as a
    /// final line break would leave an empty last element. A null difference means the runs match.
    /// </summary>
    private static void AssertSameRun(string recordedOutput, string replayedOutput)
    {
        var recorded = ComparableSummary.Of(recordedOutput.Trim().Split('\n')[^1], 0);
        var replayed = ComparableSummary.Of(replayedOutput.Trim().Split('\n')[^1], 0);
        Assert.Null(ComparableSummary.Difference(recorded, replayed));
    }
}
