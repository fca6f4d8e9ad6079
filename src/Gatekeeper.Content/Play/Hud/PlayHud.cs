using System.Numerics;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Hud;

/// <summary>
/// The play scene's HUD and its <see cref="UIManager"/>: a coin counter in the top-right corner
/// with the cash line under it (the two wallet labels), the stamp marks shown after a decision
/// ("APPROVED" in green, "REJECTED" in red) with the outcome badge under them, and the get-cash
/// panel. The marks, the badges and the panel start hidden.
/// </summary>
public static class PlayHud
{
    public const string ObjectName = "HUD";

    private static readonly Vector2 TopRight = new(1f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Backing = new(0.06f, 0.07f, 0.1f, 0.72f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f);
    private static readonly Color Ink = new(0.95f, 0.96f, 0.92f);
    private static readonly Color ApproveGreen = new(0.16f, 0.66f, 0.28f);
    private static readonly Color RejectRed = new(0.8f, 0.16f, 0.14f);

    public static UIManager Build(Engine engine)
    {
        var root = new SceneObject(engine, ObjectName);
        root.AddComponent<Canvas>();
        var hud = root.AddComponent<UIManager>();

        var coins = HudWidgets.Panel(root, "CoinCounter", TopRight, new Vector2(-40f, 30f), new Vector2(330f, 90f), Backing);
        HudWidgets.Disc(coins, "Coin", new Vector2(18f, 15f), 60f, Gold);
        hud.currentCoinsText = HudWidgets.Text(coins, "CoinsText", "0", 60f, Gold, TextAlignment.MiddleRight, margin: 18f);

        var cash = HudWidgets.Panel(root, "CashLine", TopRight, new Vector2(-40f, 130f), new Vector2(330f, 56f), Backing);
        HudWidgets.Caption(cash, "CashCaption", HudTexts.CashCaption, 34f, Ink, TextAlignment.MiddleLeft, margin: 18f);
        hud.currentCashTxt = HudWidgets.Text(cash, "CashText", "0", 38f, Ink, TextAlignment.MiddleRight, margin: 18f);

        hud.approveImg = StampMark(root, "ApproveImg", HudTexts.Approved, ApproveGreen);
        hud.rejectImg = StampMark(root, "RejectImg", HudTexts.Rejected, RejectRed);
        hud.YES = Badge(root, "YES", HudTexts.Right, ApproveGreen);
        hud.NO = Badge(root, "NO", HudTexts.Wrong, RejectRed);

        hud._getCashPanel = HudWidgets.Panel(root, "GetCashPanel", Centre, Vector2.Zero, new Vector2(820f, 520f), Backing);
        HudWidgets.Caption(hud._getCashPanel, "Title", HudTexts.GetCashTitle, 64f, Gold, TextAlignment.UpperCenter, margin: 40f);
        hud._getCashPanel.SetActive(false);
        return hud;
    }

    // A stamp imprint: a coloured border round a pale face with the verdict in the stamp's colour.
    private static SceneObject StampMark(SceneObject root, string name, string text, Color ink)
    {
        var mark = HudWidgets.Panel(root, name, Centre, new Vector2(0f, -200f), new Vector2(640f, 180f), ink);
        var face = HudWidgets.Inset(mark, "Face", 12f, new Color(0.97f, 0.95f, 0.88f, 0.92f));
        HudWidgets.Caption(face, "Verdict", text, 104f, ink, TextAlignment.MiddleCenter);
        mark.SetActive(false);
        return mark;
    }

    // The outcome under the stamp mark: whether the decision was right, and what it paid.
    private static SceneObject Badge(SceneObject root, string name, string text, Color fill)
    {
        var badge = HudWidgets.Panel(root, name, Centre, new Vector2(0f, -40f), new Vector2(440f, 90f), fill);
        HudWidgets.Caption(badge, "Outcome", text, 56f, Color.White, TextAlignment.MiddleCenter);
        badge.SetActive(false);
        return badge;
    }
}
