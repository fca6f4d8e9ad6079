using System.Diagnostics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// The components of one kind that are currently enabled on active objects, kept up to date as
/// they activate and deactivate so a per-frame reader walks them with an indexed loop instead of
/// searching the scene. Adding and removing allocate nothing once the roster has grown.
/// Unless made order-keeping, removal moves the last member into the freed place.
/// </summary>
public sealed class ActiveRoster<T> where T : Component
{
    private readonly List<T> members = [];
    private readonly Dictionary<T, int> slots = new(ReferenceEqualityComparer.Instance);
    private readonly bool keepOrder;

    internal ActiveRoster(bool keepOrder = false) => this.keepOrder = keepOrder;

    public int Count => members.Count;

    public T this[int index] => members[index];

    public bool Contains(T member) => slots.ContainsKey(member);

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    internal void Add(T member)
    {
        if (!slots.TryAdd(member, members.Count)) return;
        members.Add(member);
        Debug.Assert(slots.Count == members.Count, "Every roster member has one slot.");
    }

    internal void Remove(T member)
    {
        if (!slots.Remove(member, out var slot)) return;
        Debug.Assert(ReferenceEquals(members[slot], member), "A roster member's slot holds that member.");
        var last = members.Count - 1;
        if (keepOrder)
        {
            members.RemoveAt(slot);
            for (var i = slot; i < last; i++) slots[members[i]] = i;
            return;
        }
        if (slot != last)
        {
            var moved = members[last];
            members[slot] = moved;
            slots[moved] = slot;
        }
        members.RemoveAt(last);
    }
}
