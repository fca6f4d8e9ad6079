using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Showcase;

/// <summary>What a showcase interface element is.</summary>
public enum HudElementKind
{
    Panel,
    FillBar,
    Button,
    Slider,
    Text,
}

/// <summary>
/// One element of the showcase interface, placed in pixels of the 1920x1080 reference screen
/// from its top-left corner. <see cref="Amount"/> is a bar's fill or a slider's value (0..1).
/// </summary>
public readonly record struct HudElement(HudElementKind Kind, float X, float Y, float Width, float Height, Color Color, string Text = "", float TextSize = 0f, float Amount = 0f);
