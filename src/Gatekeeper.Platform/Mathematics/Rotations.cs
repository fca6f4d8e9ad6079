using System.Numerics;

namespace Gatekeeper.Platform.Mathematics;

/// <summary>Rotation helpers in the engine's convention (Y up, +Z forward).</summary>
public static class Rotations
{
    /// <summary>
    /// Two rotations are equal when their four-component dot product exceeds 0.999999 in size. A
    /// quaternion and its negation are the same rotation, and <see cref="Lerp"/> may approach either.
    /// </summary>
    public static bool Equal(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.999999f;

    /// <summary>Normalized linear interpolation from a to b, t clamped to [0, 1], taking the short way.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Math.Clamp(t, 0f, 1f));

    /// <summary>The rotation whose forward (+Z) is <paramref name="forward"/> and whose up leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f) r = Vector3.Cross(Vector3.UnitX, f);
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0f,
            u.X, u.Y, u.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>Rotation from Euler angles in degrees, applied Z, then X, then Y.</summary>
    public static Quaternion FromEulerDegrees(float x, float y, float z)
    {
        const float toRadians = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(y * toRadians, x * toRadians, z * toRadians);
    }
}
