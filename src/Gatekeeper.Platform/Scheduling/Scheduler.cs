using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Operations;

namespace Gatekeeper.Platform.Scheduling;

/// <summary>
/// Operations scheduled by name after a delay. A call is dropped when its component is destroyed;
/// an unknown name is a warning, never a crash.
/// </summary>
internal sealed class Scheduler(Engine engine)
{
    private readonly List<Entry> entries = [];
    private readonly List<Entry> due = [];
    private int dueCursor;

    public void Add(Component owner, string operationName, float delay, bool realTime)
    {
        var operation = OperationTable.For(owner.GetType()).Find(operationName, OperationCaller.Schedule);
        if (operation is null)
        {
            engine.Log.Warning($"Trying to schedule {owner.GetType().Name}.{operationName}, which does not exist or takes arguments.");
            return;
        }
        var clock = engine.Clock;
        var now = realTime ? clock.UnscaledElapsed : clock.Elapsed;
        entries.Add(new Entry(owner, operation, now + MathF.Max(0f, delay), realTime));
    }

    /// <summary>Drops the pending calls, including those due this frame that have not run yet.</summary>
    public void Cancel(Component owner, string operationName)
    {
        RemoveMatching(entries, 0, owner, operationName);
        RemoveMatching(due, dueCursor + 1, owner, operationName);
    }

    public bool IsPending(Component owner, string operationName) =>
        IndexOf(entries, 0, owner, operationName) >= 0 || IndexOf(due, dueCursor + 1, owner, operationName) >= 0;

    private static void RemoveMatching(List<Entry> list, int from, Component owner, string operationName)
    {
        for (var i = list.Count - 1; i >= from; i--)
        {
            if (Matches(list[i], owner, operationName)) list.RemoveAt(i);
        }
    }

    private static int IndexOf(List<Entry> list, int from, Component owner, string operationName)
    {
        for (var i = from; i < list.Count; i++)
        {
            if (Matches(list[i], owner, operationName)) return i;
        }
        return -1;
    }

    private static bool Matches(Entry entry, Component owner, string operationName) =>
        ReferenceEquals(entry.Owner, owner) && entry.Operation.Name == operationName;

    /// <summary>Runs the calls that have come due, in scheduling order. Calls scheduled while running wait for a later frame.</summary>
    public void RunDue()
    {
        var clock = engine.Clock;
        due.Clear();
        var write = 0;
        for (var read = 0; read < entries.Count; read++)
        {
            var entry = entries[read];
            if (entry.Owner.IsDestroyed) continue;
            var now = entry.RealTime ? clock.UnscaledElapsed : clock.Elapsed;
            if (now >= entry.DueTime) due.Add(entry);
            else entries[write++] = entry;
        }
        entries.RemoveRange(write, entries.Count - write);
        for (dueCursor = 0; dueCursor < due.Count; dueCursor++)
        {
            var entry = due[dueCursor];
            if (!entry.Owner.IsDestroyed) entry.Operation.Call(entry.Owner, null, engine.Log);
        }
        due.Clear();
        dueCursor = 0;
    }

    private readonly record struct Entry(Component Owner, Operation Operation, double DueTime, bool RealTime);
}
