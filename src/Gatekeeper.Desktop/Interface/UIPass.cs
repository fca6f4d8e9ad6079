/*
 * Walks the UI tree of every root canvas once per Draw and paints it straight to the screen, so
 * later nodes cover earlier ones. DrawNode resolves a node's rectangle, fade and tint, hands its
 * image, slider and label to their own methods, then recurses into the children. Label layouts are
 * kept between frames, so text is wrapped and measured again only when it changes, and they are
 * dropped when the active scene changes.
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
/// by their canvas groups.
/// </summary>
public sealed class UIPass(Engine engine, GameFont font)
{
    private static readonly Color SliderFill = new(1f, 1f, 1f, 0.35f);
    /// <summary>
    /// Keyed by reference, so two labels never share a layout even if they compare equal.
    /// </summary>
    private readonly Dictionary<Label, TextLayout> layouts = new(ReferenceEqualityComparer.Instance);
    private Scene? layoutScene;

    public void Draw()
    {
        var registry = engine.TryGetSystem<UIRegistry>();
        if (registry is null) return;
        // Without this the cache would keep labels of the previous scene alive.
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
    }

    /// <summary>
    /// An inactive or fully faded node returns early and takes its whole subtree with it.
    /// parentRect is the fallback for nodes without an enabled UIRect, so a plain grouping object
    /// passes its parent's area on to its children.
    /// </summary>
    private void DrawNode(SceneObject node, ScreenRect parentRect, float scale)
    {
        if (!node.activeInHierarchy) return;
        // Worked out afresh for each node, which is why alpha is not handed down in the recursion.
        var alpha = CanvasGroup.EffectiveAlpha(node);
        if (alpha <= 0f) return;
        var rectComponent = node.GetComponent<UIRect>();
        var rect = rectComponent is not null && rectComponent.enabled ? rectComponent.GetScreenRect() : parentRect;
        var control = node.GetComponent<Selectable>();
        // The tint covers this node's own image and slider only; labels and children do not
        // receive it.
        var tint = control is not null && control.enabled ? control.currentTint : Color.White;

        var image = node.GetComponent<Image>();
        if (image is not null && image.enabled) DrawImage(image, rect, Multiply(image.color, tint, alpha));
        if (control is Slider slider && slider.enabled) DrawSlider(slider, rect, tint, alpha);
        var label = node.GetComponent<Label>();
        // World labels are skipped here because WorldLabelPass draws them inside the 3D view.
        if (label is not null && label.enabled && label is not WorldLabel) DrawLabel(label, rect, scale, alpha);

        var children = node.transform.Children;
        for (var i = 0; i < children.Count; i++) DrawNode(children[i].sceneObject, rect, scale);
    }

    private static void DrawImage(Image image, ScreenRect rect, Color color)
    {
        var bytes = color.ToBytes();
        // Simple images fill the whole rectangle and ignore fillAmount.
        if (image.type == ImageType.Simple)
        {
            Raylib.DrawRectangleRec(ToRectangle(rect), bytes);
            return;
        }
        var fill = image.fillAmount;
        if (fill <= 0f) return;
        switch (image.fillMethod)
        {
            case FillMethod.Horizontal:
                var width = rect.width * fill;
                // Origin 1 grows from the right edge, anything else from the left. With width 200
                // and fill 0.25, origin 1 starts 150 in from the left.
                Raylib.DrawRectangleRec(new Rectangle(image.fillOrigin == 1 ? rect.xMax - width : rect.x, rect.y, width, rect.height), bytes);
                break;
            case FillMethod.Vertical:
                var height = rect.height * fill;
                // Screen y points down, so rect.y is the top: origin 1 fills downward from there,
                // anything else upward from the bottom.
                Raylib.DrawRectangleRec(new Rectangle(rect.x, image.fillOrigin == 1 ? rect.y : rect.yMax - height, rect.width, height), bytes);
                break;
            default:
                // Screen angles grow clockwise (y points down): 90 is the bottom, 0 the right.
                var start = (image.fillOrigin & 3) switch { 0 => 90f, 1 => 0f, 2 => 270f, _ => 180f };
                // A clockwise sweep is positive: origin 2 with fill 0.25 runs from 270 to 360, the
                // quarter from top to right. The sector's radius is half the shorter side, so it
                // stays inside the rectangle.
                var sweep = 360f * fill * (image.fillClockwise ? 1f : -1f);
                var radius = MathF.Min(rect.width, rect.height) * 0.5f;
                Raylib.DrawCircleSector(rect.center, radius, start, start + sweep, 48, bytes);
                break;
        }
    }

    private static void DrawSlider(Slider slider, ScreenRect rect, Color tint, float alpha)
    {
        // The fill's end is also the knob's centre, so at values 0 and 1 half of the knob lies
        // outside the rectangle.
        var at = rect.width * slider.normalizedValue;
        Raylib.DrawRectangleRec(new Rectangle(rect.x, rect.y, at, rect.height), Multiply(SliderFill, tint, alpha).ToBytes());
        var knob = MathF.Max(rect.height * 0.9f, 6f);
        var centre = new Vector2(rect.x + at, rect.y + rect.height * 0.5f);
        Raylib.DrawCircleV(centre, knob, Multiply(Color.White, tint, alpha).ToBytes());
        Raylib.DrawCircleLinesV(centre, knob, Multiply(new Color(0f, 0f, 0f, 0.4f), Color.White, alpha).ToBytes());
    }

    /// <summary>
    /// Finds or creates the label's layout, updates it and draws it. Update returns at once when
    /// text, size and width are unchanged, so calling it every frame is cheap.
    /// </summary>
    private void DrawLabel(Label label, ScreenRect rect, float scale, float alpha)
    {
        if (string.IsNullOrEmpty(label.text)) return;
        if (!layouts.TryGetValue(label, out var layout))
        {
            layout = new TextLayout();
            layouts[label] = layout;
        }
        // Font size is multiplied by the canvas scale because the rectangle is already in screen
        // pixels. A scale change alters the size and so triggers a new layout.
        var size = label.fontSize * scale;
        // A width of 0 turns wrapping off, leaving only the text's own line breaks.
        var wrap = label is TextLabel { wordWrap: true } ? rect.width : 0f;
        layout.Update(font, label.text, size, wrap);
        LabelDrawing.Draw(font, layout, rect, label.alignment, Multiply(label.color, Color.White, alpha).ToBytes());
    }

    /// <summary>
    /// The fade multiplies the alpha channel alone, so colours keep their hue as a group fades:
    /// alpha 0.8 with tint alpha 1 and fade 0.5 gives 0.4.
    /// </summary>
    private static Color Multiply(Color color, Color tint, float alpha) =>
        new(color.r * tint.r, color.g * tint.g, color.b * tint.b, color.a * tint.a * alpha);

    private static Rectangle ToRectangle(ScreenRect rect) => new(rect.x, rect.y, rect.width, rect.height);
}
