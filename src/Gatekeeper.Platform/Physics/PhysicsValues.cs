using System.Numerics;

namespace Gatekeeper.Platform.Physics;

/// <summary>Argument checks shared by the physics components: clear errors instead of a broken simulation.</summary>
internal static class PhysicsValues
{
    /// <summary>Smallest extent a volume is built with, so a zero scale still gives a valid shape.</summary>
    public const float MinimumExtent = 1e-4f;

    public static void RequirePositive(float value, string name)
    {
        if (!float.IsFinite(value) || value <= 0f)
            throw new ArgumentOutOfRangeException(name, value, $"{name} must be a positive finite number.");
    }

    public static void RequireNonNegative(float value, string name)
    {
        if (!float.IsFinite(value) || value < 0f)
            throw new ArgumentOutOfRangeException(name, value, $"{name} must be zero or a positive finite number.");
    }

    public static void RequireFinite(Vector3 value, string name)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            throw new ArgumentOutOfRangeException(name, value, $"{name} must have finite components.");
    }

    public static void RequirePositive(Vector3 value, string name)
    {
        RequireFinite(value, name);
        if (value.X <= 0f || value.Y <= 0f || value.Z <= 0f)
            throw new ArgumentOutOfRangeException(name, value, $"{name} must be positive on every axis.");
    }

    public static float Extent(float value) => MathF.Max(value, MinimumExtent);
}
