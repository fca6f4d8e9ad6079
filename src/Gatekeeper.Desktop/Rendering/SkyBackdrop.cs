using System.Numerics;
using Gatekeeper.Platform.Rendering;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The background behind the scene: a sky that deepens from the camera's background colour at
/// the horizon to a darker blue overhead, and a slightly darker haze below the horizon, which
/// follows the view as it looks up and down. The lit program hazes distant surfaces toward the
/// same horizon colour, so the ground's far edge melts into it.
/// </summary>
public static class SkyBackdrop
{
    private static readonly Vector3 Zenith = new(0.16f, 0.3f, 0.58f);

    /// <summary>The horizon colour of <paramref name="camera"/>'s sky, 0..1.</summary>
    public static Vector3 Horizon(Camera camera)
    {
        var c = camera.backgroundColor;
        return new Vector3(c.r, c.g, c.b);
    }

    /// <summary>
    /// Paints the backdrop for an eye looking along <paramref name="forward"/> through
    /// <paramref name="view"/> and <paramref name="projection"/> (the 3D section's, restored after)
    /// on the pixels nothing has been drawn on yet: its quads lie on the far plane, depth-tested, so
    /// drawn after the scene's solids it spares the pixels they cover.
    /// </summary>
    public static void DrawBehind(Vector3 horizon, Vector3 eye, Vector3 forward, in Matrix4x4 view, in Matrix4x4 projection, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        // The library's flat shapes sit at depth -1 in this range: on the far plane, behind anything drawn.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0f, width, height, 0f, 0f, 1f)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Draw(horizon, eye, forward, view * projection, width, height);
        Rlgl.EnableDepthMask();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
    }

    /// <summary>
    /// Paints the backdrop over the whole screen for an eye looking along <paramref name="forward"/>
    /// through <paramref name="viewProjection"/>; call right after clearing, before the 3D view.
    /// </summary>
    public static void Draw(Vector3 horizon, Vector3 eye, Vector3 forward, in Matrix4x4 viewProjection, int width, int height)
    {
        var flat = new Vector3(forward.X, 0f, forward.Z);
        var y = height * 0.5f;
        if (flat.LengthSquared() > 1e-6f)
        {
            var clip = Vector4.Transform(new Vector4(eye + Vector3.Normalize(flat) * 1000f, 1f), viewProjection);
            if (clip.W > 1e-3f) y = (1f - clip.Y / clip.W) * 0.5f * height;
        }
        else y = forward.Y > 0f ? height * 2f : -height;
        var top = ToBytes(Vector3.Lerp(horizon, Zenith, 0.7f));
        var middle = ToBytes(horizon);
        var bottom = ToBytes(horizon * 0.78f);
        var line = (int)Math.Clamp(y, -1f, height + 1f);
        if (line > 0) Raylib.DrawRectangleGradientV(0, 0, width, line, top, middle);
        if (line < height) Raylib.DrawRectangleGradientV(0, line, width, height - line, middle, bottom);
        Rlgl.DrawRenderBatchActive();
    }

    private static Raylib_cs.Color ToBytes(Vector3 c) => new Platform.Mathematics.Color(c.X, c.Y, c.Z).ToBytes();
}
