/*
 * Checks the timing, cancellation and lifetime of calls scheduled by name and of routines written
 * as iterators. Each test puts Ticker components into a HeadlessHost, advances it by whole frames
 * of fixed length, and then reads the Ticker's counters or the step lists that the routines
 * filled. Steps is the usual routine body: its list shows how far it got. Frame counts in the
 * tests follow from FrameDelta and the clock's time scale, so changing either means working out
 * the expected numbers again.
 */
using System.Collections;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Platform.Tests.Scheduling;

public sealed class SchedulingTests : IDisposable
{
    /// <summary>
    /// With frames of 0.1 s, delays such as 1.05 or 0.95 fall between two frames, so rounding in
    /// the summed time cannot move the frame in which they come due.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameDelta = 0.1f };

    public void Dispose() => host.Dispose();

    private Ticker MakeTicker() => new SceneObject("ticker").AddComponent<Ticker>();

    [Theory]
    [InlineData(1f, 10, 11)]
    [InlineData(2f, 5, 6)]
    public void A_scheduled_call_comes_due_in_scaled_time(float timeScale, int framesBefore, int framesUntilDue)
    {
        host.Engine.Clock.timeScale = timeScale;
        var ticker = MakeTicker();
        ticker.Schedule("Tick", 1.05f);
        // At scale 1, ten frames make 1.0 s and the eleventh passes 1.05. At scale 2 a frame
        // counts 0.2 s, so five frames make 1.0 and the sixth reaches 1.2.
        host.RunFrames(framesBefore);
        Assert.Equal(0, ticker.ticks);
        host.RunFrames(framesUntilDue - framesBefore);
        Assert.Equal(1, ticker.ticks);
        // Twenty more frames show that a scheduled call runs once and does not repeat.
        host.RunFrames(20);
        Assert.Equal(1, ticker.ticks);
    }

    [Fact]
    public void Time_scale_zero_holds_game_time_but_not_real_time()
    {
        host.Engine.Clock.timeScale = 0f;
        var ticker = MakeTicker();
        ticker.Schedule("Tick", 0.5f);
        ticker.Schedule("RealTick", 0.5f, realTime: true);
        // Fifty frames are 5 s of real time, ten times the delay, while game time stands still.
        host.RunFrames(50);
        Assert.Equal(0, ticker.ticks);
        Assert.Equal(1, ticker.realTicks);
    }

    [Fact]
    public void A_private_operation_can_be_scheduled_and_a_destroyed_owner_drops_its_calls()
    {
        var ticker = MakeTicker();
        ticker.Schedule("Secret", 0.2f);
        ticker.Schedule("Tick", 0.5f);
        // After 0.3 s the 0.2 s call has run and the 0.5 s call is still pending, so destroying
        // the owner here is what drops it.
        host.RunFrames(3);
        Assert.Equal(1, ticker.secrets);
        EngineObject.Destroy(ticker.sceneObject);
        host.RunFrames(10);
        Assert.Equal(0, ticker.ticks);
    }

    [Fact]
    public void A_due_call_that_cancels_another_due_call_stops_it_and_a_zero_delay_reschedule_waits_a_frame()
    {
        var ticker = MakeTicker();
        // The three calls come due in the same frame. CancelTick was scheduled first and runs
        // first, so it can still stop Tick, which is already due.
        ticker.Schedule("CancelTick", 0.1f);
        ticker.Schedule("Tick", 0.1f);
        ticker.Schedule("Again", 0.1f);
        host.RunFrames(1);
        Assert.Equal(0, ticker.ticks);
        Assert.False(ticker.IsScheduled("Tick"));
        Assert.Equal(1, ticker.agains);
        Assert.True(ticker.IsScheduled("Again"));
        // Again reschedules itself with no delay but runs only once per frame, so three more
        // frames take the count from 1 to 4.
        host.RunFrames(3);
        Assert.Equal(0, ticker.ticks);
        Assert.Equal(4, ticker.agains);
    }

    [Fact]
    public void An_unknown_operation_is_a_warning_and_a_throwing_one_an_error()
    {
        var ticker = MakeTicker();
        ticker.Schedule("Missing", 0f);
        // The exception is caught and logged rather than passed on, so RunFrames returns normally.
        ticker.Schedule("Throw", 0f);
        host.RunFrames(2);
        Assert.Equal("Trying to schedule Ticker.Missing, which does not exist or takes arguments.", Assert.Single(host.Log.Messages(LogLevel.Warning)));
        Assert.Equal("InvalidOperationException in Ticker.Throw on 'ticker': scheduled failure", Assert.Single(host.Log.Messages(LogLevel.Error)));
    }

    [Theory]
    [InlineData(1f, 10)]
    [InlineData(2f, 5)]
    public void Routine_game_time_waits_follow_the_time_scale(float timeScale, int framesToResume)
    {
        host.Engine.Clock.timeScale = timeScale;
        var ticker = MakeTicker();
        var steps = new List<int>();
        ticker.StartRoutine(Steps(steps, new WaitSeconds(0.95f)));
        // StartRoutine runs the body up to its first yield before it returns, so step 0 is there
        // before any frame.
        Assert.Equal([0], steps);
        // At scale 1, nine frames make 0.9 s and the tenth passes 0.95; at scale 2, four make 0.8
        // and the fifth reaches 1.0.
        host.RunFrames(framesToResume - 1);
        Assert.Equal([0], steps);
        host.RunFrames(1);
        Assert.Equal([0, 1], steps);
    }

    [Fact]
    public void Routine_real_time_waits_ignore_a_zero_time_scale_and_game_waits_never_end()
    {
        host.Engine.Clock.timeScale = 0f;
        var ticker = MakeTicker();
        var real = new List<int>();
        var game = new List<int>();
        ticker.StartRoutine(Steps(real, new WaitRealSeconds(0.25f)));
        ticker.StartRoutine(Steps(game, new WaitSeconds(0.25f)));
        host.RunFrames(3);
        Assert.Equal([0, 1], real);
        Assert.Equal([0], game);
    }

    [Fact]
    public void A_null_yield_resumes_on_the_next_frame_even_when_started_inside_a_frame()
    {
        var ticker = MakeTicker();
        var steps = new List<int>();
        // The routine starts from OnFrame, so its first null yield must not resume later in that
        // same frame.
        ticker.startInFrame = () => ticker.StartRoutine(Steps(steps, null, null));
        host.RunFrames(1);
        Assert.Equal([0], steps);
        host.RunFrames(1);
        Assert.Equal([0, 1], steps);
        host.RunFrames(1);
        Assert.Equal([0, 1, 2], steps);
    }

    [Fact]
    public void Routines_end_when_their_object_is_deactivated_or_destroyed_and_a_failing_step_is_logged()
    {
        var first = MakeTicker();
        var second = MakeTicker();
        var third = MakeTicker();
        List<int> a = [], b = [], c = [];
        first.StartRoutine(Steps(a, null, null, null));
        second.StartRoutine(Steps(b, null, null, null));
        third.StartRoutine(Failing(c));
        first.sceneObject.SetActive(false);
        EngineObject.Destroy(second.sceneObject);
        host.RunFrames(1);
        // Activating the object again must not revive the routine that ended when it was
        // deactivated.
        first.sceneObject.SetActive(true);
        host.RunFrames(3);
        Assert.Equal([0], a);
        // Destruction waits until after the routines of the frame have stepped, so the second
        // routine gets one more step, unlike the deactivated one.
        Assert.Equal([0, 1], b);
        Assert.Equal([0], c);
        Assert.Equal("InvalidOperationException in Ticker.routine on 'ticker': step failed", Assert.Single(host.Log.Messages(LogLevel.Error)));
    }

    [Fact]
    public void Destroying_only_the_owning_component_ends_its_routines_and_frees_their_waiters()
    {
        var waiter = MakeTicker();
        var owner = waiter.sceneObject.AddComponent<Ticker>();
        List<int> slow = [], outer = [];
        var held = owner.StartRoutine(Steps(slow, Wait.Seconds(5f)));
        waiter.StartRoutine(Outer());
        // Both components sit on the same object, which stays active, so only the loss of the
        // owner can end the 5 s wait.
        EngineObject.Destroy(owner);
        host.RunFrames(1);
        Assert.False(held.IsRunning);
        // The waiter may need another frame to notice that the routine it waits for has ended.
        host.RunFrames(1);
        Assert.Equal([0, 1], outer);
        Assert.Equal([0], slow);

        IEnumerator Outer()
        {
            outer.Add(0);
            yield return held;
            outer.Add(1);
        }
    }

    [Fact]
    public void A_routine_can_wait_for_another_routine()
    {
        var ticker = MakeTicker();
        var inner = new List<int>();
        var outer = new List<int>();
        ticker.StartRoutine(Outer());
        host.RunFrames(5);
        Assert.Equal([0, 1, 2], inner);
        Assert.Equal([0, 1], outer);

        IEnumerator Outer()
        {
            outer.Add(0);
            // Yielding a started routine suspends this one until the other has finished, so 1 is
            // added only after the inner list is complete.
            yield return ticker.StartRoutine(Steps(inner, null, null));
            outer.Add(1);
        }
    }

    [Fact]
    public void Stopping_a_routine_stops_the_nested_steps_it_yielded_but_not_a_routine_it_waits_for()
    {
        var ticker = MakeTicker();
        List<int> nested = [], awaited = [];
        // The parent yields a bare iterator, which runs as part of the parent and stops with it.
        // The waiter yields a routine started on its own, which goes on without it.
        var parent = ticker.StartRoutine(Parent(Steps(nested, null, null, null)));
        var waiter = ticker.StartRoutine(Waiter(ticker.StartRoutine(Steps(awaited, null, null, null))));
        host.RunFrames(1);

        ticker.StopRoutine(parent);
        ticker.StopRoutine(waiter);
        host.RunFrames(5);

        // The start and one frame give the nested steps 0 and 1 before the stop; the awaited
        // routine goes on to its end at 3.
        Assert.Equal([0, 1], nested);
        Assert.Equal([0, 1, 2, 3], awaited);

        static IEnumerator Parent(IEnumerator steps)
        {
            yield return steps;
        }

        static IEnumerator Waiter(Routine other)
        {
            yield return other;
        }
    }

    [Fact]
    public void A_handle_to_an_ended_routine_stays_ended_when_its_storage_runs_another_one()
    {
        var ticker = MakeTicker();
        List<int> first = [], second = [];
        // The brackets matter: a bare null would be taken as the whole params array, and reading
        // its Length would throw.
        var ended = ticker.StartRoutine(Steps(first, [null]));
        host.RunFrames(2);
        var running = ticker.StartRoutine(Steps(second, null, null, null));

        // Stopping through the old handle must have no effect on the newer routine, even if both
        // use the same storage.
        ticker.StopRoutine(ended);
        host.RunFrames(1);

        Assert.False(ended.IsRunning);
        Assert.True(running.IsRunning);
        Assert.Equal([0, 1], second);
    }

    [Fact]
    public void Ten_days_into_a_run_timed_waits_calls_and_delayed_destructions_still_come_due()
    {
        const double tenDays = 10 * 24 * 3600;
        host.FrameDelta = 1f / 60f;
        // At 864000 s neighbouring float values are 0.0625 apart, so adding a frame of 1/60 s to a
        // float would change nothing. Waits and calls come due here only if time is kept more
        // precisely.
        host.Engine.Clock.StartAt(tenDays, tenDays);
        var ticker = MakeTicker();
        List<int> game = [], real = [];
        ticker.StartRoutine(Steps(game, Wait.Seconds(0.5f)));
        ticker.StartRoutine(Steps(real, Wait.RealSeconds(0.5f)));
        ticker.Schedule("Tick", 1f);
        var doomed = new SceneObject("doomed");
        EngineObject.Destroy(doomed, 1.5f);

        // 120 frames are 2 s, beyond the longest delay of 1.5 s; the check for 1.9 below leaves
        // room for rounding.
        host.RunFrames(120);

        Assert.Equal([0, 1], game);
        Assert.Equal([0, 1], real);
        Assert.Equal(1, ticker.ticks);
        Assert.False(doomed);
        Assert.True(host.Engine.Clock.time > tenDays + 1.9);
    }

    /// <summary>
    /// Records the index before each wait and the number of waits at the end, so n completed waits
    /// leave 0 to n. As an iterator it records nothing until it is first advanced.
    /// </summary>
    private static IEnumerator Steps(List<int> record, params object?[] waits)
    {
        for (var i = 0; i < waits.Length; i++)
        {
            record.Add(i);
            yield return waits[i];
        }
        record.Add(waits.Length);
    }

    /// <summary>
    /// Fails on its second step, after a yield, so the exception arises while the host runs frames
    /// and not inside StartRoutine.
    /// </summary>
    private static IEnumerator Failing(List<int> record)
    {
        record.Add(0);
        yield return null;
        throw new InvalidOperationException("step failed");
    }

    public sealed class Ticker : Component
    {
        public int ticks;
        public int realTicks;
        public int secrets;
        /// <summary>
        /// Runs inside the next OnFrame and is then cleared, so that it starts its routine only
        /// once.
        /// </summary>
        public Action? startInFrame;

        public void Tick() => ticks++;

        public void RealTick() => realTicks++;

        public void Throw() => throw new InvalidOperationException("scheduled failure");

        /// <summary>
        /// Private on purpose of the test: it can be reached only through the name given to
        /// Schedule.
        /// </summary>
        private void Secret() => secrets++;

        public int agains;

        private void CancelTick() => CancelSchedule("Tick");

        private void Again()
        {
            agains++;
            // Scheduling its own name while it is running must leave a new call pending, which
            // IsScheduled then reports.
            Schedule("Again", 0f);
        }

        protected internal override void OnFrame()
        {
            startInFrame?.Invoke();
            startInFrame = null;
        }
    }
}
