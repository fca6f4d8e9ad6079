using System.Collections;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Scheduling;

/// <summary>
/// A running iterator owned by a component. It ends when the iterator finishes, when it is
/// stopped, when a step throws (the failure is logged), or when its owner's object is destroyed
/// or deactivated.
/// </summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = steps;
    }

    public Component Owner { get; }

    internal IEnumerator Steps { get; }

    public bool IsRunning { get; internal set; } = true;

    internal WaitKind Waiting;

    internal double ResumeAt;

    internal Routine? Awaited;

    /// <summary>Frame of the last step: a routine never steps twice in one frame.</summary>
    internal int SteppedFrame;

    internal enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        OtherRoutine,
    }
}
