/*
 * Checks the conversions between System.Numerics and Jitter types, both for lossless round trips
 * and for the same meaning of a rotation on either side.
 */
using System.Numerics;
using Gatekeeper.Platform.Physics;
using Jitter2.LinearMath;

namespace Gatekeeper.Platform.Tests.Physics;

public sealed class JitterConversionTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1.5f, -2.25f, 1e-7f)]
    [InlineData(-1e6f, 3e5f, float.Epsilon)]
    public void Vectors_round_trip_exactly(float x, float y, float z)
    {
        var vector = new Vector3(x, y, z);

        Assert.Equal(vector, vector.ToJitter().ToNumerics());
        Assert.Equal(new JVector(x, y, z), vector.ToJitter());
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 1.2f)]
    [InlineData(0.3f, -0.5f, 0.8f, -2.7f)]
    public void Rotations_round_trip_and_turn_vectors_alike(float x, float y, float z, float angle)
    {
        // CreateFromAxisAngle needs a unit axis, and (0.3, -0.5, 0.8) is not one until normalised.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(x, y, z)), angle);
        var probe = new Vector3(0.2f, 1f, -3f);

        Assert.Equal(rotation, rotation.ToJitter().ToNumerics());
        var turnedByJitter = JVector.Transform(probe.ToJitter(), rotation.ToJitter()).ToNumerics();
        var turnedByMatrix = JVector.Transform(probe.ToJitter(), rotation.ToJitterMatrix()).ToNumerics();
        // Turning a vector rounds differently in each library and for quaternion and matrix, so
        // these checks need a tolerance where the plain copies above do not.
        Assert.True(Vector3.Distance(Vector3.Transform(probe, rotation), turnedByJitter) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.Transform(probe, rotation), turnedByMatrix) < 1e-5f);
    }
}
