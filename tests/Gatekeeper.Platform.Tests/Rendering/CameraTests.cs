/*
 * Checks the camera's conversions between pixels and the world, and the choice of Camera.main.
 * View builds a host with a display of a given size and one camera in a turned pose, and the first
 * two tests convert points through it. They compare the results with angles worked out by hand and
 * with the view and projection matrices. The last test switches cameras on and off and reads
 * Camera.main after each change.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Platform.Tests.Rendering;

public sealed class CameraTests
{
    private static (HeadlessHost Host, Camera Camera) View(int width, int height, float fieldOfView)
    {
        var host = new HeadlessHost();
        host.Engine.Display.Resize(width, height);
        Camera? camera = null;
        host.BuildScene(_ =>
        {
            var eye = new SceneObject("Eye");
            eye.transform.position = new Vector3(1f, 1.6f, -3f);
            // A camera tilted and turned, away from the origin, lets a mix-up of axes or a
            // forgotten translation show up.
            eye.transform.rotation = Rotations.FromEulerDegrees(15f, 140f, 0f);
            camera = eye.AddComponent<Camera>();
            camera.fieldOfView = fieldOfView;
        });
        return (host, camera!);
    }

    private static float Degrees(float radians) => radians * 180f / MathF.PI;

    [Theory]
    [InlineData(1280, 720, 60f)]
    [InlineData(1080, 1920, 75f)]
    public void A_ray_through_the_centre_looks_forward_and_one_through_the_top_left_corner_is_half_the_view_off(int width, int height, float fieldOfView)
    {
        var (host, camera) = View(width, height, fieldOfView);
        // View cannot dispose the host it returns, so the caller takes it over; using does so even
        // when an assertion throws.
        using var _host = host;
        var eye = camera.transform;

        var centre = camera.ScreenPointToRay(new Vector2(width * 0.5f, height * 0.5f));
        Assert.Equal(eye.position, centre.origin);
        Assert.True(Vector3.Distance(eye.forward, centre.direction) < 1e-5f);

        // In the camera's own space forward is +Z and up is +Y, so the angles can be read off
        // directly. Pixel (0, 0) is the top left corner, which gives a positive Y and a negative
        // X.
        var corner = eye.InverseTransformDirection(camera.ScreenPointToRay(Vector2.Zero).direction);
        Assert.Equal(fieldOfView / 2f, Degrees(MathF.Atan2(corner.Y, corner.Z)), 3);
        // The field of view is vertical, and dividing by 360 halves it on the way to radians. The
        // width follows from the aspect ratio: for 1280 x 720 at 60 degrees, atan(0.577 * 1.778)
        // is about 45.7 degrees to each side.
        var halfWidth = Degrees(MathF.Atan(MathF.Tan(fieldOfView * MathF.PI / 360f) * width / height));
        Assert.Equal(-halfWidth, Degrees(MathF.Atan2(corner.X, corner.Z)), 3);
    }

    [Theory]
    [InlineData(0f, 0f, 2f)]
    [InlineData(640f, 360f, 10f)]
    [InlineData(1100f, 90f, 35f)]
    public void World_to_screen_undoes_the_screen_ray_and_agrees_with_the_view_and_projection_matrices(float x, float y, float distance)
    {
        var (host, camera) = View(1280, 720, 60f);
        using var _host = host;
        var ray = camera.ScreenPointToRay(new Vector2(x, y));
        var world = ray.GetPoint(distance);

        var screen = camera.WorldToScreenPoint(world);
        Assert.Equal(x, screen.X, 2);
        Assert.Equal(y, screen.Y, 2);
        // The third component is the depth along the camera's forward axis. Away from the centre
        // it is less than the distance along the ray.
        Assert.Equal(Vector3.Dot(world - camera.transform.position, camera.transform.forward), screen.Z, 4);

        // System.Numerics multiplies row vectors from the left, so the view matrix comes first.
        var clip = Vector4.Transform(new Vector4(world, 1f), camera.viewMatrix * camera.projectionMatrix);
        var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        Assert.Equal(x, (ndc.X + 1f) * 0.5f * 1280f, 1);
        // Screen Y grows downwards and clip space Y upwards, hence the flip. Pixel (1100, 90)
        // corresponds to (0.71875, 0.75): (1 - 0.75) * 0.5 * 720 = 90.
        Assert.Equal(y, (1f - ndc.Y) * 0.5f * 720f, 1);
        // Visible depth runs from 0 to 1 in this projection, not from -1 to 1.
        Assert.InRange(ndc.Z, 0f, 1f);
    }

    [Fact]
    public void The_main_camera_is_the_first_flagged_one_on_an_active_object_else_the_first_active_one()
    {
        using var host = new HeadlessHost();
        Camera? first = null, flagged = null;
        host.BuildScene(_ =>
        {
            first = new SceneObject("First").AddComponent<Camera>();
            flagged = new SceneObject("Flagged").AddComponent<Camera>();
            flagged.isMain = true;
        });
        // The flagged camera was added second and still wins.
        Assert.Same(flagged, Camera.main);

        // An inactive object rules out even the flagged camera; below, disabling the component
        // does the same to the other, which leaves none.
        flagged!.sceneObject.SetActive(false);
        Assert.Same(first, Camera.main);
        first!.enabled = false;
        Assert.Null(Camera.main);

        first.enabled = true;
        flagged.sceneObject.SetActive(true);
        Assert.Same(flagged, Camera.main);
        EngineObject.Destroy(flagged.sceneObject);
        // Destroy takes effect with the frame, so one must run before the other camera takes over.
        host.RunFrames(1);
        Assert.Same(first, Camera.main);
    }
}
