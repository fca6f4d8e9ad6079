/*
 * Checks how canvases scale, how nested rects resolve to screen pixels and what the UI registry
 * lists. A test creates the host first, since objects built through UiTree or directly attach to
 * it without naming it, and resizes the display where the scale matters. Layout and registry
 * results are read straight after a change, without running a frame; only destruction needs one.
 */
using System.Numerics;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Platform.Tests.UI;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1920, 1080, 0.5f, 1f)]
    [InlineData(1280, 720, 0.5f, 2f / 3f)]
    [InlineData(3840, 1080, 0.5f, 1.41421354f)]
    [InlineData(3840, 1080, 0f, 2f)]
    [InlineData(3840, 1080, 1f, 1f)]
    public void Canvas_scale_follows_the_surface_and_the_match_factor(int width, int height, float match, float expected)
    {
        using var host = new HeadlessHost();
        host.Engine.Display.Resize(width, height);
        var canvas = UiTree.Canvas();
        canvas.matchWidthOrHeight = match;

        // The reference size is 1920 by 1080, and the match factor blends the width and height
        // ratios as powers. At 3840 by 1080 the ratios are 2 and 1, so a match of 0.5 gives 2^0.5
        // * 1^0.5 = 1.414, 0 gives the width ratio and 1 the height ratio.
        Assert.Equal(expected, canvas.scaleFactor, 4);
    }

    [Fact]
    public void Rects_compose_through_parents_anchors_pivots_and_scale()
    {
        using var host = new HeadlessHost();
        host.Engine.Display.Resize(960, 540);
        var canvas = UiTree.Canvas();
        // A panel in the bottom-right corner, inset by 40 reference pixels.
        var panel = UiTree.Add<Image>(canvas, "panel", Vector2.One, new Vector2(-40f, -40f), new Vector2(400f, 200f));
        // A bar stretched across the panel's top half, 10 pixels in from the sides.
        var bar = UiTree.Add<Image>(panel, "bar", Vector2.Zero, Vector2.Zero, Vector2.Zero).GetComponent<UIRect>()!;
        bar.anchorMin = Vector2.Zero;
        bar.anchorMax = new Vector2(1f, 0.5f);
        bar.pivot = Vector2.Zero;
        bar.anchoredPosition = new Vector2(10f, 0f);
        // The size is added to the span between the anchors: 400 - 20 = 380 wide and 200 * 0.5 + 0
        // = 100 high.
        bar.sizeDelta = new Vector2(-20f, 0f);

        Assert.Equal(new ScreenRect(0f, 0f, 960f, 540f), canvas.GetComponent<UIRect>()!.GetScreenRect());
        // The surface is half the reference size. The panel's right edge is at 1920 - 40 = 1880
        // and its left at 1480, which halves to 740; y grows downwards.
        Assert.Equal(new ScreenRect(740f, 420f, 200f, 100f), panel.GetComponent<UIRect>()!.GetScreenRect());
        Assert.Equal(new ScreenRect(745f, 420f, 190f, 50f), bar.GetScreenRect());

        panel.transform.localScale = new System.Numerics.Vector3(0.5f, 0.5f, 1f);
        // Scaled about its pivot (its bottom-right corner); the child shrinks with it.
        Assert.Equal(new ScreenRect(840f, 470f, 100f, 50f), panel.GetComponent<UIRect>()!.GetScreenRect());
        // The bar's inset of 5 screen pixels shrinks to 2.5 along with the panel, so its left edge
        // is 840 + 2.5.
        Assert.Equal(new ScreenRect(842.5f, 470f, 95f, 25f), bar.GetScreenRect());
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped_to_the_unit_range(float given, float stored)
    {
        using var host = new HeadlessHost();
        var image = new Gatekeeper.Platform.Core.SceneObject("bar").AddComponent<Image>();
        image.fillAmount = given;
        // NaN needs its own case because its comparisons are false, and Math.Clamp would hand it
        // back unchanged.
        Assert.Equal(stored, image.fillAmount);
    }

    [Fact]
    public void Registry_lists_active_root_canvases_bottom_first()
    {
        using var host = new HeadlessHost();
        // Canvases are created out of order, so creation order cannot pass for sorting order.
        var top = UiTree.Canvas("top", sortingOrder: 5);
        var bottom = UiTree.Canvas("bottom", sortingOrder: -1);
        var middle = UiTree.Canvas("middle");
        var nested = UiTree.Add<Canvas>(middle, "nested", UiTree.Middle, Vector2.Zero, Vector2.One);
        nested.sortingOrder = 100;
        var hidden = UiTree.Canvas("hidden", sortingOrder: 1);
        hidden.sceneObject.SetActive(false);

        // The nested canvas is left out in spite of its high order because it is not a root, and
        // the hidden one because its object is inactive.
        var order = UIRegistry.Of(host.Engine).GetRootCanvasesInDrawOrder().Select(c => c.name);

        Assert.Equal(new[] { "bottom", "middle", "top" }, order);
        Assert.Same(middle, nested.rootCanvas);
    }

    [Fact]
    public void Registry_holds_world_labels_while_they_are_active()
    {
        using var host = new HeadlessHost();
        var sign = new Gatekeeper.Platform.Core.SceneObject("sign").AddComponent<WorldLabel>();
        // Fetched once and read after each change, so the collection has to reflect later changes
        // itself.
        var labels = UIRegistry.Of(host.Engine).WorldLabels;
        Assert.True(labels.Contains(sign));

        sign.sceneObject.SetActive(false);
        Assert.False(labels.Contains(sign));
        // Made active again so that the destruction, not the earlier switch-off, is what must
        // remove the label.
        sign.sceneObject.SetActive(true);
        Gatekeeper.Platform.Core.EngineObject.Destroy(sign.sceneObject);
        host.RunFrames(1);
        Assert.Equal(0, labels.Count);
    }
}
