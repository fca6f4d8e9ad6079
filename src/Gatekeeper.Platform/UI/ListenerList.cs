namespace Gatekeeper.Platform.UI;

/// <summary>
/// Listeners in the order added, with a snapshot array rebuilt only after a change, so that
/// invoking allocates nothing and a listener may add or remove listeners while it runs.
/// </summary>
internal sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    private readonly List<TDelegate> items = [];
    private TDelegate[] snapshot = [];
    private bool dirty;

    public int Count => items.Count;

    public void Add(TDelegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        items.Add(listener);
        dirty = true;
    }

    /// <summary>Removes the last registration equal to <paramref name="listener"/>, if any.</summary>
    public void Remove(TDelegate listener)
    {
        var index = items.LastIndexOf(listener);
        if (index < 0) return;
        items.RemoveAt(index);
        dirty = true;
    }

    public void Clear()
    {
        items.Clear();
        dirty = true;
    }

    public TDelegate[] Snapshot()
    {
        if (dirty)
        {
            snapshot = [.. items];
            dirty = false;
        }
        return snapshot;
    }
}
