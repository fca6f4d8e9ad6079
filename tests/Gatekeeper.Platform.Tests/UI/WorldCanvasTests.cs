/*
 * Checks canvases that are panels in the world instead of overlays on the screen: their layout in
 * canvas pixels, the mapping of those pixels to world points, and their absence from screen
 * ordering and pointer hits. Tests create the host first and then take a panel from Board, which
 * comes to 600 by 400 canvas pixels. Rects are read with GetCanvasRect and points with
 * CanvasToWorld; the screen counterpart throws for a world element, and CanvasToWorld throws for a
 * screen canvas.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Platform.Tests.UI;

public sealed class WorldCanvasTests
{
    /// <summary>A world canvas 0.6 m wide and 0.4 m high at 1000 canvas pixels to the metre.</summary>
    private static Canvas Board(string name = "board", bool withRect = true)
    {
        var board = new SceneObject(name);
        // Optional, so that a test can show that children lay out the same when the canvas object
        // has no rect of its own.
        if (withRect) board.AddComponent<UIRect>();
        var canvas = board.AddComponent<Canvas>();
        canvas.renderMode = CanvasRenderMode.WorldSpace;
        canvas.worldSize = new Vector2(0.6f, 0.4f);
        canvas.pixelsPerMetre = 1000f;
        return canvas;
    }

    [Theory]
    [InlineData(1920, 1080, true)]
    [InlineData(640, 360, true)]
    [InlineData(640, 360, false)]
    public void A_world_canvas_lays_out_in_its_own_pixels_whatever_the_screen(int width, int height, bool canvasHasRect)
    {
        using var host = new HeadlessHost();
        host.Engine.Display.Resize(width, height);
        var canvas = Board(withRect: canvasHasRect);
        var row = UiTree.Add<Image>(canvas, "row", UiTree.TopLeft, Vector2.Zero, new Vector2(0f, 100f)).GetComponent<UIRect>()!;
        row.anchorMin = Vector2.Zero;
        row.anchorMax = new Vector2(1f, 0f);
        row.pivot = Vector2.Zero;
        row.anchoredPosition = new Vector2(20f, 50f);
        // Stretched across the width with 20 pixels free on both sides: 600 - 40 = 560. The
        // vertical anchors coincide, so the height is simply 100.
        row.sizeDelta = new Vector2(-40f, 100f);
        var name = UiTree.Add<TextLabel>(row, "name", new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(300f, 60f)).GetComponent<UIRect>()!;

        // The scale stays 1 at both screen sizes, whereas a screen canvas would shrink at 640 by
        // 360.
        Assert.Equal(1f, canvas.scaleFactor);
        Assert.Equal(new ScreenRect(0f, 0f, 600f, 400f), canvas.pixelRect);
        Assert.Equal(new ScreenRect(20f, 50f, 560f, 100f), row.GetCanvasRect());
        // The right edge is 10 pixels inside the row's, at 580 - 10 = 570, so the left is 270. The
        // row's middle is at y = 100, which puts the top at 70.
        Assert.Equal(new ScreenRect(270f, 70f, 300f, 60f), name.GetCanvasRect());
    }

    [Fact]
    public void Canvas_points_map_onto_the_panel_around_its_object_by_position_and_rotation_only()
    {
        using var host = new HeadlessHost();
        var wall = new SceneObject("wall");
        // A scaled parent would make the panel three times as large if scale took part in the
        // mapping.
        wall.transform.localScale = new Vector3(3f, 3f, 3f);
        var canvas = Board();
        canvas.transform.SetParent(wall.transform, worldPositionStays: false);
        // Set after parenting, as a world position. Set before, it would be kept as a local
        // position and be scaled by the wall.
        canvas.transform.position = new Vector3(1f, 2f, 3f);
        // Turned to face -X: its printed side looks along +X, and its right runs along +Z.
        canvas.transform.rotation = Rotations.FromEulerDegrees(0f, -90f, 0f);

        // The top-left corner is 0.3 m left of the centre and 0.2 m above it. With right running
        // along +Z this gives z = 3 - 0.3 and y = 2 + 0.2; canvas y grows downwards while world y
        // grows upwards.
        AssertNear(new Vector3(1f, 2.2f, 2.7f), canvas.CanvasToWorld(Vector2.Zero));
        AssertNear(new Vector3(1f, 1.8f, 3.3f), canvas.CanvasToWorld(new Vector2(600f, 400f)));
        AssertNear(new Vector3(1f, 2f, 3f), canvas.CanvasToWorld(new Vector2(300f, 200f)));
    }

    [Fact]
    public void World_canvases_stay_out_of_the_screen_order_and_the_pointer()
    {
        using var host = new HeadlessHost();
        // At this size a screen canvas has scale 1, so (100, 100) would fall inside either 600 by
        // 400 button.
        host.Engine.Display.Resize(1920, 1080);
        var clicks = new List<string>();
        var screen = UiTree.Canvas("hud");
        var board = Board();
        UiTree.Button(board, "on board", UiTree.TopLeft, Vector2.Zero, new Vector2(600f, 400f), clicks);
        var nested = UiTree.Add<Canvas>(board, "nested", UiTree.Middle, Vector2.Zero, Vector2.One);
        var pointer = UIPointer.Of(host.Engine);
        var registry = UIRegistry.Of(host.Engine);

        Assert.Equal(new[] { screen }, registry.GetRootCanvasesInDrawOrder());
        Assert.Equal(new[] { board }, registry.GetWorldCanvases());
        // The nested canvas belongs to world space through its root and is not listed as a world
        // canvas itself.
        Assert.True(nested.rootCanvas.isWorldSpace);
        Assert.False(pointer.Raycast(new Vector2(100f, 100f), out _));
        pointer.PointerDown(new Vector2(100f, 100f));
        pointer.PointerUp(new Vector2(100f, 100f));
        Assert.Empty(clicks);

        UiTree.Button(screen, "on screen", UiTree.TopLeft, Vector2.Zero, new Vector2(600f, 400f), clicks);
        // The same point now clicks the screen button, which shows that the earlier miss was due
        // to the board and not to the coordinates.
        pointer.PointerDown(new Vector2(100f, 100f));
        pointer.PointerUp(new Vector2(100f, 100f));
        Assert.Equal(new[] { "on screen" }, clicks);
    }

    [Fact]
    public void Asking_a_world_element_for_its_screen_rect_or_a_screen_canvas_for_a_world_point_is_a_clear_error()
    {
        using var host = new HeadlessHost();
        var row = UiTree.Add<Image>(Board(), "row", UiTree.Middle, Vector2.Zero, Vector2.One).GetComponent<UIRect>()!;
        var flat = Board("flat");
        // Canvas pixels cannot be turned into metres at zero pixels per metre, so this must fail
        // with a message instead of yielding an infinite or NaN point.
        flat.pixelsPerMetre = 0f;

        Assert.Contains("use GetCanvasRect", Assert.Throws<InvalidOperationException>(() => row.GetScreenRect()).Message);
        Assert.Contains("drawn on the screen", Assert.Throws<InvalidOperationException>(() => UiTree.Canvas().CanvasToWorld(Vector2.Zero)).Message);
        Assert.Contains("positive pixelsPerMetre", Assert.Throws<InvalidOperationException>(() => flat.CanvasToWorld(Vector2.Zero)).Message);
    }

    /// <summary>
    /// Compares by distance, since the rotation leaves small rounding errors that exact equality
    /// would reject.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");
}
