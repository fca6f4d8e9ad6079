using System.Numerics;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The six planes of a camera's view volume, taken from its view-projection matrix (row vectors,
/// clip depth from -w to w), to pass over shapes wholly outside the view before they are drawn.
/// </summary>
public struct ViewFrustum
{
    private Vector4 left, right, bottom, top, near, far;

    public ViewFrustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        left = Normalized(w + x);
        right = Normalized(w - x);
        bottom = Normalized(w + y);
        top = Normalized(w - y);
        near = Normalized(w + z);
        far = Normalized(w - z);
    }

    /// <summary>Whether a sphere of <paramref name="radius"/> at <paramref name="centre"/> reaches into the view.</summary>
    public readonly bool Touches(Vector3 centre, float radius)
    {
        var point = new Vector4(centre, 1f);
        return Vector4.Dot(left, point) >= -radius && Vector4.Dot(right, point) >= -radius
            && Vector4.Dot(bottom, point) >= -radius && Vector4.Dot(top, point) >= -radius
            && Vector4.Dot(near, point) >= -radius && Vector4.Dot(far, point) >= -radius;
    }

    private static Vector4 Normalized(Vector4 plane) => plane / new Vector3(plane.X, plane.Y, plane.Z).Length();
}
