using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Development.Monkey;

/// <summary>
/// Finds what the monkey can work, whatever a scene holds: every control on the screen canvases
/// that responds and lies topmost at its own centre (so a press there reaches it, as a player's
/// would), and among them the touch buttons. Lists are reused between calls.
/// </summary>
public sealed class MonkeyTargets(Engine engine)
{
    private readonly List<Selectable> controls = [];
    private readonly List<TouchButton> touchButtons = [];

    /// <summary>The controls a press can reach now, bottom canvas first.</summary>
    public IReadOnlyList<Selectable> ReachableControls()
    {
        controls.Clear();
        var roots = UIRegistry.Of(engine).GetRootCanvasesInDrawOrder();
        for (var i = 0; i < roots.Count; i++) Collect(roots[i].sceneObject);
        return controls;
    }

    /// <summary>The touch buttons a press can reach now (the gun's FIRE while it shows).</summary>
    public IReadOnlyList<TouchButton> ReachableTouchButtons()
    {
        touchButtons.Clear();
        var reachable = ReachableControls();
        for (var i = 0; i < reachable.Count; i++)
        {
            if (reachable[i] is TouchButton button) touchButtons.Add(button);
        }
        return touchButtons;
    }

    private void Collect(SceneObject node)
    {
        if (!node.activeInHierarchy) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Selectable control && Reachable(control)) controls.Add(control);
        }
        var children = node.transform.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i].sceneObject);
    }

    private bool Reachable(Selectable control) =>
        control.GetScreenRect() is { width: > 0f, height: > 0f } && UIPointer.Of(engine).Reaches(control);
}
