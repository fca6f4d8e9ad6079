/*
 * Writes a line to a journal for each lifecycle hook, so tests can compare the order of hooks
 * across objects. The journal has to be set before the object is activated, because hooks without
 * one leave no trace.
 */
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Tests.Loop;

/// <summary>Records its hooks into a shared journal, tagged with its object's name.</summary>
public sealed class Recorder : Component
{
    public List<string>? journal;
    public Action<Recorder>? onFrame;

    private void Note(string hook) => journal?.Add($"{name}.{hook}");

    protected internal override void OnCreate() => Note("OnCreate");

    protected internal override void OnActivate() => Note("OnActivate");

    protected internal override void OnDeactivate() => Note("OnDeactivate");

    protected internal override void OnFirstFrame() => Note("OnFirstFrame");

    protected internal override void OnFrame()
    {
        // Noted before the callback, so the update is recorded even if the callback throws.
        Note("OnFrame");
        onFrame?.Invoke(this);
    }

    protected internal override void OnDestroy() => Note("OnDestroy");
}
