namespace Gatekeeper.Platform.Loop;

/// <summary>Engine systems kept in their declared order (<see cref="SystemOrder"/>); equal orders keep the order they were added in.</summary>
internal sealed class SystemList<TSystem> where TSystem : class
{
    private readonly List<(TSystem System, int Order)> entries = [];

    public int Count => entries.Count;

    public TSystem this[int index] => entries[index].System;

    public void Add(TSystem system, int order)
    {
        var at = entries.Count;
        while (at > 0 && entries[at - 1].Order > order) at--;
        entries.Insert(at, (system, order));
    }
}
