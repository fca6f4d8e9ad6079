using System.Numerics;
using Gatekeeper.Content.Host;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play;

/// <summary>
/// The game's rest reminder: the periodic timer, brought by the first round of play and kept
/// from then on, opens a card every <see cref="PeriodSeconds"/> of game time. The card sits at
/// the top of the screen without covering the game, its button puts it away, and it shows only in
/// the play scene: one that comes due in a menu waits for the next round.
/// </summary>
public static class RestReminder
{
    public const string TimerName = "TimerAds";
    public const string CardName = "BreakReminder";

    /// <summary>45 minutes.</summary>
    public const float PeriodSeconds = 45f * 60f;

    /// <summary>Above the game's canvases, below the reward box's.</summary>
    public const int SortingOrder = 150;

    public static void Build(Engine engine)
    {
        var holder = new SceneObject(engine, TimerName);
        holder.AddComponent<Canvas>().sortingOrder = SortingOrder;
        holder.AddComponent<PlaySceneCanvas>();
        var timer = holder.AddComponent<TimerAds>();
        timer.timeAds = PeriodSeconds;
        var card = HudWidgets.Panel(holder, CardName, Anchors.Top, new Vector2(0f, 40f), new Vector2(980f, 200f), HudColors.Window);
        HudWidgets.PlacedCaption(card, "Title", Anchors.TopLeft, new Vector2(36f, 20f), new Vector2(680f, 70f), HostTexts.BreakTitle, 48f, HudColors.Gold, TextAlignment.MiddleLeft);
        HudWidgets.PlacedCaption(card, "Text", Anchors.TopLeft, new Vector2(36f, 100f), new Vector2(680f, 80f), HostTexts.BreakText, 34f, HudColors.Ink, TextAlignment.MiddleLeft)
            .wordWrap = true;
        var ok = HudWidgets.Button(card, "OkButton", Anchors.Right, new Vector2(-36f, 0f), new Vector2(200f, 90f), HudColors.ApproveGreen, HostTexts.BreakOk, 44f);
        ok.onClick.AddListener(() => card.SetActive(false));
        card.SetActive(false);
        timer.PanelTimer = card;
    }
}
