/*
 * Describes the interface as plain data, which ShowcaseHud builds into components and BareHud
 * draws directly. Positions and sizes are in reference-screen units, and each reader decides how a
 * kind looks.
 */
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Showcase;

/// <summary>The showcase's interface, laid out on the 1920x1080 reference screen.</summary>
public static class ShowcaseHudLayout
{
    private static readonly Color Panel = new(0.08f, 0.1f, 0.14f, 0.78f);
    private static readonly Color Ink = new(0.96f, 0.96f, 0.92f);
    private static readonly Color Accent = new(0.95f, 0.7f, 0.2f);

    /// <summary>
    /// BareHud paints in array order, so a panel must precede what lies on it. The lower panel ends
    /// at 1440 + 440 = 1880 and 760 + 280 = 1040, leaving 40 units to both screen edges.
    /// </summary>
    public static HudElement[] Elements() =>
    [
        new(HudElementKind.Panel, 0f, 0f, 1920f, 120f, Panel),
        new(HudElementKind.Text, 40f, 22f, 900f, 76f, Ink, ShowcaseTexts.Title, 64f),
        new(HudElementKind.Text, 1380f, 36f, 500f, 48f, Accent, ShowcaseTexts.Money, 44f),
        new(HudElementKind.Text, 40f, 140f, 1400f, 44f, Ink, ShowcaseTexts.Subtitle, 36f),
        new(HudElementKind.Panel, 1440f, 760f, 440f, 280f, Panel),
        new(HudElementKind.FillBar, 1480f, 800f, 360f, 36f, new Color(0.3f, 0.8f, 0.4f), Amount: 0.65f),
        new(HudElementKind.Button, 1480f, 860f, 360f, 72f, new Color(0.2f, 0.45f, 0.85f), ShowcaseTexts.Button, 40f),
        new(HudElementKind.Text, 1480f, 950f, 360f, 36f, Ink, ShowcaseTexts.Slider, 30f),
        new(HudElementKind.Slider, 1480f, 995f, 360f, 24f, Accent, Amount: 0.4f),
        new(HudElementKind.Text, 40f, 1020f, 1200f, 40f, Ink, ShowcaseTexts.Hint, 32f),
    ];
}
