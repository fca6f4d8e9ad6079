using System.Numerics;

namespace Gatekeeper.Content.Development.Autoplay;

/// <summary>
/// Where to look so that a throw passes through a point. The pickup holds a prop
/// <paramref name="HoldDistance"/> in front of the eyes at <paramref name="Eye"/> and throws it along
/// the view at <paramref name="Speed"/> (m/s); from there it falls freely under
/// <paramref name="Gravity"/> (m/s², downward). Of the view elevations that reach a point, the
/// lowest is chosen: the flattest, quickest throw.
/// </summary>
internal readonly record struct ThrowAim(Vector3 Eye, float HoldDistance, float Speed, float Gravity)
{
    private const float LowestDegrees = -80f;
    private const float HighestDegrees = 70f;
    private const float ScanStepDegrees = 1f;
    private const int Refinements = 24;

    /// <summary>
    /// A point to look at for the throw to pass through <paramref name="target"/>. False when no
    /// elevation gets there: a target straight below or above the eyes, closer than the hold
    /// point, or out of the throw's range.
    /// </summary>
    public bool TryLookPoint(Vector3 target, out Vector3 lookPoint)
    {
        lookPoint = default;
        var flat = new Vector3(target.X - Eye.X, 0f, target.Z - Eye.Z);
        if (flat.LengthSquared() < 1e-6f || Speed <= 0f) return false;
        var heading = Vector3.Normalize(flat);
        var low = LowestDegrees;
        var lowMiss = Miss(heading, target, low);
        for (var high = low + ScanStepDegrees; high <= HighestDegrees; high += ScanStepDegrees)
        {
            var highMiss = Miss(heading, target, high);
            if (lowMiss < 0f && highMiss >= 0f)
            {
                lookPoint = Eye + Direction(heading, Refine(heading, target, low, high));
                return true;
            }
            (low, lowMiss) = (high, highMiss);
        }
        return false;
    }

    // Halves the bracket [below, above], which holds the crossing from short to over.
    private float Refine(Vector3 heading, Vector3 target, float below, float above)
    {
        for (var i = 0; i < Refinements; i++)
        {
            var middle = (below + above) * 0.5f;
            if (Miss(heading, target, middle) < 0f) below = middle;
            else above = middle;
        }
        return (below + above) * 0.5f;
    }

    /// <summary>
    /// How far above <paramref name="target"/> the prop passes at its horizontal distance when
    /// thrown at <paramref name="degrees"/> of elevation (negative: below it); NaN when the target
    /// is not ahead of the hold point.
    /// </summary>
    private float Miss(Vector3 heading, Vector3 target, float degrees)
    {
        var direction = Direction(heading, degrees);
        var start = Eye + direction * HoldDistance;
        var distance = Vector3.Dot(target - start, heading);
        var along = Speed * Vector3.Dot(direction, heading);
        if (distance <= 0f || along <= 0f) return float.NaN;
        var seconds = distance / along;
        var height = start.Y + Speed * direction.Y * seconds - 0.5f * Gravity * seconds * seconds;
        return height - target.Y;
    }

    private static Vector3 Direction(Vector3 heading, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return heading * MathF.Cos(radians) + Vector3.UnitY * MathF.Sin(radians);
    }
}
