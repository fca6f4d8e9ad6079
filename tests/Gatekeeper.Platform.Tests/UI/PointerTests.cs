/*
 * Feeds pointer events in screen pixels to UIPointer and checks which button or slider responds. A
 * test creates the host, builds canvases with UiTree and then fetches the pointer for that engine.
 * Buttons given a clicks list add their own name to it, so the list shows both who was clicked and
 * in what order. Events take effect at once, without running a frame. Where the display is not
 * resized, the coordinates assume a 1280 by 720 surface, on which a canvas is scaled by 2/3.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Platform.Tests.UI;

public sealed class PointerTests
{
    private static readonly Vector2 ButtonSize = new(200f, 100f);
    private static readonly Vector2 ButtonAt = new(100f, 50f);

    /// <summary>
    /// Presses and releases at one point with no move beforehand, so a press has to find its target
    /// by itself.
    /// </summary>
    private static void Click(UIPointer pointer, Vector2 point)
    {
        pointer.PointerDown(point);
        pointer.PointerUp(point);
    }

    [Theory]
    // The button covers reference pixels (100..300, 50..150); on screen that range is scaled.
    [InlineData(1920, 1080, 290f, 140f, 310f, 140f)]
    [InlineData(1280, 720, 190f, 95f, 210f, 95f)]
    [InlineData(3840, 2160, 590f, 290f, 610f, 290f)]
    public void A_click_lands_on_the_button_rect_scaled_to_the_screen(int width, int height, float insideX, float insideY, float outsideX, float outsideY)
    {
        using var host = new HeadlessHost();
        host.Engine.Display.Resize(width, height);
        var clicks = new List<string>();
        var canvas = UiTree.Canvas();
        UiTree.Button(canvas, "ok", UiTree.TopLeft, ButtonAt, ButtonSize, clicks);
        var pointer = UIPointer.Of(host.Engine);

        // The outside point lies 10 pixels past the right edge. At 1280 by 720 the scale is 2/3,
        // so that edge is at 300 * 2/3 = 200, and the points are 190 and 210.
        Click(pointer, new Vector2(outsideX, outsideY));
        Assert.Empty(clicks);
        Click(pointer, new Vector2(insideX, insideY));
        Assert.Equal(new[] { "ok" }, clicks);
    }

    [Theory]
    [InlineData("not interactable", false)]
    [InlineData("component disabled", false)]
    [InlineData("object inactive", false)]
    [InlineData("group not interactable", false)]
    // Passing raycasts only hides the button from the pointer; a direct click still works.
    [InlineData("group passes raycasts", true)]
    public void A_button_that_cannot_respond_does_not_click(string blocker, bool directClickWorks)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = UiTree.Canvas();
        // The group sits on the canvas, not on the button, so its two cases also check that its
        // settings reach down to descendants.
        var group = canvas.sceneObject.AddComponent<CanvasGroup>();
        var button = UiTree.Button(canvas, "ok", UiTree.Middle, Vector2.Zero, ButtonSize, clicks);
        switch (blocker)
        {
            case "not interactable": button.interactable = false; break;
            case "component disabled": button.enabled = false; break;
            case "object inactive": button.sceneObject.SetActive(false); break;
            case "group not interactable": group.interactable = false; break;
            case "group passes raycasts": group.blocksRaycasts = false; break;
        }
        var pointer = UIPointer.Of(host.Engine);
        // The middle of the 1280 by 720 surface, where the button is centred.
        var centre = new Vector2(640f, 360f);

        Click(pointer, centre);

        Assert.Empty(clicks);
        if (directClickWorks) Assert.False(pointer.IsPointerOverUI(centre));
        // Click reports whether the button responded. The direct call goes past the pointer, which
        // separates a button that cannot act from one the pointer merely cannot hit.
        Assert.Equal(directClickWorks, button.Click());
        Assert.Equal(directClickWorks ? SelectionState.Normal : SelectionState.Disabled, button.currentState);
    }

    [Theory]
    // A window over a button closes under a pointer that stays where it was: the first press there
    // was meant for the window and presses nothing; one after a move, or the next one, presses the button.
    [InlineData("closed by its own button", false, new[] { "close" })]
    [InlineData("closed by itself", false, new string[0])]
    [InlineData("closed by itself, then the pointer moved", true, new[] { "under" })]
    public void A_press_meant_for_a_window_that_went_away_does_not_reach_what_lay_under_it(string how, bool moved, string[] clicksAfterFirstPress)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var centre = new Vector2(640f, 360f);
        UiTree.Button(UiTree.Canvas("game"), "under", UiTree.Middle, Vector2.Zero, ButtonSize, clicks);
        var window = UiTree.Canvas("window", sortingOrder: 5);
        var close = UiTree.Button(window, "close", UiTree.Middle, Vector2.Zero, ButtonSize, clicks);
        close.onClick.AddListener(() => window.sceneObject.SetActive(false));
        var pointer = UIPointer.Of(host.Engine);

        // Puts the pointer over the window before it closes. The guard under test depends on what
        // the pointer was last over.
        pointer.PointerMove(centre);
        // The click on the close button hides the window from inside its own listener, so the
        // window goes away while the click is still being handled.
        if (how == "closed by its own button") Click(pointer, centre);
        else window.sceneObject.SetActive(false);
        // A move of one pixel on both axes is enough to lift the guard, and the new point is still
        // well inside the button.
        if (moved) pointer.PointerMove(centre + Vector2.One);
        var at = moved ? centre + Vector2.One : centre;
        Click(pointer, at);
        Assert.Equal(clicksAfterFirstPress, clicks);

        Click(pointer, at);
        // Looks at the last entry alone, because in the moved case the first press has already
        // clicked the button below.
        Assert.Equal("under", clicks[^1]);
    }

    [Fact]
    public void The_topmost_element_takes_the_click()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var centre = new Vector2(640f, 360f);
        // Created before the lower canvas, so sorting order and not creation order has to put it
        // on top.
        var high = UiTree.Canvas("high", sortingOrder: 2);
        var low = UiTree.Canvas("low", sortingOrder: 1);
        UiTree.Button(low, "under", UiTree.Middle, Vector2.Zero, ButtonSize, clicks);
        // Same place, size and parent as the button before it; being the later sibling puts it on
        // top.
        var over = UiTree.Button(low, "over", UiTree.Middle, Vector2.Zero, ButtonSize, clicks);
        var pointer = UIPointer.Of(host.Engine);

        Click(pointer, centre);
        Assert.Equal(new[] { "over" }, clicks);

        // A later sibling draws on top; its child on top of it.
        var cover = UiTree.Add<Image>(high, "cover", UiTree.Middle, Vector2.Zero, ButtonSize);
        Click(pointer, centre);
        // The cover has no button, but it still takes the press, so the list does not grow.
        Assert.Equal(new[] { "over" }, clicks);
        Assert.True(pointer.IsPointerOverUI(centre));

        // An image that is not a raycast target lets the pointer through.
        cover.raycastTarget = false;
        var child = UiTree.Button(over, "child", UiTree.Middle, Vector2.Zero, new Vector2(20f, 20f), clicks);
        Click(pointer, centre);
        // The child is 20 reference pixels wide, about 7 screen pixels to either side of the
        // centre. An offset of 40 misses it but stays within the parent's 67.
        Click(pointer, centre + new Vector2(40f, 0f));
        Assert.Equal(new[] { "over", "child", "over" }, clicks);

        // A plain image inside a button belongs to it: the press goes to the button.
        child.enabled = false;
        // Disabling the child switches off its button but leaves its image as a target, so the
        // press passes up to the parent button.
        Click(pointer, centre);
        Assert.Equal(new[] { "over", "child", "over", "over" }, clicks);
        // Near the corner there is just the canvas itself, which does not count as UI under the
        // pointer.
        Assert.False(pointer.IsPointerOverUI(new Vector2(5f, 5f)));
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_button()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = UiTree.Canvas();
        var left = UiTree.Button(canvas, "left", UiTree.TopLeft, new Vector2(0f, 0f), ButtonSize, clicks);
        UiTree.Button(canvas, "right", UiTree.TopLeft, new Vector2(400f, 0f), ButtonSize, clicks);
        var pointer = UIPointer.Of(host.Engine);
        var onLeft = new Vector2(10f, 10f);

        pointer.PointerMove(onLeft);
        Assert.Equal(SelectionState.Highlighted, left.currentState);
        pointer.PointerDown(onLeft);
        Assert.Equal(SelectionState.Pressed, left.currentState);
        pointer.PointerMove(new Vector2(300f, 10f));
        // At a scale of 2/3 the right button spans about 267 to 400, so the release lands on it.
        // Neither button may click: one lacks the release, the other the press.
        pointer.PointerUp(new Vector2(300f, 10f));

        Assert.Empty(clicks);
        Assert.Equal(SelectionState.Normal, left.currentState);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_run()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var button = UiTree.Button(UiTree.Canvas(), "ok", UiTree.Middle, Vector2.Zero, ButtonSize);
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.onClick.AddListener(() => clicks.Add("second"));

        Click(UIPointer.Of(host.Engine), new Vector2(640f, 360f));

        Assert.Equal(new[] { "second" }, clicks);
        var error = Assert.Single(host.Log.Messages(LogLevel.Error));
        // The start and the end of the line are checked, which leaves the text between them free
        // to change.
        Assert.StartsWith("InvalidOperationException in UI listener", error);
        Assert.EndsWith(": boom", error);
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_along_the_rect()
    {
        using var host = new HeadlessHost();
        host.Engine.Display.Resize(1920, 1080);
        var slider = UiTree.Add<Slider>(UiTree.Canvas(), "volume", UiTree.TopLeft, new Vector2(100f, 100f), new Vector2(400f, 40f));
        var heard = new List<float>();
        slider.onValueChanged.AddListener(heard.Add);
        var pointer = UIPointer.Of(host.Engine);

        pointer.PointerDown(new Vector2(200f, 120f));
        // The slider spans x from 100 to 500 at scale 1, so 200 gives (200 - 100) / 400 = 0.25 and
        // 400 gives 0.75. The pointer is now below the slider, but the drag goes on and x alone
        // sets the value.
        pointer.PointerMove(new Vector2(400f, 300f));
        // Beyond the right end the value is held at 1.
        pointer.PointerMove(new Vector2(900f, 300f));
        pointer.PointerUp(new Vector2(900f, 300f));
        // Back over the left end after the release. If the drag were still on, a value of 0 would
        // be heard.
        pointer.PointerMove(new Vector2(100f, 120f));

        Assert.Equal(new[] { 0.25f, 0.75f, 1f }, heard);
        Assert.Equal(1f, slider.value);
    }
}
