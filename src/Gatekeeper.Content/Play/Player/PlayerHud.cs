using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Player;

/// <summary>
/// The player's controls on the play HUD: a crosshair at the screen centre, where the pickup and
/// the detection aim, and round buttons at the lower right. The pickup's "TAKE" (green) and
/// "THROW" (orange) share one spot, as does the detection's throw button for a held tool: only one
/// of them ever shows. The detection's "USE" (blue) sits above them, since it can show together
/// with TAKE, and the gun's "FIRE" (red, the touch button "Fire1") to their left, shown only while
/// the automatic gun is held. All start hidden except as the pickup and the detection show them.
/// </summary>
public static class PlayerHud
{
    public const string PickButtonName = "PickButton";
    public const string DropButtonName = "DropButton";
    public const string UseButtonName = "UseButton";
    public const string ToolThrowButtonName = "ToolThrowButton";
    public const string FireButtonName = "FireButton";
    public const string TakeText = "TAKE";
    public const string ThrowText = "THROW";
    public const string UseText = "USE";
    public const string FireText = "FIRE";
    public const string FireControl = "Fire1";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 BottomRight = new(1f, 1f);
    private static readonly Color Mark = new(1f, 1f, 1f, 0.92f);
    private static readonly Color MarkShadow = new(0f, 0f, 0f, 0.55f);
    private static readonly Color Rim = new(0.04f, 0.05f, 0.07f, 0.7f);
    private static readonly Color TakeGreen = new(0.18f, 0.62f, 0.3f, 0.92f);
    private static readonly Color ThrowOrange = new(0.9f, 0.48f, 0.12f, 0.92f);
    private static readonly Color UseBlue = new(0.2f, 0.45f, 0.85f, 0.92f);
    private static readonly Color FireRed = new(0.82f, 0.14f, 0.12f, 0.92f);

    private static readonly Vector2 ButtonPosition = new(-170f, -250f);
    private static readonly Vector2 UsePosition = new(-170f, -490f);
    private static readonly Vector2 FirePosition = new(-420f, -250f);
    private const float ButtonDiameter = ButtonIcons.Size;
    private const float ButtonRim = 10f;

    public static PlayerControls Build(SceneObject hud)
    {
        Crosshair(hud);
        var pick = RoundButton(hud, PickButtonName, ButtonPosition, TakeGreen, TakeText, ButtonIcons.Hand).Clicking();
        var drop = Hidden(RoundButton(hud, DropButtonName, ButtonPosition, ThrowOrange, ThrowText, ButtonIcons.Throw).Clicking());
        var use = Hidden(RoundButton(hud, UseButtonName, UsePosition, UseBlue, UseText, button => ButtonIcons.Lens(button, UseBlue)).Clicking());
        var throwTool = Hidden(RoundButton(hud, ToolThrowButtonName, ButtonPosition, ThrowOrange, ThrowText, ButtonIcons.Throw).Clicking());
        var fire = Hidden(RoundButton(hud, FireButtonName, FirePosition, FireRed, FireText, button => ButtonIcons.Target(button, FireRed)).AddComponent<TouchButton>());
        fire.buttonName = FireControl;
        return new PlayerControls(pick, drop, use, throwTool, fire);
    }

    private static T Hidden<T>(T control) where T : Selectable
    {
        control.sceneObject.SetActive(false);
        return control;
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

    // A disc on a darker rim, its icon above its label; the whole square it sits in takes the pointer once it carries its control.
    private static SceneObject RoundButton(SceneObject hud, string name, Vector2 position, Color fill, string text, Action<SceneObject> icon)
    {
        var node = HudWidgets.Panel(hud, name, BottomRight, position, new Vector2(ButtonDiameter), Color.Clear);
        HudWidgets.Disc(node, "Rim", Vector2.Zero, ButtonDiameter, Rim);
        HudWidgets.Disc(node, "Face", new Vector2(ButtonRim), ButtonDiameter - 2f * ButtonRim, fill);
        icon(node);
        var label = HudWidgets.Area(node, "LabelArea", Vector2.Zero, new Vector2(0f, 118f), new Vector2(ButtonDiameter, 56f));
        HudWidgets.Caption(label, "Label", text, 40f, Color.White, TextAlignment.MiddleCenter);
        return node;
    }
}
