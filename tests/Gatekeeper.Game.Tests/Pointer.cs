using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests;

/// <summary>Presses the game's controls the way a player does: through the UI pointer, at the middle of the control on the screen.</summary>
public static class Pointer
{
    /// <summary>The control of that type and object name under <paramref name="root"/>, shown or not.</summary>
    public static T Control<T>(SceneObject root, string name) where T : Selectable =>
        root.GetComponentsInChildren<T>(includeInactive: true).Single(control => control.name == name);

    /// <summary>Presses and releases at the middle of <paramref name="control"/>; whatever lies on top there takes the press.</summary>
    public static void Tap(Selectable control)
    {
        var pointer = UIPointer.Of(control.Engine);
        var middle = control.GetScreenRect()!.Value.center;
        pointer.PointerDown(middle);
        pointer.PointerUp(middle);
    }

    /// <summary>Drags <paramref name="slider"/> to the point that stands for <paramref name="normalized"/> (0 left, 1 right).</summary>
    public static void Drag(Slider slider, float normalized)
    {
        var pointer = UIPointer.Of(slider.Engine);
        var rect = slider.GetScreenRect()!.Value;
        var start = rect.center;
        pointer.PointerDown(start);
        pointer.PointerMove(new System.Numerics.Vector2(rect.x + rect.width * normalized, start.Y));
        pointer.PointerUp(new System.Numerics.Vector2(rect.x + rect.width * normalized, start.Y));
    }
}
