using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.DevHost;

/// <summary>
/// Builds the development host's video screen: a screen canvas above every other, kept across
/// scene loads and hidden until a video plays. A dimmed backdrop covers the game (and takes the
/// pointer, so clicks do not reach it); on it a window shows the title, the countdown with a
/// progress bar, a skip button while it counts and a close button when it is done.
/// </summary>
public static class RewardedVideoOverlay
{
    public const string ObjectName = "DevHostVideo";
    public const string Title = "Rewarded video";

    /// <summary>Above the game's canvases; the desktop's own overlays still draw over it.</summary>
    public const int SortingOrder = 1000;

    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.78f);
    private static readonly Color Frame = new(0.09f, 0.1f, 0.13f);
    private static readonly Color SkipGrey = new(0.36f, 0.38f, 0.44f);

    public static RewardedVideo Build(Engine engine)
    {
        var root = new SceneObject(engine, ObjectName);
        root.SetActive(false);
        root.KeepAcrossLoads();
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var video = root.AddComponent<RewardedVideo>();

        HudWidgets.Blocker(root, "Backdrop", Backdrop);
        var window = HudWidgets.Panel(root, "Window", Anchors.Centre, Vector2.Zero, new Vector2(1000f, 560f), Frame);
        HudWidgets.Caption(HudWidgets.Area(window, "TitleArea", Anchors.Top, new Vector2(0f, 40f), new Vector2(900f, 90f)), "Title", Title, 68f, HudColors.Gold, TextAlignment.MiddleCenter);
        video.countdown = HudWidgets.Text(HudWidgets.Area(window, "CountdownArea", Anchors.Centre, new Vector2(0f, -30f), new Vector2(900f, 80f)), "Countdown", string.Empty, 52f, HudColors.Ink, TextAlignment.MiddleCenter);

        var track = HudWidgets.Panel(window, "Track", Anchors.Centre, new Vector2(0f, 50f), new Vector2(800f, 26f), HudColors.Track);
        video.progress = HudWidgets.Inset(track, "Progress", 0f, HudColors.Gold).GetComponent<Image>()!;
        video.progress.type = ImageType.Filled;
        video.progress.fillMethod = FillMethod.Horizontal;

        var skip = HudWidgets.Button(window, "SkipButton", Anchors.TopRight, new Vector2(-24f, 24f), new Vector2(170f, 64f), SkipGrey, "Skip", 36f);
        skip.onClick.AddListener(video.Skip);
        video.skipButton = skip.sceneObject;
        var close = HudWidgets.Button(window, "CloseButton", Anchors.Bottom, new Vector2(0f, -40f), new Vector2(360f, 96f), HudColors.ApproveGreen, "Close", 48f);
        close.onClick.AddListener(video.Close);
        video.closeButton = close.sceneObject;
        return video;
    }
}
