/*
 * Checks the camera's projection in both directions and the choice of the main camera. The
 * projection cases place a known point before a camera built by View, then compare its pixel, its
 * ray and its clip-space position, so the three paths must agree with one another. The main camera
 * test changes flags, activity and lifetime step by step on one pair of cameras, so its assertions
 * depend on their order.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Platform.Tests.Rendering;

public sealed class CameraTests
{
    /// <summary>A camera at (1, 2, 3) turned <paramref name="yaw"/> degrees about Y, seeing 90 degrees vertically.</summary>
    private static (HeadlessHost Host, Camera Camera) View(int width, int height, float yaw)
    {
        // The host goes back undisposed because the camera needs its engine; the caller must
        // dispose it.
        var host = new HeadlessHost();
        host.Engine.Display.Resize(width, height);
        Camera? camera = null;
        host.BuildScene(_ =>
        {
            var eye = new SceneObject("Eye");
            eye.transform.position = new Vector3(1f, 2f, 3f);
            eye.transform.rotation = Rotations.FromEulerDegrees(0f, yaw, 0f);
            camera = eye.AddComponent<Camera>();
            camera.fieldOfView = 90f;
        });
        // The camera is set inside the callback, so this relies on BuildScene having run it before
        // returning.
        return (host, camera!);
    }

    // Points one unit ahead span the view: a unit up or down is the top or bottom edge, the aspect
    // ratio sideways the left or right edge. Turned a quarter about Y, the camera looks along +X
    // and its right is -Z.
    [Theory]
    [InlineData(1280, 720, 0f, 1f, 2f, 8f, 640f, 360f, 5f)]
    [InlineData(1280, 720, 0f, 2f, 2f, 4f, 1000f, 360f, 1f)]
    [InlineData(1280, 720, 0f, 1f, 3f, 5f, 640f, 180f, 2f)]
    [InlineData(1280, 720, 0f, -2.5555556f, 0f, 5f, 0f, 720f, 2f)]
    [InlineData(1280, 720, 90f, 6f, 2f, 3f, 640f, 360f, 5f)]
    [InlineData(1280, 720, 90f, 2f, 2f, 2f, 1000f, 360f, 1f)]
    [InlineData(1280, 720, 90f, 2f, 3f, 3f, 640f, 0f, 1f)]
    [InlineData(1080, 1920, 0f, 1.5625f, 3f, 4f, 1080f, 0f, 1f)]
    public void A_known_point_appears_at_a_known_pixel_and_depth_and_the_ray_through_that_pixel_meets_it(
        int width, int height, float yaw, float x, float y, float z, float pixelX, float pixelY, float depth)
    {
        var (host, camera) = View(width, height, yaw);
        using var _host = host;
        var point = new Vector3(x, y, z);

        // Depth is distance along the view direction. At 1280x720 and 90 degrees, one unit
        // sideways at depth 1 is 1 / 1.7778 = 0.5625 of the half width, so x = 640 + 0.5625 * 640
        // = 1000.
        var screen = camera.WorldToScreenPoint(point);
        Assert.Equal(pixelX, screen.X, 2);
        Assert.Equal(pixelY, screen.Y, 2);
        Assert.Equal(depth, screen.Z, 4);

        var ray = camera.ScreenPointToRay(new Vector2(pixelX, pixelY));
        Assert.Equal(camera.transform.position, ray.origin);
        // Both directions are normalized, so the test does not depend on the length of the ray's
        // direction.
        var toPoint = Vector3.Normalize(point - ray.origin);
        Assert.True(Vector3.Distance(toPoint, Vector3.Normalize(ray.direction)) < 1e-5f, $"the ray points along {ray.direction}, not {toPoint}");

        // System.Numerics uses row vectors, so the view matrix comes first in the product.
        var clip = Vector4.Transform(new Vector4(point, 1f), camera.viewMatrix * camera.projectionMatrix);
        Assert.Equal(pixelX / width * 2f - 1f, clip.X / clip.W, 4);
        // Pixels count down from the top while clip space points up, hence the flipped sign: pixel
        // 180 of 720 gives 1 - 0.5 = 0.5.
        Assert.Equal(1f - pixelY / height * 2f, clip.Y / clip.W, 4);
        Assert.InRange(clip.Z / clip.W, 0f, 1f);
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
        Assert.Same(flagged, Camera.main);

        // With the flagged camera's object inactive, the unflagged one takes over; disabling that
        // too leaves none.
        flagged!.sceneObject.SetActive(false);
        Assert.Same(first, Camera.main);
        first!.enabled = false;
        Assert.Null(Camera.main);

        first.enabled = true;
        flagged.sceneObject.SetActive(true);
        Assert.Same(flagged, Camera.main);
        EngineObject.Destroy(flagged.sceneObject);
        // The destruction is given a frame to take effect before the fallback is checked again.
        host.RunFrames(1);
        Assert.Same(first, Camera.main);
    }
}
