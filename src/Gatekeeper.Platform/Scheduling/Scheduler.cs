using System.Reflection;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Scheduling;

/// <summary>
/// Operations scheduled by name after a delay. A call is dropped when its component is destroyed;
/// an unknown name is a warning, never a crash.
/// </summary>
internal sealed class Scheduler(Engine engine)
{
    private readonly List<Entry> entries = [];
    private readonly List<Entry> due = [];

    public void Add(Component owner, string operationName, float delay, bool realTime)
    {
        var method = OperationLookup.Find(owner.GetType(), operationName);
        if (method is null)
        {
            engine.Log.Warning($"Trying to schedule {owner.GetType().Name}.{operationName}, which does not exist or takes arguments.");
            return;
        }
        var clock = engine.Clock;
        var now = realTime ? clock.unscaledTime : clock.time;
        entries.Add(new Entry(owner, method, operationName, now + MathF.Max(0f, delay), realTime));
    }

    public void Cancel(Component owner, string operationName) =>
        entries.RemoveAll(e => ReferenceEquals(e.Owner, owner) && e.Name == operationName);

    public bool IsPending(Component owner, string operationName)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (ReferenceEquals(entries[i].Owner, owner) && entries[i].Name == operationName) return true;
        }
        return false;
    }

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
            var now = entry.RealTime ? clock.unscaledTime : clock.time;
            if (now >= entry.DueTime) due.Add(entry);
            else entries[write++] = entry;
        }
        entries.RemoveRange(write, entries.Count - write);
        for (var i = 0; i < due.Count; i++)
        {
            if (!due[i].Owner.IsDestroyed) Invoke(due[i]);
        }
        due.Clear();
    }

    private void Invoke(Entry entry)
    {
        try
        {
            entry.Method.Invoke(entry.Owner, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        catch (Exception failure)
        {
            engine.Log.Failure(entry.Name, entry.Owner, failure);
        }
    }

    private readonly record struct Entry(Component Owner, MethodInfo Method, string Name, float DueTime, bool RealTime);
}
