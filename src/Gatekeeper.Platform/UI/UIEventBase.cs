using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Operations;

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
        if (OperationTable.For(target.GetType()).Find(operation, OperationCaller.PersistentListener) is null)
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
            var operation = OperationTable.For(target.GetType()).Find(call.operation, OperationCaller.PersistentListener);
            if (operation is null) target.Engine.Log.Warning($"UI listener {target.GetType().Name}.{call.operation} does not exist.");
            else operation.Call(target, null, target.Engine.Log);
        }
    }

    /// <summary>The error line for a failed code listener (it has no component to name, so the running engine logs it).</summary>
    protected static void ReportFailure(Delegate listener, Exception failure)
    {
        if (!Engine.HasCurrent) return;
        Engine.Current.Log.Error($"{failure.GetType().Name} in UI listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name}: {failure.Message}");
    }
}
