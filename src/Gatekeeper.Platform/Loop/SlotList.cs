/*
 * Each component stores its own index, reached through two delegates, so removal needs no search.
 * Add appends, Remove leaves a null that readers must skip, and Compact renumbers the survivors.
 * Compacting inside a loop over the list would shift entries under it.
 */
using System.Diagnostics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Loop;

/// <summary>
/// The components that run one per-frame hook, in registration order. Removal during iteration
/// only clears a slot; <see cref="Compact"/> closes the gaps at a safe point.
/// </summary>
internal sealed class SlotList
{
    private readonly Func<Component, int> getSlot;
    private readonly Action<Component, int> setSlot;
    private Component?[] items = new Component?[64];
    private bool hasGaps;

    public SlotList(Func<Component, int> getSlot, Action<Component, int> setSlot)
    {
        this.getSlot = getSlot;
        this.setSlot = setSlot;
    }

    /// <summary>
    /// Slots in use, gaps included until Compact runs.
    /// </summary>
    public int Count { get; private set; }

    public Component? this[int index] => items[index];

    public void Add(Component component)
    {
        Debug.Assert(getSlot(component) < 0, "A component joins a slot list only once.");
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        setSlot(component, Count);
        items[Count++] = component;
    }

    public void Remove(Component component)
    {
        var slot = getSlot(component);
        // A negative slot means not listed, so removing twice is harmless.
        if (slot < 0) return;
        Debug.Assert(ReferenceEquals(items[slot], component), "A component's slot holds that component.");
        items[slot] = null;
        // Allows adding the component again, at the end, before its old gap closes.
        setSlot(component, -1);
        hasGaps = true;
    }

    public void Compact()
    {
        if (!hasGaps) return;
        var write = 0;
        for (var read = 0; read < Count; read++)
        {
            var component = items[read];
            if (component is null) continue;
            Debug.Assert(getSlot(component) == read, "A listed component knows its slot.");
            // For A, null, C, write is 1 when read reaches C, so C moves to slot 1.
            items[write] = component;
            setSlot(component, write);
            write++;
        }
        // Clears leftover references, such as C's old slot 2.
        Array.Clear(items, write, Count - write);
        Count = write;
        hasGaps = false;
    }
}
