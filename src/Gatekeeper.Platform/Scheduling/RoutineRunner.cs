using System.Collections;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Scheduling;

/// <summary>Resumes routines once per frame, after the scheduled calls.</summary>
internal sealed class RoutineRunner(Engine engine)
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var routine = new Routine(owner, steps);
        if (!owner.sceneObject.activeInHierarchy)
        {
            engine.Log.Warning($"Routine could not start: '{owner.name}' is inactive.");
            routine.IsRunning = false;
            return routine;
        }
        running.Add(routine);
        Step(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine is not null) routine.IsRunning = false;
    }

    public void StopAll(Component owner)
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (ReferenceEquals(running[i].Owner, owner)) running[i].IsRunning = false;
        }
    }

    /// <summary>Ends every routine owned by a component of <paramref name="sceneObject"/>.</summary>
    public void StopAllOn(SceneObject sceneObject)
    {
        for (var i = 0; i < running.Count; i++)
        {
            var owner = running[i].Owner;
            if (ReferenceEquals(owner.sceneObject, sceneObject)) running[i].IsRunning = false;
        }
    }

    public void ResumeDue()
    {
        var clock = engine.Clock;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            if (!routine.IsRunning || routine.SteppedFrame == clock.frameCount || !IsDue(routine, clock)) continue;
            Step(routine);
        }
        running.RemoveAll(static r => !r.IsRunning);
    }

    private static bool IsDue(Routine routine, FrameClock clock) => routine.Waiting switch
    {
        Routine.WaitKind.GameTime => clock.Elapsed >= routine.ResumeAt,
        Routine.WaitKind.RealTime => clock.UnscaledElapsed >= routine.ResumeAt,
        Routine.WaitKind.OtherRoutine => routine.Awaited is null || !routine.Awaited.IsRunning,
        _ => true,
    };

    private void Step(Routine routine)
    {
        if (routine.Owner.IsDestroyed || !routine.Owner.sceneObject.activeInHierarchy)
        {
            routine.IsRunning = false;
            return;
        }
        routine.SteppedFrame = engine.Clock.frameCount;
        bool more;
        try
        {
            more = routine.Steps.MoveNext();
        }
        catch (Exception failure)
        {
            routine.IsRunning = false;
            engine.Log.Failure("routine", routine.Owner, failure);
            return;
        }
        if (!more || !routine.IsRunning)
        {
            routine.IsRunning = false;
            return;
        }
        var clock = engine.Clock;
        switch (routine.Steps.Current)
        {
            case WaitSeconds wait:
                routine.Waiting = Routine.WaitKind.GameTime;
                routine.ResumeAt = clock.Elapsed + wait.Seconds;
                break;
            case WaitRealSeconds wait:
                routine.Waiting = Routine.WaitKind.RealTime;
                routine.ResumeAt = clock.UnscaledElapsed + wait.Seconds;
                break;
            case Routine other:
                routine.Waiting = Routine.WaitKind.OtherRoutine;
                routine.Awaited = other;
                break;
            case IEnumerator nested:
                routine.Waiting = Routine.WaitKind.OtherRoutine;
                routine.Awaited = Start(routine.Owner, nested);
                break;
            default:
                routine.Waiting = Routine.WaitKind.NextFrame;
                break;
        }
    }
}
