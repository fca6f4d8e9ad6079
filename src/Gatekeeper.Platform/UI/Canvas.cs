using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// The root of a screen-space UI tree. Its elements are laid out in reference pixels
/// (<see cref="referenceResolution"/>) and scaled to the display surface by <see cref="scaleFactor"/>.
/// Root canvases draw and take the pointer in ascending <see cref="sortingOrder"/>; a canvas below
/// another canvas lays out as an ordinary rect of its parent and takes its root's order.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1920f, 1080f);

    public Vector2 referenceResolution = DefaultReferenceResolution;

    /// <summary>0 scales with the width only, 1 with the height only; between them the scale is interpolated in log space (0.5: the geometric mean).</summary>
    public float matchWidthOrHeight = 0.5f;

    /// <summary>Higher orders draw on top and take the pointer first.</summary>
    public int sortingOrder;

    /// <summary>Screen pixels per reference pixel for the current surface size.</summary>
    public float scaleFactor
    {
        get
        {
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

    /// <summary>The whole display surface, which a root canvas always covers.</summary>
    public ScreenRect screenRect => new(0f, 0f, Engine.Display.Width, Engine.Display.Height);

    protected internal override void OnActivate() => UIRegistry.Of(Engine).Add(this);

    protected internal override void OnDeactivate() => UIRegistry.Of(Engine).Remove(this);
}
