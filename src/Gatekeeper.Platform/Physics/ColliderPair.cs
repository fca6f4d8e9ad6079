namespace Gatekeeper.Platform.Physics;

/// <summary>Two colliders by their registration ids, smaller first, so a pair is counted once.</summary>
internal readonly record struct ColliderPair
{
    public ColliderPair(int first, int second)
    {
        low = Math.Min(first, second);
        high = Math.Max(first, second);
    }

    public int low { get; }

    public int high { get; }
}
