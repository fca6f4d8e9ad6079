/*
 * Paints the screen canvases with immediate Raylib 2D calls, so the order of the calls alone
 * decides what covers what. Draw walks the root canvases and hands each tree to DrawNode, which
 * recurses depth first, passing down the parent's rect and the canvas's scale factor, and sends
 * the node's image, slider and label to their own methods. DrawFocus runs last, over the finished
 * canvases. Text layouts are the state kept between frames; they are held per label and dropped
 * when the active scene changes.
 */
using System.Numerics;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Desktop.Text;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scenes;
using Gatekeeper.Platform.UI;
using Raylib_cs;
using Color = Gatekeeper.Platform.Mathematics.Color;
using Image = Gatekeeper.Platform.UI.Image;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// Draws the screen-space UI: each root canvas bottom first, each tree parents before children and
/// earlier siblings before later ones. Images (tinted by their control's state, filled ones
/// partly), slider tracks with their fill and handle, and text labels in the game font, all faded
/// by their canvas groups; last a frame round the control a game pad has focused.
/// </summary>
public sealed class UIPass(Engine engine, GameFont font)
{
    private const int SectorSegments = 48;
    private static readonly Color SliderFill = new(1f, 1f, 1f, 0.35f);
    private static readonly Raylib_cs.Color FocusFrame = new(250, 200, 60, 255);
    /// <summary>
    /// Keyed by object identity, so two labels with the same text and settings still keep separate
    /// layouts.
    /// </summary>
    private readonly Dictionary<Label, TextLayout> layouts = new(ReferenceEqualityComparer.Instance);
    private Scene? layoutScene;

    public void Draw()
    {
        var registry = engine.TryGetSystem<UIRegistry>();
        if (registry is null) return;
        // Without this the cache would keep the labels of a scene that is no longer active
        // reachable, along with their layouts.
        if (!ReferenceEquals(layoutScene, engine.Scenes.activeScene))
        {
            layouts.Clear();
            layoutScene = engine.Scenes.activeScene;
        }
        var canvases = registry.GetRootCanvasesInDrawOrder();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            DrawNode(canvas.sceneObject, canvas.screenRect, canvas.scaleFactor);
        }
        DrawFocus();
    }

    // The control a game pad has focused, framed over everything.
    private void DrawFocus()
    {
        // With no focus system or nothing focused the chain gives null, and no frame is drawn.
        if (engine.TryGetSystem<UIFocus>()?.Current?.GetScreenRect() is not { } rect) return;
        // The thickness follows the display: 1080 pixels high gives 4.5, and below 720 it stays at
        // 3. Raylib draws the lines inward from the rectangle, so growing it by the thickness on
        // each side puts the frame just outside the control.
        var thickness = MathF.Max(3f, engine.Display.Height / 240f);
        Raylib.DrawRectangleLinesEx(new Rectangle(rect.x - thickness, rect.y - thickness, rect.width + 2f * thickness, rect.height + 2f * thickness), thickness, FocusFrame);
    }

    /// <summary>
    /// A node that is inactive or fully faded ends the walk for its whole subtree. A node without
    /// an enabled UIRect takes over its parent's rect and passes it on to its children.
    /// </summary>
    private void DrawNode(SceneObject node, ScreenRect parentRect, float scale)
    {
        if (!node.activeInHierarchy) return;
        var alpha = CanvasGroup.EffectiveAlpha(node);
        if (alpha <= 0f) return;
        var rectComponent = node.GetComponent<UIRect>();
        var rect = rectComponent is not null && rectComponent.enabled ? rectComponent.GetScreenRect() : parentRect;
        var tint = ElementColor.Tint(node);

        var image = node.GetComponent<Image>();
        if (image is not null && image.enabled) DrawImage(image, rect, ElementColor.Multiply(image.color, tint, alpha));
        if (node.GetComponent<Slider>() is { enabled: true } slider) DrawSlider(slider, rect, tint, alpha);
        var label = node.GetComponent<Label>();
        // World labels derive from Label but belong to the 3D view, so they are left out here.
        if (label is not null && label.enabled && label is not WorldLabel) DrawLabel(label, rect, scale, alpha);

        var children = node.transform.Children;
        for (var i = 0; i < children.Count; i++) DrawNode(children[i].sceneObject, rect, scale);
    }

    private static void DrawImage(Image image, ScreenRect rect, Color color)
    {
        var bytes = color.ToBytes();
        if (!ImageFill.IsRadial(image))
        {
            Raylib.DrawRectangleRec(ToRectangle(ImageFill.Strip(image, rect)), bytes);
            return;
        }
        // An empty sector has to stop here, because the softened rim below would otherwise still
        // be requested.
        if (image.fillAmount <= 0f) return;
        // A clockwise quarter fill from origin 2 starts at 270 and sweeps 90, covering the upper
        // right quarter; counter-clockwise the sweep is -90 and it covers the upper left one.
        var (start, sweep, radius) = ImageFill.Sector(image, rect);
        // The interface is not multisampled: a pixel-wide rim at half strength softens the round edge.
        Raylib.DrawCircleSector(rect.center, radius - 0.5f, start, start + sweep, SectorSegments, bytes);
        // The ring begins at the radius where the sector ends, so the two translucent shapes do
        // not overlap and blend twice.
        Raylib.DrawRing(rect.center, radius - 0.5f, radius + 0.5f, start, start + sweep, SectorSegments, bytes with { A = (byte)(bytes.A / 2) });
    }

    private static void DrawSlider(Slider slider, ScreenRect rect, Color tint, float alpha)
    {
        // A track 200 pixels wide at a normalized value of 0.25 is filled for 50 pixels, and the
        // handle is centred on that point.
        var at = rect.width * slider.normalizedValue;
        Raylib.DrawRectangleRec(new Rectangle(rect.x, rect.y, at, rect.height), ElementColor.Multiply(SliderFill, tint, alpha).ToBytes());
        // This is a radius, so the handle is 1.8 times as tall as the track, and at either end of
        // the range half of it reaches past the track.
        var knob = MathF.Max(rect.height * 0.9f, 6f);
        var centre = new Vector2(rect.x + at, rect.y + rect.height * 0.5f);
        Raylib.DrawCircleV(centre, knob, ElementColor.Multiply(Color.White, tint, alpha).ToBytes());
        // White stands in for the tint here, so the control's state colours the handle but not its
        // outline.
        Raylib.DrawCircleLinesV(centre, knob, ElementColor.Multiply(new Color(0f, 0f, 0f, 0.4f), Color.White, alpha).ToBytes());
    }

    private void DrawLabel(Label label, ScreenRect rect, float scale, float alpha)
    {
        if (string.IsNullOrEmpty(label.text)) return;
        if (!layouts.TryGetValue(label, out var layout))
        {
            layout = new TextLayout();
            layouts[label] = layout;
        }
        // The font size is in canvas units: 24 at a scale factor of 1.5 is laid out at 36 pixels.
        // A change of scale therefore changes the layout's size and makes it wrap again.
        var size = label.fontSize * scale;
        var wrap = label is TextLabel { wordWrap: true } ? rect.width : 0f;
        layout.Update(font, label.text, size, wrap);
        LabelDrawing.Draw(font, layout, rect, label.alignment, ElementColor.Multiply(label.color, Color.White, alpha).ToBytes());
    }

    private static Rectangle ToRectangle(ScreenRect rect) => new(rect.x, rect.y, rect.width, rect.height);
}
