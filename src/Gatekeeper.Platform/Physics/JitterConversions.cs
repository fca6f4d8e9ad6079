using System.Numerics;
using Jitter2.LinearMath;

namespace Gatekeeper.Platform.Physics;

/// <summary>Conversions between the physics library's vector and rotation types and the engine's math types.</summary>
internal static class JitterConversions
{
    public static JVector ToJitter(this Vector3 value) => new(value.X, value.Y, value.Z);

    public static Vector3 ToNumerics(this JVector value) => new(value.X, value.Y, value.Z);

    public static JQuaternion ToJitter(this Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public static Quaternion ToNumerics(this JQuaternion value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary>The rotation matrix of a unit quaternion, as the physics library places shapes in a body.</summary>
    public static JMatrix ToJitterMatrix(this Quaternion value) => JMatrix.CreateFromQuaternion(value.ToJitter());
}
