using System.Collections;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Scheduling;

/// <summary>One routine's data; pooled by the runner and reused once the routine ends.</summary>
internal sealed class RoutineState
{
    /// <summary>Bumped each time the state goes back to the pool, so old handles stop reaching it.</summary>
    public int version;
    public bool running;
    public Component owner = null!;
    public IEnumerator steps = null!;
    public WaitKind waiting;
    public double resumeAt;
    public Routine awaited;

    /// <summary>Whether <see cref="awaited"/> runs a nested iterator this routine yielded: it is part of this routine and ends with it.</summary>
    public bool awaitsChild;

    /// <summary>Frame of the last step: a routine never steps twice in one frame.</summary>
    public int steppedFrame;

    public void Begin(Component routineOwner, IEnumerator routineSteps)
    {
        owner = routineOwner;
        steps = routineSteps;
        running = true;
        waiting = WaitKind.NextFrame;
        steppedFrame = -1;
    }

    public void Release()
    {
        version++;
        running = false;
        owner = null!;
        steps = null!;
        awaited = default;
        awaitsChild = false;
    }

    /// <summary>Ends this routine and the nested steps it is inside of.</summary>
    public void Stop()
    {
        running = false;
        if (awaitsChild) awaited.Stop();
    }

    public enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        OtherRoutine,
    }
}
