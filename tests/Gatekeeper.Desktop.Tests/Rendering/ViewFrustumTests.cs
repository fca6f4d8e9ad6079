/*
 * Checks the frustum built from a view matrix times a perspective matrix by asking whether spheres
 * at known places touch it, first for an unturned eye and then for a turned one.
 */
using System.Numerics;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Desktop.Tests.Rendering;

public sealed class ViewFrustumTests
{
    [Theory]
    [InlineData(0f, 0f, 5f, 0.1f, true)]
    [InlineData(0f, 0f, -5f, 0.1f, false)]
    [InlineData(0f, 0f, -5f, 5.5f, true)]
    [InlineData(20f, 0f, 5f, 0.5f, false)]
    [InlineData(6f, 0f, 5f, 3f, true)]
    [InlineData(0f, 0f, 150f, 1f, false)]
    public void A_sphere_is_seen_while_any_of_it_reaches_into_the_view(float x, float y, float z, float radius, bool seen)
    {
        // An eye at the origin looking along +Z with a 60 degree view, 0.1 to 100 metres.
        var view = ViewMatrices.View(Vector3.Zero, Quaternion.Identity);
        // With radius 5.5, a sphere centred 5 behind the eye reaches z = 0.5, past the near plane
        // at 0.1, so it counts as seen; with radius 0.1 it does not.
        var frustum = new ViewFrustum(view * ViewMatrices.Perspective(60f, 16f / 9f, 0.1f, 100f));

        Assert.Equal(seen, frustum.Touches(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void A_turned_eye_sees_what_it_turned_to()
    {
        var turned = Rotations.FromEulerDegrees(0f, 90f, 0f);
        var frustum = new ViewFrustum(ViewMatrices.View(Vector3.Zero, turned) * ViewMatrices.Perspective(60f, 1f, 0.1f, 100f));
        // Derived from the same rotation as the view, so the test holds whichever way a positive
        // angle turns.
        var ahead = Vector3.Transform(Vector3.UnitZ, turned) * 10f;

        Assert.True(frustum.Touches(ahead, 0.5f));
        Assert.False(frustum.Touches(-ahead, 0.5f));
    }
}
