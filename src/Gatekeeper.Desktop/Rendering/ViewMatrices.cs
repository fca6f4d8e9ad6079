using System.Numerics;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>Sets the library's 3D matrices from an engine camera, so meshes can be drawn with world matrices.</summary>
public static class ViewMatrices
{
    /// <summary>Starts a 3D section with a view and projection in the engine's row-vector convention; <see cref="Raylib.EndMode3D"/> ends it.</summary>
    public static void Begin(in Matrix4x4 view, in Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
    }

    /// <summary>The view of a camera at <paramref name="position"/> turned by <paramref name="rotation"/>, as the engine's camera builds it.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation)) * Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>A right-handed perspective with the clip depth of -1..1 the graphics library expects (row vectors).</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var ys = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        var xs = ys / aspect;
        return new Matrix4x4(
            xs, 0f, 0f, 0f,
            0f, ys, 0f, 0f,
            0f, 0f, -(far + near) / (far - near), -1f,
            0f, 0f, -2f * far * near / (far - near), 0f);
    }
}
