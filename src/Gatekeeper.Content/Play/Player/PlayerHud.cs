using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Player;

/// <summary>
/// The player's controls on the play HUD: a crosshair at the screen centre, where the pickup
/// aims, and the pickup's two round buttons in one place at the lower right, "TAKE" (green) and
/// "THROW" (orange): the pickup shows TAKE only while the hand is free and THROW only while it
/// holds something, so one spot serves both and the view stays clear.
/// </summary>
public static class PlayerHud
{
    public const string PickButtonName = "PickButton";
    public const string DropButtonName = "DropButton";
    public const string TakeText = "TAKE";
    public const string ThrowText = "THROW";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 BottomRight = new(1f, 1f);
    private static readonly Color Mark = new(1f, 1f, 1f, 0.92f);
    private static readonly Color MarkShadow = new(0f, 0f, 0f, 0.55f);
    private static readonly Color Rim = new(0.04f, 0.05f, 0.07f, 0.7f);
    private static readonly Color TakeGreen = new(0.18f, 0.62f, 0.3f, 0.92f);
    private static readonly Color ThrowOrange = new(0.9f, 0.48f, 0.12f, 0.92f);

    private static readonly Vector2 ButtonPosition = new(-170f, -250f);
    private const float ButtonDiameter = 210f;
    private const float ButtonRim = 10f;

    public static (Button Pick, Button Drop) Build(SceneObject hud)
    {
        Crosshair(hud);
        var pick = RoundButton(hud, PickButtonName, ButtonPosition, TakeGreen, TakeText);
        var drop = RoundButton(hud, DropButtonName, ButtonPosition, ThrowOrange, ThrowText);
        drop.sceneObject.SetActive(false);
        return (pick, drop);
    }

    // Four short bars round a dot, each on a dark shadow so the mark reads on light and dark backgrounds.
    private static void Crosshair(SceneObject hud)
    {
        var cross = HudWidgets.Panel(hud, "Crosshair", Centre, Vector2.Zero, new Vector2(64f), Color.Clear);
        const float gap = 11f;
        const float length = 14f;
        const float thickness = 4f;
        Bar(cross, "Dot", Vector2.Zero, new Vector2(thickness + 1f));
        Bar(cross, "Up", new Vector2(0f, -(gap + length / 2f)), new Vector2(thickness, length));
        Bar(cross, "Down", new Vector2(0f, gap + length / 2f), new Vector2(thickness, length));
        Bar(cross, "Left", new Vector2(-(gap + length / 2f), 0f), new Vector2(length, thickness));
        Bar(cross, "Right", new Vector2(gap + length / 2f, 0f), new Vector2(length, thickness));
    }

    private static void Bar(SceneObject cross, string name, Vector2 position, Vector2 size)
    {
        HudWidgets.Panel(cross, name + " shadow", Centre, position, size + new Vector2(3f), MarkShadow);
        HudWidgets.Panel(cross, name, Centre, position, size, Mark);
    }

    // A disc on a darker rim, with its label; the whole square it sits in takes the pointer.
    private static Button RoundButton(SceneObject hud, string name, Vector2 position, Color fill, string text)
    {
        var node = HudWidgets.Panel(hud, name, BottomRight, position, new Vector2(ButtonDiameter), Color.Clear);
        HudWidgets.Disc(node, "Rim", Vector2.Zero, ButtonDiameter, Rim);
        HudWidgets.Disc(node, "Face", new Vector2(ButtonRim), ButtonDiameter - 2f * ButtonRim, fill);
        HudWidgets.Text(node, "Label", text, 46f, Color.White, TextAlignment.MiddleCenter);
        return node.AddComponent<Button>();
    }
}
