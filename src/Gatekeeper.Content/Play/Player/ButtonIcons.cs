using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Play.Player;

/// <summary>
/// The pictures on the player's round buttons, drawn from rectangles and discs in the upper part
/// of a button <see cref="Size"/> units square, above its label: an open hand to take, a ball
/// thrown up to throw, a lens to use a tool, a target to fire.
/// </summary>
public static class ButtonIcons
{
    public const float Size = 210f;

    private const float Middle = Size / 2f;
    private static readonly Color Ink = new(1f, 1f, 1f, 0.95f);

    public static void Hand(SceneObject button)
    {
        var icon = Icon(button);
        Block(icon, "Palm", Middle - 24f, 70f, 48f, 36f);
        for (var i = 0; i < 4; i++) Block(icon, "Finger" + i, Middle - 24f + i * 13f, 38f + (i is 1 or 2 ? -4f : 0f), 9f, 34f);
        Block(icon, "Thumb", Middle - 42f, 76f, 20f, 11f);
    }

    public static void Throw(SceneObject button)
    {
        var icon = Icon(button);
        HudWidgets.Disc(icon, "Ball", new Vector2(Middle - 46f, 82f), 26f, Ink);
        Block(icon, "Shaft", Middle + 4f, 58f, 12f, 48f);
        // The arrow's head as three steps narrowing upward.
        Block(icon, "Head", Middle - 10f, 56f, 40f, 8f);
        Block(icon, "HeadMiddle", Middle - 3f, 47f, 26f, 9f);
        Block(icon, "HeadTip", Middle + 4f, 38f, 12f, 9f);
    }

    public static void Lens(SceneObject button, Color face)
    {
        var icon = Icon(button);
        HudWidgets.Disc(icon, "Ring", new Vector2(Middle - 36f, 36f), 54f, Ink);
        HudWidgets.Disc(icon, "Glass", new Vector2(Middle - 27f, 45f), 36f, face);
        for (var i = 0; i < 3; i++) Block(icon, "Handle" + i, Middle + 12f + i * 8f, 82f + i * 8f, 13f, 13f);
    }

    public static void Target(SceneObject button, Color face)
    {
        var icon = Icon(button);
        HudWidgets.Disc(icon, "Ring", new Vector2(Middle - 30f, 38f), 60f, Ink);
        HudWidgets.Disc(icon, "Inside", new Vector2(Middle - 22f, 46f), 44f, face);
        Block(icon, "Across", Middle - 40f, 65f, 80f, 6f);
        Block(icon, "Down", Middle - 3f, 28f, 6f, 80f);
        HudWidgets.Disc(icon, "Centre", new Vector2(Middle - 7f, 61f), 14f, Ink);
    }

    private static SceneObject Icon(SceneObject button) => HudWidgets.Area(button, "Icon", Vector2.Zero, Vector2.Zero, new Vector2(Size));

    private static void Block(SceneObject icon, string name, float x, float y, float width, float height) =>
        HudWidgets.Panel(icon, name, Vector2.Zero, new Vector2(x, y), new Vector2(width, height), Ink);
}
