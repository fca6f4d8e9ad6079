using Gatekeeper.Desktop.Development.Monkey;
using Gatekeeper.Desktop.Recording;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// One frame of a run, the same in a window and headless: the input is fed (the player's, a
/// replay's or the monkey's), the recorder closes the frame's line, the engine runs the frame
/// unless the input pauses it, then the invariants of a checked run are checked and the probes
/// taken.
/// </summary>
public sealed class FrameRunner(Engine engine, IFrameInput? input, InputRecorder? recorder, ReplayInput? replay, RunInvariants? invariants, RunProbes? probes)
{
    /// <summary>Why the run must stop now (a broken invariant, a replay gone another way); null while it may go on.</summary>
    public string? StopReason =>
        replay?.Divergence is not null ? "replay-diverged"
        : invariants?.Failure is not null ? "check-failed"
        : null;

    public void Run(int frame, float measuredDelta)
    {
        input?.Update(frame);
        var delta = input?.FrameDelta(frame, measuredDelta) ?? measuredDelta;
        var paused = input?.Paused ?? false;
        recorder?.EndFrame(frame, delta, paused);
        if (!paused) engine.Tick(delta);
        invariants?.AfterFrame(frame);
        probes?.AfterFrame(frame);
    }
}
