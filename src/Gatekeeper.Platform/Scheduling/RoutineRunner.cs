/*
 * Runs iterator-based routines for components. Start gives a routine its first step at once;
 * ResumeDue later steps those whose wait is over, and each step records the next wait from the
 * value the iterator yields. Ending a routine only clears its running flag: the entry keeps its
 * place in the list until the sweep at the end of ResumeDue, so steps may start or stop routines
 * while the list is being walked.
 */
using System.Collections;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Scheduling;

/// <summary>
/// Resumes routines once per frame, after the scheduled calls. Ended routines go back to a pool,
/// so starting one allocates only its iterator and resuming allocates nothing.
/// </summary>
internal sealed class RoutineRunner(Engine engine)
{
    private readonly List<RoutineState> running = [];
    private readonly Stack<RoutineState> pool = new();

    public Routine Start(Component owner, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        if (!owner.sceneObject.activeInHierarchy)
        {
            engine.Log.Warning($"Routine could not start: '{owner.name}' is inactive.");
            return default;
        }
        var state = pool.Count > 0 ? pool.Pop() : new RoutineState();
        state.Begin(owner, steps);
        // Listed before its first step, so a StopAll made from inside that step reaches it too.
        running.Add(state);
        var handle = new Routine(state);
        Step(state);
        return handle;
    }

    public void StopAll(Component owner)
    {
        // Nested iterators were started with the same owner, so this scan ends them without
        // following awaited handles.
        for (var i = 0; i < running.Count; i++)
        {
            if (ReferenceEquals(running[i].owner, owner)) running[i].running = false;
        }
    }

    /// <summary>Ends every routine owned by a component of <paramref name="sceneObject"/>.</summary>
    public void StopAllOn(SceneObject sceneObject)
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (ReferenceEquals(running[i].owner.sceneObject, sceneObject)) running[i].running = false;
        }
    }

    public void ResumeDue()
    {
        var clock = engine.Clock;
        // Steps may append routines; the fixed count leaves them out, since Start has already
        // stepped them this frame.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var state = running[i];
            if (!state.running || state.steppedFrame == clock.frameCount || !IsDue(state, clock)) continue;
            Step(state);
        }
        // Compacts in place, keeping order: with [A, ended B, C], C moves to index 1, kept becomes
        // 2 and one trailing entry is removed.
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var state = running[i];
            if (state.running)
            {
                running[kept++] = state;
                continue;
            }
            state.Release();
            pool.Push(state);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>
    /// A nested routine sits later in the list than its parent, so the parent sees it ended one
    /// frame after its last step.
    /// </summary>
    private static bool IsDue(RoutineState state, FrameClock clock) => state.waiting switch
    {
        RoutineState.WaitKind.GameTime => clock.Elapsed >= state.resumeAt,
        RoutineState.WaitKind.RealTime => clock.UnscaledElapsed >= state.resumeAt,
        RoutineState.WaitKind.OtherRoutine => !state.awaited.IsRunning,
        _ => true,
    };

    private void Step(RoutineState state)
    {
        // Deactivation ends a routine rather than pausing it.
        if (state.owner.IsDestroyed || !state.owner.sceneObject.activeInHierarchy)
        {
            state.running = false;
            return;
        }
        state.steppedFrame = engine.Clock.frameCount;
        bool more;
        try
        {
            more = state.steps.MoveNext();
        }
        catch (Exception failure)
        {
            state.running = false;
            engine.Log.Failure("routine", state.owner, failure);
            return;
        }
        // A step can stop its own routine; what it yielded is then ignored.
        if (!more || !state.running)
        {
            state.running = false;
            return;
        }
        var clock = engine.Clock;
        switch (state.steps.Current)
        {
            case WaitSeconds wait:
                state.waiting = RoutineState.WaitKind.GameTime;
                state.resumeAt = clock.Elapsed + wait.Seconds;
                break;
            case WaitRealSeconds wait:
                state.waiting = RoutineState.WaitKind.RealTime;
                state.resumeAt = clock.UnscaledElapsed + wait.Seconds;
                break;
            case Routine other:
                state.waiting = RoutineState.WaitKind.OtherRoutine;
                state.awaited = other;
                state.awaitsChild = false;
                break;
            // The nested iterator takes its first step within this call. If it throws, the parent
            // still resumes, as after a normal finish.
            case IEnumerator nested:
                state.waiting = RoutineState.WaitKind.OtherRoutine;
                state.awaited = Start(state.owner, nested);
                state.awaitsChild = true;
                break;
            default:
                state.waiting = RoutineState.WaitKind.NextFrame;
                break;
        }
    }
}
