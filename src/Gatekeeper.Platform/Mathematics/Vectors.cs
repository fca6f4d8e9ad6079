using System.Numerics;

namespace Gatekeeper.Platform.Mathematics;

public static class Vectors
{
    /// <summary>A straight step from current toward target of at most maxDistance; lands exactly on target when within reach.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        if (distance <= maxDistance || distance == 0f) return target;
        return current + delta / distance * maxDistance;
    }
}
