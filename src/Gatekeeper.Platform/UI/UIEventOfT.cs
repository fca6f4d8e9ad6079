namespace Gatekeeper.Platform.UI;

/// <summary>A UI event carrying a value (a slider's new value); otherwise like <see cref="UIEvent"/>. Scene-bound calls take no argument.</summary>
[Serializable]
public sealed class UIEvent<T> : UIEventBase
{
    private readonly ListenerList<Action<T>> listeners = new();

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    /// <summary>Removes the listeners added in code; scene-bound calls stay.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    public int listenerCount => listeners.Count;

    public void Invoke(T value)
    {
        var snapshot = listeners.Snapshot();
        for (var i = 0; i < snapshot.Length; i++)
        {
            var listener = snapshot[i];
            try
            {
                listener(value);
            }
            catch (Exception failure)
            {
                ReportFailure(listener, failure);
            }
        }
        InvokePersistentCalls();
    }
}
