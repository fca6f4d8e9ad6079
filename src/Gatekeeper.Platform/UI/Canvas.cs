using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// The root of a UI tree. A screen canvas lays its elements out in reference pixels
/// (<see cref="referenceResolution"/>) scaled to the display surface by <see cref="scaleFactor"/>;
/// root screen canvases draw and take the pointer in ascending <see cref="sortingOrder"/>.
/// A world canvas (<see cref="renderMode"/>) is a panel <see cref="worldSize"/> metres large,
/// centred on its object and lying in the object's local X/Y plane; its elements are laid out in
/// canvas pixels, <see cref="pixelsPerMetre"/> to the metre, with the same anchors as on a screen,
/// and it is printed on the side its object's −Z axis points to (it reads correctly to a viewer
/// looking along the object's forward). The object's scale is not applied. World canvases are
/// drawn inside the scene and never take the pointer. A canvas below another canvas lays out as
/// an ordinary rect of its parent and takes its root's mode and order.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1920f, 1080f);

    public CanvasRenderMode renderMode;

    /// <summary>Width and height of a world canvas in metres.</summary>
    public Vector2 worldSize = Vector2.One;

    /// <summary>Canvas pixels to the metre on a world canvas: the unit its rects and font sizes are given in.</summary>
    public float pixelsPerMetre = 1000f;

    public Vector2 referenceResolution = DefaultReferenceResolution;

    /// <summary>0 scales with the width only, 1 with the height only; between them the scale is interpolated in log space (0.5: the geometric mean).</summary>
    public float matchWidthOrHeight = 0.5f;

    /// <summary>Higher orders draw on top and take the pointer first.</summary>
    public int sortingOrder;

    public bool isWorldSpace => renderMode == CanvasRenderMode.WorldSpace;

    /// <summary>Screen pixels per reference pixel for the current surface size; 1 on a world canvas, whose rects are in canvas pixels.</summary>
    public float scaleFactor
    {
        get
        {
            if (isWorldSpace) return 1f;
            var display = Engine.Display;
            var reference = referenceResolution;
            if (reference.X <= 0f || reference.Y <= 0f) return 1f;
            var match = Math.Clamp(matchWidthOrHeight, 0f, 1f);
            var logWidth = MathF.Log2(display.Width / reference.X);
            var logHeight = MathF.Log2(display.Height / reference.Y);
            return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
        }
    }

    /// <summary>True when no ancestor carries a canvas.</summary>
    public bool isRootCanvas => transform.parent?.GetComponentInParent<Canvas>() is null;

    /// <summary>The canvas whose tree this one belongs to: itself when it is a root.</summary>
    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var node = transform.parent; node is not null; node = node.parent)
            {
                var found = node.sceneObject.GetComponent<Canvas>();
                if (found is not null) root = found;
            }
            return root;
        }
    }

    /// <summary>The whole display surface, which a root screen canvas always covers.</summary>
    public ScreenRect screenRect => new(0f, 0f, Engine.Display.Width, Engine.Display.Height);

    /// <summary>
    /// The rectangle a root canvas lays its tree out in: the display surface for a screen canvas;
    /// for a world canvas its size in canvas pixels, from (0, 0) at its top-left corner.
    /// </summary>
    public ScreenRect pixelRect => isWorldSpace ? new ScreenRect(0f, 0f, worldSize.X * pixelsPerMetre, worldSize.Y * pixelsPerMetre) : screenRect;

    /// <summary>
    /// The world point of a world canvas at <paramref name="canvasPoint"/> (canvas pixels, from the
    /// top-left corner, y growing downward), as seen from its printed side.
    /// </summary>
    public Vector3 CanvasToWorld(Vector2 canvasPoint)
    {
        if (!isWorldSpace) throw new InvalidOperationException($"Canvas '{name}' is drawn on the screen and has no place in the world.");
        if (!(pixelsPerMetre > 0f)) throw new InvalidOperationException($"Canvas '{name}' needs a positive pixelsPerMetre, not {pixelsPerMetre}.");
        var local = new Vector3(canvasPoint.X / pixelsPerMetre - worldSize.X * 0.5f, worldSize.Y * 0.5f - canvasPoint.Y / pixelsPerMetre, 0f);
        return transform.position + Vector3.Transform(local, transform.rotation);
    }

    protected internal override void OnActivate() => UIRegistry.Of(Engine).Add(this);

    protected internal override void OnDeactivate() => UIRegistry.Of(Engine).Remove(this);
}
