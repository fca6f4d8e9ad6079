namespace Gatekeeper.Platform.UI;

/// <summary>
/// A UI event without an argument (a button's click). Listeners run in the order they were
/// added, then the scene-bound calls; listeners added or removed while it runs take effect
/// from the next invocation.
/// </summary>
[Serializable]
public sealed class UIEvent : UIEventBase
{
    private readonly ListenerList<Action> listeners = new();

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    /// <summary>Removes the listeners added in code; scene-bound calls stay.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    public int listenerCount => listeners.Count;

    public void Invoke()
    {
        var snapshot = listeners.Snapshot();
        for (var i = 0; i < snapshot.Length; i++)
        {
            var listener = snapshot[i];
            try
            {
                listener();
            }
            catch (Exception failure)
            {
                ReportFailure(listener, failure);
            }
        }
        InvokePersistentCalls();
    }
}
