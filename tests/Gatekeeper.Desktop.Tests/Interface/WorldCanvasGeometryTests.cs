/*
 * Checks the geometry that places a world-space canvas and its contents: where its corners land on
 * screen, which side is printed, where text is anchored and which part of a filled image is drawn.
 * The canvas tests get a camera and a canvas from Stage, take a CanvasPlane from the canvas and
 * compare its points with the camera's projection or with other points of the plane. The fill
 * tests need no camera and hand a plain rectangle to ImageFill. Each test opens a HeadlessHost
 * before it makes scene objects, and Stage counts on that because it names no engine.
 */
using System.Numerics;
using Gatekeeper.Desktop.Interface;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;
using Camera = Gatekeeper.Platform.Rendering.Camera;

namespace Gatekeeper.Desktop.Tests.Interface;

public sealed class WorldCanvasGeometryTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(90f, 90f, 0f)]
    [InlineData(-90f, -90f, 0f)]
    [InlineData(40f, 40f, 25f)]
    public void A_canvas_seen_from_its_printed_side_reads_left_to_right_and_top_down(float canvasYaw, float cameraYaw, float cameraPitch)
    {
        using var host = new HeadlessHost();
        var (camera, canvas) = Stage(canvasYaw, cameraYaw, cameraPitch);

        // Canvas units run right and down from the top left corner, so (600, 0) and (0, 400) are
        // the neighbouring corners of the 0.6 by 0.4 m board.
        var plane = CanvasPlane.Of(canvas);
        var topLeft = camera.WorldToScreenPoint(plane.At(0f, 0f));
        var topRight = camera.WorldToScreenPoint(plane.At(600f, 0f));
        var bottomLeft = camera.WorldToScreenPoint(plane.At(0f, 400f));

        Assert.True(plane.IsSeenFrom(camera.transform.position));
        // A mirrored canvas would make this difference negative; the margin of 10 also fails an
        // edge that has shrunk to almost nothing.
        Assert.True(topRight.X - topLeft.X > 10f, $"the top edge runs from {topLeft} to {topRight} on screen");
        Assert.True(bottomLeft.Y - topLeft.Y > 10f, $"the left edge runs from {topLeft} to {bottomLeft} on screen");
        // Ties the plane to the canvas's own conversion: the screen checks above would still pass
        // with a slightly wrong scale, this one would not.
        AssertNear(canvas.CanvasToWorld(new Vector2(150f, 250f)), plane.At(150f, 250f));
    }

    [Fact]
    public void A_canvas_is_not_seen_from_behind()
    {
        using var host = new HeadlessHost();
        // The canvas stays in the middle of the view but is turned half round, so its facing alone
        // decides the result.
        var (camera, canvas) = Stage(180f, 0f, 0f);
        Assert.False(CanvasPlane.Of(canvas).IsSeenFrom(camera.transform.position));
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 100f, 50f)]
    [InlineData(TextAlignment.MiddleCenter, 200f, 90f)]
    [InlineData(TextAlignment.MiddleLeft, 100f, 90f)]
    [InlineData(TextAlignment.LowerRight, 300f, 130f)]
    public void Text_is_anchored_in_its_rect_by_alignment_with_its_up_against_the_canvas_down(TextAlignment alignment, float x, float y)
    {
        using var host = new HeadlessHost();
        var (_, canvas) = Stage(30f, 30f, 0f);
        var plane = CanvasPlane.Of(canvas);

        // The rect spans x 100 to 300 and y 50 to 130, so MiddleCenter anchors at (100 + 200 / 2,
        // 50 + 80 / 2) = (200, 90) and LowerRight at (300, 130).
        var text = plane.TextPlane(new ScreenRect(100f, 50f, 200f, 80f), alignment);

        AssertNear(plane.At(x, y), text.Origin);
        // Text Y points up while canvas Y points down, so 20 up in the text is y - 20 on the
        // canvas.
        AssertNear(plane.At(x + 10f, y - 20f), text.At(10f, 20f));
    }

    [Theory]
    [InlineData(ImageType.Simple, FillMethod.Horizontal, 0, 0.25f, 10f, 20f, 100f, 40f)]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, 0, 0.25f, 10f, 20f, 25f, 40f)]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, 1, 0.25f, 85f, 20f, 25f, 40f)]
    [InlineData(ImageType.Filled, FillMethod.Vertical, 0, 0.25f, 10f, 50f, 100f, 10f)]
    [InlineData(ImageType.Filled, FillMethod.Vertical, 1, 0.25f, 10f, 20f, 100f, 10f)]
    public void A_linear_fill_shows_the_strip_its_origin_and_amount_select(ImageType type, FillMethod method, int origin, float amount, float x, float y, float width, float height)
    {
        using var host = new HeadlessHost();
        var image = new SceneObject(host.Engine, "bar").AddComponent<Image>();
        (image.type, image.fillMethod, image.fillOrigin, image.fillAmount) = (type, method, origin, amount);

        Assert.False(ImageFill.IsRadial(image));
        // A quarter of the 100 width is 25, so a horizontal fill from origin 1 starts at 10 + 75 =
        // 85. A vertical fill from origin 0 hugs the bottom edge, at 20 + 30 = 50. A Simple image
        // ignores the amount and keeps the whole rect.
        Assert.Equal(new ScreenRect(x, y, width, height), ImageFill.Strip(image, new ScreenRect(10f, 20f, 100f, 40f)));
    }

    [Theory]
    [InlineData(0, true, 90f, 90f)]
    [InlineData(1, true, 0f, 90f)]
    [InlineData(2, false, 270f, -90f)]
    [InlineData(3, true, 180f, 90f)]
    public void A_radial_fill_sweeps_from_its_origin_by_its_amount(int origin, bool clockwise, float start, float sweep)
    {
        using var host = new HeadlessHost();
        var image = new SceneObject(host.Engine, "dial").AddComponent<Image>();
        (image.type, image.fillMethod, image.fillOrigin, image.fillClockwise, image.fillAmount) = (ImageType.Filled, FillMethod.Radial360, origin, clockwise, 0.25f);

        Assert.True(ImageFill.IsRadial(image));
        // An amount of 0.25 is 90 of 360 degrees, negative when the fill runs anticlockwise. The
        // radius of 20 is half the rect's shorter side, 40.
        Assert.Equal((start, sweep, 20f), ImageFill.Sector(image, new ScreenRect(10f, 20f, 100f, 40f)));
    }

    /// <summary>A camera at the origin turned by yaw and pitch, and a 0.6 by 0.4 m canvas 3 m along its view, turned by its own yaw.</summary>
    private static (Camera Camera, Canvas Canvas) Stage(float canvasYaw, float cameraYaw, float cameraPitch)
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.transform.rotation = Rotations.FromEulerDegrees(cameraPitch, cameraYaw, 0f);
        var canvas = new SceneObject("board").AddComponent<Canvas>();
        canvas.renderMode = CanvasRenderMode.WorldSpace;
        canvas.worldSize = new Vector2(0.6f, 0.4f);
        // Needs the camera's rotation set first. Pitch moves the canvas along the view but does
        // not tilt it, since the canvas is given yaw alone.
        canvas.transform.position = camera.transform.forward * 3f;
        canvas.transform.rotation = Rotations.FromEulerDegrees(0f, canvasYaw, 0f);
        return (camera, canvas);
    }

    /// <summary>
    /// World positions pass through float rotations, so points count as equal when less than 0.0001
    /// m apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");
}
