using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// The pointer over the screen-space UI. The host (or a test) feeds it presses, moves and
/// releases at screen points (pixels, top-left origin). It finds the topmost element under the
/// point: the root canvases in draw order and, within a canvas, later siblings and children above
/// earlier ones; inactive objects, disabled components, images that are not raycast targets and
/// subtrees whose canvas group does not block raycasts are passed through. A press on an
/// interactable control makes it pressed; a slider follows the pointer while it is held; a button
/// clicks when the release comes over the control that took the press, so whatever takes a press
/// takes its release too, and nothing under it sees either. A press at the very point of the last
/// pointer event whose element there has gone since with its whole screen (a window closed, an ad
/// that closed itself under the pointer) presses nothing on the screens beneath: it was meant for
/// what is gone. Within one screen a control may take the place of another (TAKE and THROW share
/// a spot), and the press goes to it.
/// Each move, press, release and leave is reported to the engine's <see cref="Input.InputTap"/>
/// and handled as a UI event of the engine (inside its scope), so what the controls do in answer
/// is not reported.
/// </summary>
public sealed class UIPointer
{
    private readonly Engine engine;
    private Selectable? pressedControl;
    private Selectable? hoveredControl;
    private Component? bestElement;
    // What the pointer was on at its last event, and where: a press there finds out whether it is gone.
    private Component? aimedElement;
    private Vector2 aimedPoint = new(float.NaN);

    private UIPointer(Engine engine) => this.engine = engine;

    /// <summary>The engine's pointer, made on first use.</summary>
    public static UIPointer Of(Engine engine) => engine.GetSystem(static e => new UIPointer(e));

    /// <summary>The current engine's pointer.</summary>
    public static UIPointer Current => Of(Engine.Current);

    /// <summary>Whether the pointer was last pressed down on a control and not yet released.</summary>
    public bool IsPressed => pressedControl is not null;

    public Selectable? Hovered => hoveredControl;

    public Selectable? Pressed => pressedControl;

    /// <summary>Whether an element that takes the pointer lies under <paramref name="screenPoint"/>; the game uses it so that a tap on the HUD does not act in the world.</summary>
    public bool IsPointerOverUI(Vector2 screenPoint) => Raycast(screenPoint, out _);

    /// <summary>Whether a press at the middle of <paramref name="control"/> reaches it: it is interactable, on screen and the topmost control there.</summary>
    public bool Reaches(Selectable control) =>
        control.IsInteractable() && control.GetScreenRect() is { } rect && Raycast(rect.center, out var hit) && ReferenceEquals(hit.control, control);

    /// <summary>The topmost element under <paramref name="screenPoint"/>; false when none.</summary>
    public bool Raycast(Vector2 screenPoint, out UIHit hit)
    {
        bestElement = null;
        var roots = UIRegistry.Of(engine).GetRootCanvasesInDrawOrder();
        for (var i = roots.Count - 1; i >= 0 && bestElement is null; i--)
        {
            SearchTopmost(roots[i].sceneObject, screenPoint);
        }
        if (bestElement is null)
        {
            hit = default;
            return false;
        }
        hit = new UIHit(bestElement, ControlOf(bestElement));
        bestElement = null;
        return true;
    }

    public void PointerDown(Vector2 screenPoint)
    {
        engine.InputTap.HostListener?.PointerPressed(screenPoint);
        using var scope = engine.Enter();
        CancelPress();
        var aimed = screenPoint == aimedPoint ? aimedElement : null;
        var control = Follow(screenPoint);
        // Meant for a screen that has gone since the pointer's last event here: nothing beneath is pressed.
        if (aimed is not null && !IsShown(aimed) && !ReferenceEquals(aimed.transform.root, aimedElement?.transform.root)) return;
        if (control is null || !control.IsInteractable()) return;
        pressedControl = control;
        control.pressed = true;
        control.PointerDown(screenPoint);
    }

    public void PointerMove(Vector2 screenPoint)
    {
        engine.InputTap.HostListener?.PointerMoved(screenPoint);
        using var scope = engine.Enter();
        Follow(screenPoint);
        var control = pressedControl;
        if (control is null) return;
        if (!control || !control.IsInteractable())
        {
            CancelPress();
            return;
        }
        control.PointerDrag(screenPoint);
    }

    public void PointerUp(Vector2 screenPoint)
    {
        engine.InputTap.HostListener?.PointerReleased(screenPoint);
        using var scope = engine.Enter();
        var over = Follow(screenPoint);
        var control = pressedControl;
        ReleasePress();
        if (control is null || !control) return;
        control.PointerUp(ReferenceEquals(over, control));
    }

    /// <summary>The pointer left the surface: nothing is hovered, and a held press ends without a click.</summary>
    public void PointerLeave()
    {
        engine.InputTap.HostListener?.PointerLeft();
        using var scope = engine.Enter();
        SetHovered(null);
        CancelPress();
        aimedElement = null;
        aimedPoint = new Vector2(float.NaN);
    }

    // Hover and aim follow the pointer to the topmost element at the point; returns that element's control.
    private Selectable? Follow(Vector2 screenPoint)
    {
        var found = Raycast(screenPoint, out var hit);
        aimedElement = found ? hit.element : null;
        aimedPoint = screenPoint;
        var control = found ? hit.control : null;
        SetHovered(control is not null && control.IsInteractable() ? control : null);
        return control;
    }

    // Still on screen to take the pointer: alive, enabled, on an active object under an enabled canvas.
    private static bool IsShown(Component element) =>
        element && element.isActiveAndEnabled && element.GetComponentInParent<Canvas>() is { enabled: true };


    private void SetHovered(Selectable? control)
    {
        if (ReferenceEquals(control, hoveredControl)) return;
        if (hoveredControl is not null) hoveredControl.hovered = false;
        hoveredControl = control;
        if (control is not null) control.hovered = true;
    }

    // A press that ends without its release over the control: the control hears it came up elsewhere.
    private void CancelPress()
    {
        var control = pressedControl;
        ReleasePress();
        if (control is not null && control) control.PointerUp(overThis: false);
    }

    private void ReleasePress()
    {
        if (pressedControl is not null) pressedControl.pressed = false;
        pressedControl = null;
    }

    /// <summary>Walks a subtree top-down in reverse draw order and keeps the first element that takes the point.</summary>
    private void SearchTopmost(SceneObject node, Vector2 point)
    {
        if (!node.activeInHierarchy) return;
        var group = node.GetComponent<CanvasGroup>();
        if (group is not null && group.enabled && !group.blocksRaycasts) return;

        var children = node.transform.children;
        for (var i = children.Count - 1; i >= 0 && bestElement is null; i--) SearchTopmost(children[i].sceneObject, point);
        if (bestElement is not null) return;

        var components = node.components;
        UIRect? rect = null;
        for (var i = 0; i < components.Count; i++)
        {
            var takesPointer = components[i] switch
            {
                Selectable control => control.enabled,
                Image image => image.enabled && image.raycastTarget,
                _ => false,
            };
            if (!takesPointer) continue;
            rect ??= node.GetComponent<UIRect>();
            if (rect is null || !rect.GetScreenRect().Contains(point)) return;
            bestElement = components[i];
            return;
        }
    }

    private static Selectable? ControlOf(Component element)
    {
        for (var t = element.transform; t is not null; t = t.parent)
        {
            var control = t.sceneObject.GetComponent<Selectable>();
            if (control is not null && control.enabled) return control;
            if (t.sceneObject.GetComponent<Canvas>() is { isRootCanvas: true }) return null;
        }
        return null;
    }
}
