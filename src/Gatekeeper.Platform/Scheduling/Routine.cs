namespace Gatekeeper.Platform.Scheduling;

/// <summary>
/// A handle to a routine: an iterator owned by a component, resumed once per frame. The routine
/// ends when the iterator finishes, when it is stopped (with the nested iterators it yielded), when a step throws (the failure is
/// logged), or when its owner's object is destroyed or deactivated. Once it has ended the handle
/// reports <see cref="IsRunning"/> false, even after the runner has reused the routine's storage.
/// Yield a handle from another routine to wait until it ends.
/// </summary>
public readonly struct Routine
{
    private readonly RoutineState? state;
    private readonly int version;

    internal Routine(RoutineState state)
    {
        this.state = state;
        version = state.version;
    }

    public bool IsRunning => state is not null && state.version == version && state.running;

    internal void Stop()
    {
        if (IsRunning) state!.Stop();
    }
}
