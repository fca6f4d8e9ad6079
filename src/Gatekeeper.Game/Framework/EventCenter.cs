namespace Gatekeeper.Game.Framework;

/// <summary>
/// A process-wide bus of named events and a table of named values. The first listener added
/// under a name fixes that name's signature; using the name with another signature fails with an
/// <see cref="InvalidOperationException"/> and changes nothing. Listeners run in the order added;
/// one that throws stops the rest and the error reaches the trigger's caller. Named values are
/// apart from the events: removing, clearing or deleting listeners never touches them.
/// </summary>
public sealed class EventCenter : Singleton2<EventCenter>
{
    private readonly Dictionary<string, IEventInfo> actionDic = [];
    private readonly Dictionary<string, object?> argDic = [];

    private EventCenter()
    {
    }

    public void AddEventListener(string actionName, Action action)
    {
        if (actionDic.TryGetValue(actionName, out var entry)) As<EventInfo>(actionName, entry).action += action;
        else actionDic.Add(actionName, new EventInfo(action));
    }

    public void AddEventListener<T>(string actionName, Action<T> action)
    {
        if (actionDic.TryGetValue(actionName, out var entry)) As<EventInfo<T>>(actionName, entry).action += action;
        else actionDic.Add(actionName, new EventInfo<T>(action));
    }

    public void AddEventListener<T, K>(string actionName, Action<T, K> action)
    {
        if (actionDic.TryGetValue(actionName, out var entry)) As<EventInfo<T, K>>(actionName, entry).action += action;
        else actionDic.Add(actionName, new EventInfo<T, K>(action));
    }

    /// <summary>Removes the last occurrence of the listener; the name stays registered even with no listener left.</summary>
    public void RemoveEventListener(string actionName, Action action)
    {
        if (actionDic.TryGetValue(actionName, out var entry)) As<EventInfo>(actionName, entry).action -= action;
    }

    public void RemoveEventListener<T>(string actionName, Action<T> action)
    {
        if (actionDic.TryGetValue(actionName, out var entry)) As<EventInfo<T>>(actionName, entry).action -= action;
    }

    public void RemoveEventListener<T, K>(string actionName, Action<T, K> action)
    {
        if (actionDic.TryGetValue(actionName, out var entry)) As<EventInfo<T, K>>(actionName, entry).action -= action;
    }

    public void TriggerEventListener(string actionName)
    {
        if (actionDic.TryGetValue(actionName, out var entry)) As<EventInfo>(actionName, entry).action?.Invoke();
    }

    public void TriggerEventListener<T>(string actionName, T t)
    {
        if (actionDic.TryGetValue(actionName, out var entry)) As<EventInfo<T>>(actionName, entry).action?.Invoke(t);
    }

    public void TriggerEventListener<T, K>(string actionName, T t, K k)
    {
        if (actionDic.TryGetValue(actionName, out var entry)) As<EventInfo<T, K>>(actionName, entry).action?.Invoke(t, k);
    }

    /// <summary>Forgets the event name and its listeners.</summary>
    public void ClearEventListener(string actionName) => actionDic.Remove(actionName);

    public bool EventExist(string actionName) => actionDic.ContainsKey(actionName);

    /// <summary>Forgets every event name; the named values stay.</summary>
    public void DeleteEventListener() => actionDic.Clear();

    public void SetClassValue<T>(string argName, T? Variables) where T : class => argDic[argName] = Variables;

    /// <summary>The value stored under the name, or null; a value of another type is an <see cref="InvalidCastException"/>.</summary>
    public T? GetClassValue<T>(string argName) where T : class =>
        argDic.TryGetValue(argName, out var value) ? (T?)value : null;

    public void SetStructValue<T>(string argName, T Variables) where T : struct => argDic[argName] = Variables;

    /// <summary>The value stored under the name, or default(T); a value of another type is an <see cref="InvalidCastException"/>.</summary>
    public T GetStructValue<T>(string argName) where T : struct =>
        argDic.TryGetValue(argName, out var value) ? (T)value! : default;

    private static TEntry As<TEntry>(string actionName, IEventInfo entry) where TEntry : class, IEventInfo =>
        entry as TEntry ?? throw new InvalidOperationException(
            $"Event '{actionName}' is registered as {Describe(entry.GetType())}, not as {Describe(typeof(TEntry))}.");

    private static string Describe(Type entryType)
    {
        var arguments = entryType.GetGenericArguments();
        return arguments.Length == 0 ? "an event without argument" : $"an event of ({string.Join(", ", Array.ConvertAll(arguments, a => a.Name))})";
    }
}
