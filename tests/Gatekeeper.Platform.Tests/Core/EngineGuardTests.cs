/*
 * Checks that an exception thrown inside an engine part ends up in the log instead of stopping the
 * frames. The theory plants one failing part in a headless host, registers a `Probe` after it
 * under the same system order, runs three frames and then compares the log with the one expected
 * error text. The fact does the same for a preference write that fails, which gives a warning
 * rather than an error. `Probe` is the witness in both: its counters and its info lines show that
 * the frames went on past the failure.
 */
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Tests.Core;

/// <summary>Failures inside the frame's engine parts are error lines; the frame and the next ones go on.</summary>
public sealed class EngineGuardTests
{
    /// <summary>
    /// Each value picks a branch of the switch in the theory, and the inline data pairs it with the
    /// exact error line expected from that branch.
    /// </summary>
    public enum FailingPart
    {
        FixedStepSystem,
        FrameSystem,
        SceneLoad,
        LogSink,
    }

    [Theory]
    [InlineData(FailingPart.FixedStepSystem, "InvalidOperationException in Failing.Step: boom")]
    [InlineData(FailingPart.FrameSystem, "InvalidOperationException in Failing.Advance: boom")]
    [InlineData(FailingPart.SceneLoad, "InvalidOperationException in the load of scene 'Broken': boom")]
    [InlineData(FailingPart.LogSink, "InvalidOperationException in log sink FailingSink: boom")]
    public void A_failure_is_an_error_line_and_the_frames_go_on(FailingPart part, string error)
    {
        using var host = new HeadlessHost();
        var failing = new Failing();
        switch (part)
        {
            case FailingPart.FixedStepSystem: host.Engine.AddFixedStepSystem(failing, SystemOrder.Physics); break;
            case FailingPart.FrameSystem: host.Engine.AddFrameSystem(failing, SystemOrder.Tweens); break;
            case FailingPart.SceneLoad:
                // The callback builds one object before it throws, so the test can tell a scene
                // left half built from one that was rolled back.
                host.Engine.Scenes.Register(3, "Broken", scene =>
                {
                    _ = new SceneObject("built before the failure");
                    throw new InvalidOperationException("boom");
                });
                host.Engine.Scenes.LoadScene("Broken");
                break;
            // This sink is added beside the one behind `host.Log`, which must still receive both
            // the frame lines and the report about its neighbour.
            case FailingPart.LogSink: host.Engine.Log.AddSink(new FailingSink()); break;
        }
        // The probe is created only after the failing part is in place. Registered earlier, it
        // could run before the failure and would prove nothing about what follows it.
        var probe = new Probe(host.Engine.Log);
        host.Engine.AddFixedStepSystem(probe, SystemOrder.Physics);
        host.Engine.AddFrameSystem(probe, SystemOrder.Tweens);

        host.RunFrames(3);

        Assert.Equal(3, probe.frames);
        // Only a lower bound is checked, because the number of fixed steps in three frames depends
        // on the frame delta and the step length.
        Assert.True(probe.steps > 0);
        Assert.Equal(["frame 1", "frame 2", "frame 3"], host.Log.Messages(LogLevel.Info));
        var errors = host.Log.Messages(LogLevel.Error).ToList();
        // `Assert.All` passes on an empty list, so this line is what proves that the failure was
        // logged at all. A failing system may be reported more than once, hence no count here.
        Assert.NotEmpty(errors);
        Assert.All(errors, line => Assert.Equal(error, line));
        if (part == FailingPart.SceneLoad)
        {
            // The load was requested once and is not retried. The scene still becomes the active
            // one and keeps the object built before the exception.
            Assert.Single(errors);
            Assert.Equal("Broken", host.Engine.Scenes.activeScene.name);
            Assert.NotNull(host.Find("built before the failure"));
        }
        // The sink throws on the info line of all three frames, yet a single error is allowed.
        if (part == FailingPart.LogSink) Assert.Single(errors);
    }

    [Fact]
    public void A_preference_write_failing_every_frame_is_one_warning_and_the_frames_go_on()
    {
        using var host = new HeadlessHost();
        var store = host.Engine.Preferences;
        // The hook throws when the store is about to replace its file, which makes saving fail
        // without touching the disk's permissions.
        store.BeforeReplace = _ => throw new ArgumentException("'.NET number values such as positive and negative infinity cannot be written'");
        store.SetInt("cash", 1);
        var probe = new Probe(host.Engine.Log);
        host.Engine.AddFrameSystem(probe, SystemOrder.Tweens);

        host.RunFrames(60);

        Assert.Equal(60, probe.frames);
        // A failed write must leave the change marked as unsaved, otherwise it would be lost
        // silently.
        Assert.True(store.IsDirty);
        Assert.Contains("cannot be written", Assert.Single(host.Log.Messages(LogLevel.Warning)));
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    private sealed class Failing : IFixedStepSystem, IFrameSystem
    {
        public void Step(float fixedDeltaTime) => throw new InvalidOperationException("boom");

        public void Advance(FrameClock clock) => throw new InvalidOperationException("boom");
    }

    private sealed class FailingSink : ILogSink
    {
        public void Write(LogLevel level, string message) => throw new InvalidOperationException("boom");
    }

    /// <summary>Runs after the failing part and logs each frame, so a failing sink is exercised too.</summary>
    private sealed class Probe(EngineLog log) : IFixedStepSystem, IFrameSystem
    {
        public int frames;
        public int steps;

        public void Step(float fixedDeltaTime) => steps++;

        public void Advance(FrameClock clock) => log.Info($"frame {++frames}");
    }
}
