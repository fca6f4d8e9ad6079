using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// A focus that moves between the controls on screen without the pointer (a game pad's
/// directions). The controls it can reach are the interactable buttons and sliders of the screen
/// canvases that nothing covers at their middle, so a panel over the screen keeps the focus on
/// its own controls. The first move focuses the first of them: the topmost canvas first, and
/// within a canvas the order the controls were built in. Later moves go to the nearest control
/// that lies in the direction asked, sideways distance counting double. The focused control shows
/// highlighted; a focus that is gone or covered is dropped at the next move.
/// </summary>
public sealed class UIFocus
{
    /// <summary>How much of a slider's range one <see cref="Adjust"/> step moves it.</summary>
    public const float SliderStep = 0.05f;

    private readonly Engine engine;
    private readonly List<Selectable> reachable = [];
    private Selectable? focused;

    private UIFocus(Engine engine) => this.engine = engine;

    /// <summary>The engine's focus, made on first use.</summary>
    public static UIFocus Of(Engine engine) => engine.GetSystem(static e => new UIFocus(e));

    /// <summary>The focused control while it is still shown and interactable; otherwise null.</summary>
    public Selectable? Current => focused is not null && focused && focused.IsInteractable() && focused.sceneObject.activeInHierarchy ? focused : null;

    /// <summary>Drops the focus (the pointer took over).</summary>
    public void Clear() => SetFocus(null);

    /// <summary>
    /// Moves the focus one step toward <paramref name="direction"/> (screen axes: x right, y down);
    /// without a focus, focuses the first reachable control. False when nothing changed.
    /// </summary>
    public bool Move(Vector2 direction)
    {
        var controls = Reachable();
        var from = Current;
        if (from is null || !controls.Contains(from))
        {
            SetFocus(controls.Count > 0 ? controls[0] : null);
            return focused is not null;
        }
        if (direction == Vector2.Zero) return false;
        var way = Vector2.Normalize(direction);
        var start = from.GetScreenRect()!.Value.center;
        Selectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var control in controls)
        {
            if (ReferenceEquals(control, from)) continue;
            var offset = control.GetScreenRect()!.Value.center - start;
            var along = Vector2.Dot(offset, way);
            if (along < 1f) continue;
            var score = along + 2f * (offset - along * way).Length();
            if (score >= bestScore) continue;
            bestScore = score;
            best = control;
        }
        if (best is null) return false;
        SetFocus(best);
        return true;
    }

    /// <summary>Clicks the focused button; false when no button has the focus.</summary>
    public bool Submit() => Current is Button button && button.Click();

    /// <summary>Moves a focused slider by <paramref name="steps"/> of <see cref="SliderStep"/> of its range (at least 1 with whole numbers); false when no slider has the focus.</summary>
    public bool Adjust(int steps)
    {
        if (Current is not Slider slider || steps == 0) return false;
        var step = (slider.maxValue - slider.minValue) * SliderStep;
        if (slider.wholeNumbers) step = MathF.CopySign(MathF.Max(MathF.Abs(step), 1f), step);
        slider.value += step * steps;
        return true;
    }

    /// <summary>The controls a move can reach now, in the order the first move takes; the list is reused.</summary>
    public IReadOnlyList<Selectable> Reachable()
    {
        reachable.Clear();
        var roots = UIRegistry.Of(engine).GetRootCanvasesInDrawOrder();
        var pointer = UIPointer.Of(engine);
        for (var i = roots.Count - 1; i >= 0; i--) Collect(roots[i].sceneObject, pointer);
        return reachable;
    }

    private void Collect(SceneObject node, UIPointer pointer)
    {
        if (!node.activeInHierarchy) return;
        if (node.GetComponent<Selectable>() is { } control && pointer.Reaches(control)) reachable.Add(control);
        var children = node.transform.children;
        for (var i = 0; i < children.Count; i++) Collect(children[i].sceneObject, pointer);
    }

    private void SetFocus(Selectable? control)
    {
        if (focused is not null) focused.focused = false;
        focused = control;
        if (control is not null) control.focused = true;
    }
}
