using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// A control the pointer can operate (button, slider). It takes the pointer over its own
/// <see cref="UIRect"/>, whatever the graphics on its object say, and it responds only while
/// <see cref="IsInteractable"/>.
/// </summary>
public abstract class Selectable : Component
{
    public bool interactable = true;

    public Color normalColor = Color.White;

    public Color highlightedColor = new(0.96f, 0.96f, 0.96f);

    public Color pressedColor = new(0.78f, 0.78f, 0.78f);

    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    internal bool hovered;
    internal bool pressed;
    internal bool focused;

    /// <summary>Interactable, enabled, on an active object, and no canvas group above turns interaction off.</summary>
    public bool IsInteractable() =>
        interactable && isActiveAndEnabled && CanvasGroup.AllowsInteraction(sceneObject);

    public SelectionState currentState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (pressed) return SelectionState.Pressed;
            return hovered || focused ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>The tint of <see cref="currentState"/>; the renderer multiplies the control's image colour by it.</summary>
    public Color currentTint => currentState switch
    {
        SelectionState.Highlighted => highlightedColor,
        SelectionState.Pressed => pressedColor,
        SelectionState.Disabled => disabledColor,
        _ => normalColor,
    };

    /// <summary>The element's rectangle, or null when the object carries no <see cref="UIRect"/>.</summary>
    public ScreenRect? GetScreenRect() => GetComponent<UIRect>()?.GetScreenRect();

    protected internal override void OnDeactivate()
    {
        hovered = false;
        pressed = false;
    }

    /// <summary>The pointer went down on this control; <paramref name="screenPoint"/> is in pixels.</summary>
    internal virtual void PointerDown(System.Numerics.Vector2 screenPoint) { }

    /// <summary>The pointer moved while it was held down on this control.</summary>
    internal virtual void PointerDrag(System.Numerics.Vector2 screenPoint) { }

    /// <summary>The pointer came up; <paramref name="overThis"/> tells whether it was still over this control.</summary>
    internal virtual void PointerUp(bool overThis) { }
}
