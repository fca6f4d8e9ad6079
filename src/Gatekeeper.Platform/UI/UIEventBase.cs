using System.Reflection;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// What the UI events share: the scene-bound calls, which cloning copies and remaps, and the
/// guard every listener runs in (a failing listener is logged and the next one still runs).
/// </summary>
[Serializable]
public abstract class UIEventBase
{
    [SceneField]
    private List<PersistentCall> persistentCalls = [];

    /// <summary>Binds the parameterless operation <paramref name="operation"/> of <paramref name="target"/> (private allowed); it runs after the code listeners.</summary>
    public void AddPersistentListener(Component target, string operation)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(operation);
        if (OperationLookup.Find(target.GetType(), operation) is null)
            throw new ArgumentException($"{target.GetType().Name} has no parameterless operation '{operation}'.", nameof(operation));
        persistentCalls.Add(new PersistentCall { target = target, operation = operation });
    }

    public int persistentListenerCount => persistentCalls.Count;

    public void RemoveAllPersistentListeners() => persistentCalls.Clear();

    protected void InvokePersistentCalls()
    {
        for (var i = 0; i < persistentCalls.Count; i++)
        {
            var call = persistentCalls[i];
            var target = call.target;
            if (target is null || target.IsDestroyed) continue;
            var method = OperationLookup.Find(target.GetType(), call.operation);
            if (method is null)
            {
                Report($"UI listener {target.GetType().Name}.{call.operation} does not exist.", isFailure: false);
                continue;
            }
            try
            {
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
            }
            catch (Exception failure)
            {
                Report($"{failure.GetType().Name} in UI listener {target.GetType().Name}.{call.operation} on '{target.name}': {failure.Message}", isFailure: true);
            }
        }
    }

    /// <summary>The error line for a failed code listener.</summary>
    protected static void ReportFailure(Delegate listener, Exception failure) =>
        Report($"{failure.GetType().Name} in UI listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name}: {failure.Message}", isFailure: true);

    private static void Report(string line, bool isFailure)
    {
        if (!Engine.HasCurrent) return;
        if (isFailure) Engine.Current.Log.Error(line);
        else Engine.Current.Log.Warning(line);
    }
}
