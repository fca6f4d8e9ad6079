using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.DevHost;

/// <summary>
/// Builds the development host's ad screen: a screen canvas above the game's and below the
/// rewarded video's, kept across scene loads, holding three hidden placeholders. The note is a
/// small card in the top-left corner, beside the pause button, that takes no pointer; the banner
/// is a strip along the bottom that leaves the rest of the screen to the game; the window, for an
/// interstitial or a page, dims the whole game behind it and takes the pointer.
/// </summary>
public static class AdPlaceholderOverlay
{
    public const string ObjectName = "DevHostAds";
    public const string BannerName = "Banner";
    public const string WindowName = "Interstitial";
    public const string NoteName = "Note";

    public const int SortingOrder = RewardedVideoOverlay.SortingOrder - 100;

    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.7f);
    private static readonly Color Frame = new(0.12f, 0.13f, 0.18f);
    private static readonly Color Strip = new(0.16f, 0.2f, 0.3f, 0.95f);
    private static readonly Color Card = new(0.1f, 0.11f, 0.15f, 0.72f);

    public static AdPlaceholders Build(Engine engine)
    {
        var root = new SceneObject(engine, ObjectName);
        root.KeepAcrossLoads();
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        return new AdPlaceholders(Note(root), Banner(root), Window(root));
    }

    // Panels and labels only: nothing on it takes the pointer, so the game under it plays on.
    private static AdPlaceholder Note(SceneObject root)
    {
        var card = HudWidgets.Panel(root, NoteName, Anchors.TopLeft, new Vector2(180f, 30f), new Vector2(640f, 96f), Card);
        var note = card.AddComponent<AdPlaceholder>();
        note.title = HudWidgets.Text(HudWidgets.Area(card, "TitleArea", Anchors.TopLeft, new Vector2(20f, 6f), new Vector2(250f, 48f)), "Title", string.Empty, 30f, HudColors.Gold, TextAlignment.MiddleLeft);
        note.adName = HudWidgets.Text(HudWidgets.Area(card, "NameArea", Anchors.TopLeft, new Vector2(270f, 6f), new Vector2(350f, 48f)), "Name", string.Empty, 30f, HudColors.Ink, TextAlignment.MiddleLeft);
        note.countdown = HudWidgets.Text(HudWidgets.Area(card, "CountdownArea", Anchors.TopLeft, new Vector2(20f, 52f), new Vector2(600f, 38f)), "Countdown", string.Empty, 24f, HudColors.Muted, TextAlignment.MiddleLeft);
        card.SetActive(false);
        return note;
    }

    private static AdPlaceholder Banner(SceneObject root)
    {
        var strip = HudWidgets.Panel(root, BannerName, Anchors.Bottom, new Vector2(0f, -12f), new Vector2(1500f, 120f), Strip);
        var banner = strip.AddComponent<AdPlaceholder>();
        banner.title = HudWidgets.Text(HudWidgets.Area(strip, "TitleArea", Anchors.TopLeft, new Vector2(30f, 10f), new Vector2(420f, 100f)), "Title", string.Empty, 40f, HudColors.Gold, TextAlignment.MiddleLeft);
        banner.adName = HudWidgets.Text(HudWidgets.Area(strip, "NameArea", Anchors.TopLeft, new Vector2(460f, 8f), new Vector2(760f, 56f)), "Name", string.Empty, 40f, HudColors.Ink, TextAlignment.MiddleLeft);
        banner.countdown = HudWidgets.Text(HudWidgets.Area(strip, "CountdownArea", Anchors.TopLeft, new Vector2(460f, 64f), new Vector2(760f, 46f)), "Countdown", string.Empty, 30f, HudColors.Muted, TextAlignment.MiddleLeft);
        HudWidgets.Button(strip, "CloseButton", Anchors.Right, new Vector2(-24f, 0f), new Vector2(200f, 80f), HudColors.Track, "Close", 36f)
            .onClick.AddListener(banner.Close);
        strip.SetActive(false);
        return banner;
    }

    private static AdPlaceholder Window(SceneObject root)
    {
        var cover = HudWidgets.Blocker(root, WindowName, Backdrop);
        var window = HudWidgets.Panel(cover, "Window", Anchors.Centre, Vector2.Zero, new Vector2(1100f, 460f), Frame);
        var placeholder = cover.AddComponent<AdPlaceholder>();
        placeholder.title = HudWidgets.Text(HudWidgets.Area(window, "TitleArea", Anchors.Top, new Vector2(0f, 40f), new Vector2(1000f, 80f)), "Title", string.Empty, 60f, HudColors.Gold, TextAlignment.MiddleCenter);
        placeholder.adName = HudWidgets.Text(HudWidgets.Area(window, "NameArea", Anchors.Centre, new Vector2(0f, -20f), new Vector2(1000f, 100f)), "Name", string.Empty, 80f, HudColors.Ink, TextAlignment.MiddleCenter);
        placeholder.countdown = HudWidgets.Text(HudWidgets.Area(window, "CountdownArea", Anchors.Centre, new Vector2(0f, 70f), new Vector2(1000f, 60f)), "Countdown", string.Empty, 36f, HudColors.Muted, TextAlignment.MiddleCenter);
        HudWidgets.Button(window, "CloseButton", Anchors.Bottom, new Vector2(0f, -30f), new Vector2(300f, 80f), HudColors.Track, "Close", 40f)
            .onClick.AddListener(placeholder.Close);
        cover.SetActive(false);
        return placeholder;
    }
}
