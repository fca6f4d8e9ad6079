using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Shifts;

/// <summary>The working day's strip at the top of the HUD: the day, the characters left and the day's earnings against its target.</summary>
internal static class ShiftHud
{
    public static void Build(SceneObject hudRoot, ShiftDay day)
    {
        var strip = HudWidgets.Panel(hudRoot, "ShiftStrip", Anchors.Top, new Vector2(0f, 30f), new Vector2(900f, 90f), HudColors.Backing);
        day.dayText = Cell(strip, "Day", 0f, 220f, ShiftTexts.Day);
        day.leftText = Cell(strip, "Left", 220f, 220f, ShiftTexts.Left);
        day.earningsText = Cell(strip, "Earned", 440f, 460f, ShiftTexts.Earned);
    }

    // A caption over a value, side by side with the other cells.
    private static TextLabel Cell(SceneObject strip, string name, float left, float width, string caption)
    {
        var cell = HudWidgets.Area(strip, name, Anchors.TopLeft, new Vector2(left, 0f), new Vector2(width, 90f));
        HudWidgets.PlacedCaption(cell, name + "Caption", Anchors.Top, new Vector2(0f, 4f), new Vector2(width, 34f), caption, 28f, HudColors.Muted);
        var value = HudWidgets.Area(cell, name + "Value", Anchors.Top, new Vector2(0f, 36f), new Vector2(width, 50f));
        return HudWidgets.Text(value, name + "Text", "0", 44f, HudColors.Gold, TextAlignment.MiddleCenter);
    }
}
