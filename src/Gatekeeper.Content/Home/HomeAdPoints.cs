using System.Numerics;
using Gatekeeper.Content.Host;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Display;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Home;

/// <summary>
/// The home scene's host items outside the menu's compliance column: the ad manager bootstrap
/// ("HomePage" on the run's first menu, "ReturnHomePage" on every later one), the periodic timer
/// that shows a break reminder every <see cref="BreakSeconds"/> of game time, the reward box's
/// registry, and the menu's button that opens the reward box (landscape or portrait, as the
/// screen stands when it is first opened).
/// </summary>
public static class HomeAdPoints
{
    public const string RewardBoxButtonName = "RewardBoxButton";
    public const string TimerName = "TimerAds";
    public const string ReminderName = "BreakReminder";
    public const float BreakSeconds = 60f;

    /// <summary>Above the game's canvases, below the reward box's.</summary>
    public const int ReminderSortingOrder = 150;

    public static void Build(Engine engine, SceneObject menu)
    {
        new SceneObject(engine, nameof(AddADManager)).AddComponent<AddADManager>();
        BreakTimer(engine);
        new SceneObject(engine, nameof(ShowBoxTimer)).AddComponent<ShowBoxTimer>().interval = (int)BreakSeconds;

        var open = HudWidgets.Button(menu, RewardBoxButtonName, Anchors.TopRight, new Vector2(-40f, 236f), new Vector2(360f, 80f), HudColors.RestartOrange, HostTexts.RewardBox, 40f);
        open.onClick.AddListener(OpenRewardBox);
    }

    private static void OpenRewardBox()
    {
        if (Screen.width >= Screen.height) CrazyBoxManager.CreateCarzyBox_hor();
        else CrazyBoxManager.CreateCarzyBox_ver();
    }

    // A card at the top of the screen that does not cover the game; its button puts it away.
    private static void BreakTimer(Engine engine)
    {
        var holder = new SceneObject(engine, TimerName);
        holder.AddComponent<Canvas>().sortingOrder = ReminderSortingOrder;
        var timer = holder.AddComponent<TimerAds>();
        timer.timeAds = BreakSeconds;
        var card = HudWidgets.Panel(holder, ReminderName, Anchors.Top, new Vector2(0f, 40f), new Vector2(980f, 200f), HudColors.Window);
        HudWidgets.PlacedCaption(card, "Title", Anchors.TopLeft, new Vector2(36f, 20f), new Vector2(680f, 70f), HostTexts.BreakTitle, 48f, HudColors.Gold, TextAlignment.MiddleLeft);
        HudWidgets.PlacedCaption(card, "Text", Anchors.TopLeft, new Vector2(36f, 100f), new Vector2(680f, 80f), HostTexts.BreakText, 34f, HudColors.Ink, TextAlignment.MiddleLeft)
            .wordWrap = true;
        var ok = HudWidgets.Button(card, "OkButton", Anchors.Right, new Vector2(-36f, 0f), new Vector2(200f, 90f), HudColors.ApproveGreen, HostTexts.BreakOk, 44f);
        ok.onClick.AddListener(() => card.SetActive(false));
        card.SetActive(false);
        timer.PanelTimer = card;
    }
}
