using System.Numerics;
using Gatekeeper.Content.Settings;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Hud;

/// <summary>
/// The play scene's HUD and its <see cref="UIManager"/>: the pause button in the top-left corner;
/// a coin counter in the top-right corner with the cash line under it (the two wallet labels) and
/// the button that offers the get-cash panel; the stamp marks shown after a decision ("APPROVED"
/// in green, "REJECTED" in red) with the outcome badge under them; the pause panel (resume, home,
/// restart, settings) and the get-cash panel (its video, and a close button); the settings
/// button opens the settings panel, built with the HUD. The marks and badges lie on a canvas of
/// their own, drawn above every other canvas (panels, the reward box, the host's windows) and
/// taking no pointer, so a verdict is always seen and never stops a press. The marks, the badges
/// and both panels start hidden. A panel dims the game and takes the pointer while it shows.
/// </summary>
public static class PlayHud
{
    /// <summary>The HUD's object, which receives the host's get-cash reward.</summary>
    public const string ObjectName = "HUD";

    /// <summary>The pause panel's button that closes it.</summary>
    public const string ResumeButtonName = "ResumeButton";

    /// <summary>The verdict's canvas: above every other canvas, the host's included.</summary>
    public const string VerdictName = "Verdict";

    public const int VerdictSortingOrder = 10_000;

    private static readonly Vector2 WideButton = new(520f, 110f);

    public static HudParts Build(Engine engine)
    {
        var root = new SceneObject(engine, ObjectName);
        root.AddComponent<Canvas>();
        var hud = root.AddComponent<UIManager>();

        hud._pauseBtn = PauseButton(root);

        hud.currentCoinsText = HudWidgets.CoinCounter(root, "CoinCounter", new Vector2(-40f, 30f), 330f, HudColors.Backing);

        var cash = HudWidgets.Panel(root, "CashLine", Anchors.TopRight, new Vector2(-40f, 130f), new Vector2(330f, 56f), HudColors.Backing);
        HudWidgets.Caption(cash, "CashCaption", HudTexts.CashCaption, 34f, HudColors.Ink, TextAlignment.MiddleLeft, margin: 18f);
        hud.currentCashTxt = HudWidgets.Text(cash, "CashText", "0", 38f, HudColors.Ink, TextAlignment.MiddleRight, margin: 18f);

        var verdict = new SceneObject(engine, VerdictName);
        verdict.AddComponent<Canvas>().sortingOrder = VerdictSortingOrder;
        hud.approveImg = StampMark(verdict, "ApproveImg", HudTexts.Approved, HudColors.ApproveGreen);
        hud.rejectImg = StampMark(verdict, "RejectImg", HudTexts.Rejected, HudColors.RejectRed);
        hud.YES = Badge(verdict, "YES", HudTexts.Right, HudColors.ApproveGreen);
        hud.NO = Badge(verdict, "NO", HudTexts.Wrong, HudColors.RejectRed);

        // The scene's own way to the get-cash panel: no operation of the HUD opens it. The panels
        // come after it, so an open panel covers it.
        var offer = HudWidgets.Button(root, "GetCashOffer", Anchors.TopRight, new Vector2(-40f, 206f), new Vector2(330f, 76f), HudColors.ApproveGreen, HudTexts.GetCashOffer, 38f);
        HudWidgets.Disc(offer.sceneObject, "Coin", new Vector2(16f, 16f), 44f, HudColors.Gold);
        var (resume, home, restart) = PausePanel(root, hud);
        var panel = GetCashPanel(root, hud);
        offer.onClick.AddListener(() => panel.SetActive(true));
        return new HudParts(hud, resume, home, restart);
    }

    // A square button with the two bars of a pause sign.
    private static Button PauseButton(SceneObject root)
    {
        var button = HudWidgets.Panel(root, "PauseButton", Anchors.TopLeft, new Vector2(40f, 30f), new Vector2(110f, 110f), HudColors.Backing);
        HudWidgets.Panel(button, "LeftBar", Anchors.TopLeft, new Vector2(32f, 27f), new Vector2(16f, 56f), HudColors.Ink);
        HudWidgets.Panel(button, "RightBar", Anchors.TopLeft, new Vector2(62f, 27f), new Vector2(16f, 56f), HudColors.Ink);
        return button.Clicking();
    }

    // The panel becomes the HUD's pausePanel; its resume, home and restart buttons are returned.
    private static (Button Resume, Button Home, Button Restart) PausePanel(SceneObject root, UIManager hud)
    {
        var panel = HudWidgets.Blocker(root, "PausePanel", HudColors.Dim);
        var window = HudWidgets.Panel(panel, "Window", Anchors.Centre, Vector2.Zero, new Vector2(700f, 640f), HudColors.Window);
        HudWidgets.PlacedCaption(window, "Title", Anchors.Top, new Vector2(0f, 40f), new Vector2(620f, 100f), HudTexts.Paused, 80f, HudColors.Gold);
        var resume = Bind(HudWidgets.Button(window, ResumeButtonName, Anchors.Top, new Vector2(0f, 190f), WideButton, HudColors.ApproveGreen, HudTexts.Resume, 56f), hud, nameof(UIManager.ResumeGame));
        var home = Bind(HudWidgets.Button(window, "HomeButton", Anchors.Top, new Vector2(0f, 330f), WideButton, HudColors.ActionBlue, HudTexts.Home, 56f), hud, nameof(UIManager.GoToHome));
        var restart = Bind(HudWidgets.Button(window, "RestartButton", Anchors.Top, new Vector2(0f, 470f), WideButton, HudColors.RestartOrange, HudTexts.Restart, 56f), hud, nameof(UIManager.RestartGame));
        // Under the window, so the window's own buttons stay where they were.
        var settings = HudWidgets.Button(panel, "SettingsButton", Anchors.Centre, new Vector2(0f, 400f), new Vector2(500f, 90f), HudColors.Raised, SettingsTexts.Open, 48f);
        settings.onClick.AddPersistentListener(SettingsScreen.Build(hud.Engine), nameof(SettingsPanel.Open));
        panel.SetActive(false);
        hud.pausePanel = panel;
        return (resume, home, restart);
    }

    private static SceneObject GetCashPanel(SceneObject root, UIManager hud)
    {
        var panel = HudWidgets.Blocker(root, "GetCashPanel", HudColors.Dim);
        var window = HudWidgets.Panel(panel, "Window", Anchors.Centre, Vector2.Zero, new Vector2(820f, 560f), HudColors.Window);
        HudWidgets.PlacedCaption(window, "Title", Anchors.Top, new Vector2(0f, 40f), new Vector2(740f, 90f), HudTexts.GetCashTitle, 64f, HudColors.Gold);
        HudWidgets.PlacedCaption(window, "Offer", Anchors.Top, new Vector2(0f, 160f), new Vector2(740f, 120f), HudTexts.GetCashPitch, 42f, HudColors.Ink);
        hud.getCashButton = HudWidgets.Button(window, "WatchVideoButton", Anchors.Top, new Vector2(0f, 300f), WideButton, HudColors.ApproveGreen, HudTexts.WatchVideo, 52f);
        Bind(HudWidgets.Button(window, "CloseButton", Anchors.Bottom, new Vector2(0f, -36f), new Vector2(300f, 80f), HudColors.Track, HudTexts.Close, 42f), hud, nameof(UIManager.Reject));
        hud._getCashPanel = panel;
        panel.SetActive(false);
        return panel;
    }

    private static Button Bind(Button button, UIManager hud, string operation)
    {
        button.onClick.AddPersistentListener(hud, operation);
        return button;
    }

    // A stamp imprint: a coloured border round a pale face with the verdict in the stamp's colour.
    private static SceneObject StampMark(SceneObject root, string name, string text, Color ink)
    {
        var mark = HudWidgets.Panel(root, name, Anchors.Centre, new Vector2(0f, -200f), new Vector2(640f, 180f), ink);
        var face = HudWidgets.Inset(mark, "Face", 12f, new Color(0.97f, 0.95f, 0.88f, 0.92f));
        HudWidgets.Caption(face, "Verdict", text, 104f, ink, TextAlignment.MiddleCenter);
        mark.SetActive(false);
        return mark;
    }

    // The outcome under the stamp mark: whether the decision was right, and what it paid.
    private static SceneObject Badge(SceneObject root, string name, string text, Color fill)
    {
        var badge = HudWidgets.Panel(root, name, Anchors.Centre, new Vector2(0f, -40f), new Vector2(440f, 90f), fill);
        HudWidgets.Caption(badge, "Outcome", text, 56f, Color.White, TextAlignment.MiddleCenter);
        badge.SetActive(false);
        return badge;
    }
}
