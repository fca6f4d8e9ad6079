using Gatekeeper.Desktop.CommandLine;
using Gatekeeper.Desktop.Links;
using Gatekeeper.Desktop.Development.Monkey;
using Gatekeeper.Desktop.Recording;
using Gatekeeper.Platform.Links;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// What drives a run besides the engine, as the command line asks: its input (the player's in a
/// window, a replay's or the monkey's), the recorder, the invariants of a checked run, the memory
/// probes. <see cref="Attach"/> makes them once the window (if any) is open and before the first
/// scene starts; <see cref="Finish"/> closes the recording and says whether the run failed its
/// checks or its replay. A monkey run without <c>--record</c> records into a temporary file that
/// is kept only when a check fails, so every failure can be replayed.
/// </summary>
public sealed class RunFeed(GameSession session, LaunchOptions options, InputRecording? replay) : IDisposable
{
    private InputRecorder? recorder;
    private string? recordingPath;
    private bool temporaryRecording;
    private ReplayInput? replayInput;
    private RunInvariants? invariants;
    private RunProbes? probes;

    public FrameRunner Runner { get; private set; } = new(session.Engine, null, null, null, null, null);

    /// <summary>The input that feeds the frames; the player's (null headless) unless a replay or the monkey drives.</summary>
    public IFrameInput? Input { get; private set; }

    public IReadOnlyList<RunProbe>? Probes => probes?.Probes;

    /// <summary>The frames the run must have: the recording's length in a replay, else the command line's.</summary>
    public RunLimits Limits => replay is null ? new RunLimits(options.Frames, options.Seconds) : new RunLimits(replay.FrameCount, null);

    /// <param name="player">The keyboard and mouse in a window; null headless.</param>
    /// <param name="window">The window's sizes; null headless.</param>
    public void Attach(IFrameInput? player, IWindowSizes? window)
    {
        var engine = session.Engine;
        Input = player;
        if (replay is not null) Input = replayInput = new ReplayInput(engine, replay, window);
        else if (options.Monkey) Input = new MonkeyInput(engine, session.Seed, window is null ? engine.Display.Resize : window.Resize, options.Development);
        if (replay is not null || options.Monkey)
        {
            ExternalLinks.Of(engine).opener = new UnopenedLinks(engine.Log);
            if (options.Monkey || replay!.Header.Monkey) invariants = new RunInvariants(engine);
        }
        if (options.ProbeEvery is { } every) probes = new RunProbes(engine, every);
        recordingPath = options.Record;
        if (recordingPath is null && options.Monkey)
        {
            recordingPath = Path.Combine(Path.GetTempPath(), $"gatekeeper-monkey-seed{session.Seed}-{Environment.ProcessId}.jsonl");
            temporaryRecording = true;
        }
        if (recordingPath is not null) recorder = new InputRecorder(recordingPath, engine, RecordingHeader.Of(session, options, headless: window is null));
        if (invariants is not null)
        {
            engine.Summary.Publish("mostObjects", () => invariants.MostObjects);
            engine.Summary.Publish("sceneLoads", () => invariants.SceneLoads);
        }
        Runner = new FrameRunner(engine, Input, recorder, replayInput, invariants, probes);
    }

    /// <summary>
    /// The run's end: the recording is put in place, a replay's summary is compared with the
    /// recorded one. Returns the line that says why the run failed, or null when it did not.
    /// </summary>
    public string? Finish(RunResult result, string summaryLine)
    {
        var comparable = ComparableSummary.Of(summaryLine, session.Tally.RunWarnings);
        var failure = Failure(comparable, result);
        if (recorder is not null)
        {
            if (temporaryRecording && failure is null)
            {
                recorder.Discard();
            }
            else
            {
                recorder.Finish(comparable);
                temporaryRecording = false;
            }
        }
        return failure;
    }

    /// <summary>The stop reason to report: a replay that played to its end stopped as its recording did.</summary>
    public string StopReason(string loopReason) =>
        Runner.StopReason ?? (replay is not null && loopReason == "frames" ? replay.StopReason : loopReason);

    public void Dispose()
    {
        recorder?.Dispose();
        replayInput?.Dispose();
    }

    private string? Failure(System.Text.Json.Nodes.JsonObject comparable, RunResult result)
    {
        if (replayInput?.Divergence is { } divergence) return "the replay went another way than its recording: " + divergence + ".";
        if (invariants?.Failure is { } broken)
        {
            var again = options.Monkey ? $" Run it again with: gatekeeper --headless --monkey --seed {session.Seed} --frames {result.Frames}." : string.Empty;
            return $"check failed {broken} (seed {session.Seed}). Replay it with: gatekeeper --replay {recordingPath ?? options.Replay} --headless.{again}";
        }
        if (replay?.Summary is { } recorded && ComparableSummary.Difference(recorded, comparable) is { } difference)
            return "the replay ended differently from its recording: " + difference + ".";
        return null;
    }
}
