using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// A perspective view from its object's position along its forward axis. Screen points are in
/// pixels of the engine's display surface, origin at the top-left corner, y growing downward.
/// The world is left-handed (X right, Y up, Z forward); <see cref="viewMatrix"/> maps it into a
/// right-handed view space looking down -Z (so it contains a mirror of Z), which is what
/// <see cref="projectionMatrix"/> and the System.Numerics conventions expect (clip depth 0..1).
/// Matrices use row vectors: clip = world * view * projection.
/// </summary>
public sealed class Camera : Component
{
    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;

    public float nearClipPlane = 0.1f;

    public float farClipPlane = 500f;

    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);

    /// <summary>Preferred as <see cref="main"/> over cameras without the flag.</summary>
    public bool isMain;

    /// <summary>The first camera flagged main that is enabled on an active object, else the first such camera, else null.</summary>
    public static Camera? main => MainOf(Engine.Current);

    /// <summary>The main camera of <paramref name="engine"/> by the same rule as <see cref="main"/>.</summary>
    public static Camera? MainOf(Engine engine)
    {
        var cameras = engine.TryGetSystem<RenderRegistry>()?.Cameras;
        if (cameras is null || cameras.Count == 0) return null;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].isMain) return cameras[i];
        }
        return cameras[0];
    }

    /// <summary>Width over height of the display surface.</summary>
    public float aspect => (float)Engine.Display.Width / Engine.Display.Height;

    public Matrix4x4 viewMatrix =>
        Matrix4x4.CreateTranslation(-transform.position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.rotation))
        * Matrix4x4.CreateScale(1f, 1f, -1f);

    public Matrix4x4 projectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfView(fieldOfView * DegreesToRadians, aspect, nearClipPlane, farClipPlane);

    /// <summary>The ray from the camera's position through <paramref name="screenPoint"/> (pixels, top-left origin).</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var display = Engine.Display;
        var tanHalf = MathF.Tan(fieldOfView * DegreesToRadians * 0.5f);
        var ndcX = 2f * screenPoint.X / display.Width - 1f;
        var ndcY = 1f - 2f * screenPoint.Y / display.Height;
        var local = new Vector3(ndcX * tanHalf * aspect, ndcY * tanHalf, 1f);
        return new Ray(transform.position, Vector3.Transform(local, transform.rotation));
    }

    /// <summary>
    /// The pixel where <paramref name="worldPoint"/> appears (top-left origin) and, as Z, its
    /// distance in front of the camera along the view axis (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var display = Engine.Display;
        var local = Vector3.Transform(worldPoint - transform.position, Quaternion.Inverse(transform.rotation));
        var tanHalf = MathF.Tan(fieldOfView * DegreesToRadians * 0.5f);
        var ndcX = local.X / (local.Z * tanHalf * aspect);
        var ndcY = local.Y / (local.Z * tanHalf);
        return new Vector3((ndcX + 1f) * 0.5f * display.Width, (1f - ndcY) * 0.5f * display.Height, local.Z);
    }

    protected internal override void OnActivate() => RenderRegistry.Of(Engine).Cameras.Add(this);

    protected internal override void OnDeactivate() => RenderRegistry.Of(Engine).Cameras.Remove(this);
}
