using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// The placement of a UI element inside its parent's rectangle, in reference pixels of its
/// canvas. All coordinates follow the screen: (0, 0) is the parent's top-left corner, (1, 1) its
/// bottom-right, and y grows downward. The anchors mark a region of the parent; the element's size
/// is that region plus <see cref="sizeDelta"/>, and its pivot sits <see cref="anchoredPosition"/>
/// away from the anchor point the pivot selects. The object's local scale (x, y) scales the
/// element and its children about the pivot. An element on a root canvas's own object covers the
/// whole surface.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);

    public Vector2 anchorMax = new(0.5f, 0.5f);

    public Vector2 pivot = new(0.5f, 0.5f);

    public Vector2 anchoredPosition;

    public Vector2 sizeDelta = new(100f, 100f);

    /// <summary>Places the element at a fixed size, anchored at one point of its parent.</summary>
    public UIRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        pivot = anchor;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    /// <summary>Makes the element fill its parent, less <paramref name="inset"/> reference pixels on each side.</summary>
    public UIRect Stretch(float inset = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = new Vector2(-2f * inset);
        return this;
    }

    /// <summary>The canvas this element belongs to (the nearest one at or above it), or null outside any canvas.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>()?.rootCanvas;

    /// <summary>
    /// The element's rectangle in screen pixels for the current surface size. Only elements of
    /// screen canvases (or of none) have one; an element of a world canvas has
    /// <see cref="GetCanvasRect"/> and <see cref="Canvas.CanvasToWorld"/> instead.
    /// </summary>
    public ScreenRect GetScreenRect()
    {
        var owner = canvas;
        if (owner is not null && owner.isWorldSpace)
            throw new InvalidOperationException($"'{name}' lies on the world canvas '{owner.name}' and has no screen rectangle; use GetCanvasRect.");
        return Layout(owner, owner is null ? 1f : owner.scaleFactor, out _);
    }

    /// <summary>The element's rectangle in its canvas's pixels: screen pixels on a screen canvas, canvas pixels on a world canvas.</summary>
    public ScreenRect GetCanvasRect()
    {
        var owner = canvas;
        return Layout(owner, owner is null ? 1f : owner.scaleFactor, out _);
    }

    private ScreenRect Layout(Canvas? owner, float canvasScale, out Vector2 accumulatedScale)
    {
        var rootCanvas = sceneObject.GetComponent<Canvas>();
        if (rootCanvas is not null && rootCanvas.isRootCanvas)
        {
            accumulatedScale = Vector2.One;
            return rootCanvas.pixelRect;
        }
        ScreenRect parentRect;
        Vector2 parentScale;
        var parentElement = ParentElement();
        if (parentElement is null)
        {
            parentRect = owner is null ? new ScreenRect(0f, 0f, Engine.Display.Width, Engine.Display.Height) : owner.pixelRect;
            parentScale = Vector2.One;
        }
        else
        {
            parentRect = parentElement.Layout(owner, canvasScale, out parentScale);
        }

        var min = Vector2.Clamp(anchorMin, Vector2.Zero, Vector2.One);
        var max = Vector2.Clamp(anchorMax, Vector2.Zero, Vector2.One);
        var pivotAt = Vector2.Clamp(pivot, Vector2.Zero, Vector2.One);
        var origin = new Vector2(parentRect.x, parentRect.y);
        var parentSize = new Vector2(parentRect.width, parentRect.height);
        var anchorLow = origin + min * parentSize;
        var anchorHigh = origin + max * parentSize;
        var pixelsPerUnit = parentScale * canvasScale;

        var ownScale = new Vector2(transform.localScale.X, transform.localScale.Y);
        accumulatedScale = parentScale * ownScale;
        var size = (anchorHigh - anchorLow) + sizeDelta * pixelsPerUnit;
        var pivotPoint = anchorLow + (anchorHigh - anchorLow) * pivotAt + anchoredPosition * pixelsPerUnit;
        var scaledSize = size * ownScale;
        var topLeft = pivotPoint - scaledSize * pivotAt;
        return new ScreenRect(topLeft.X, topLeft.Y, scaledSize.X, scaledSize.Y);
    }

    private UIRect? ParentElement()
    {
        for (var node = transform.parent; node is not null; node = node.parent)
        {
            var element = node.sceneObject.GetComponent<UIRect>();
            if (element is not null) return element;
        }
        return null;
    }
}
