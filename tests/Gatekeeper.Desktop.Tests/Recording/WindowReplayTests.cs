/*
 * Records a six-second seeded autoplay run in a real window, then replays the recording headless
 * and in a window, and requires the same comparable summary each time. Each run is a separate game
 * process started by Game, whose last output line is its summary. The recording passes between the
 * runs as a file in a temporary folder that Dispose deletes.
 */
using Gatekeeper.Desktop.Recording;

namespace Gatekeeper.Desktop.Tests.Recording;

/// <summary>A run recorded in the window, with the window's own frame times, replayed headless and in the window.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowReplayTests(DisplayFixture display) : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("gatekeeper-window-replay-");

    public void Dispose() => folder.Delete(recursive: true);

    [SkippableFact]
    public void A_windowed_autoplay_run_replays_to_the_same_summary_headless_and_in_the_window()
    {
        Skip.If(display.WindowUnavailableReason is not null, display.WindowUnavailableReason);
        var recording = Path.Combine(folder.FullName, "window.jsonl");

        var recorded = Game("--autoplay", "--seconds", "6", "--seed", "3", "--prefs", Path.Combine(folder.FullName, "p.json"), "--record", recording);
        var read = RecordingReader.Read(recording);
        // A headless recording would satisfy the later comparisons without testing window timing,
        // so the header is checked first.
        Assert.False(read.Header.Headless);
        // The window's frame times go into the recording: most frames write their own.
        Assert.True(read.Frames.Count(f => f.Delta is not null) > read.FrameCount / 2, "the window's frame times were not recorded");

        var headless = Game("--replay", recording, "--headless");
        var windowed = Game("--replay", recording, "--no-vsync");

        Assert.Null(ComparableSummary.Difference(Comparable(recorded), Comparable(headless)));
        Assert.Null(ComparableSummary.Difference(Comparable(recorded), Comparable(windowed)));
    }

    private string Game(params string[] args)
    {
        var (code, output, errors) = GameProcess.Run(TimeSpan.FromSeconds(90), display.Environment, args);
        Assert.True(code == 0, $"exit code {code}; errors:\n{InProcessGame.Tail(errors)}");
        // Trimming first matters: with a trailing newline left in, the last piece of the split
        // would be empty instead of the summary.
        return output.Trim().Split('\n')[^1];
    }

    private static System.Text.Json.Nodes.JsonObject Comparable(string summary) => ComparableSummary.Of(summary, 0);
}
