using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;
using Color = Gatekeeper.Platform.Mathematics.Color;

namespace Gatekeeper.Desktop.Interface;

/// <summary>The colour a UI element is drawn in: its own, tinted by its control's state and faded by its canvas groups.</summary>
public static class ElementColor
{
    /// <summary>The state tint of the enabled control on <paramref name="node"/>, or white.</summary>
    public static Color Tint(SceneObject node)
    {
        var control = node.GetComponent<Selectable>();
        return control is not null && control.enabled ? control.currentTint : Color.White;
    }

    public static Color Multiply(Color color, Color tint, float alpha) =>
        new(color.r * tint.r, color.g * tint.g, color.b * tint.b, color.a * tint.a * alpha);
}
