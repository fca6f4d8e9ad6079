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

    private static readonly Vector2 Top = new(0.5f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopRight = new(1f, 0f);
    private static readonly Vector2 Bottom = new(0.5f, 1f);
    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.78f);
    private static readonly Color Frame = new(0.09f, 0.1f, 0.13f);
    private static readonly Color Track = new(0.22f, 0.24f, 0.3f);
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f);
    private static readonly Color Ink = new(0.95f, 0.96f, 0.92f);
    private static readonly Color SkipGrey = new(0.36f, 0.38f, 0.44f);
    private static readonly Color CloseGreen = new(0.16f, 0.6f, 0.28f);

    public static RewardedVideo Build(Engine engine)
    {
        var root = new SceneObject(engine, ObjectName);
        root.SetActive(false);
        root.KeepAcrossLoads();
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var video = root.AddComponent<RewardedVideo>();

        HudWidgets.Inset(root, "Backdrop", 0f, Backdrop).GetComponent<Image>()!.raycastTarget = true;
        var window = HudWidgets.Panel(root, "Window", Centre, Vector2.Zero, new Vector2(1000f, 560f), Frame);
        HudWidgets.Text(Area(window, "TitleArea", Top, new Vector2(0f, 40f), new Vector2(900f, 90f)), "Title", Title, 68f, Gold, TextAlignment.MiddleCenter);
        video.countdown = HudWidgets.Text(Area(window, "CountdownArea", Centre, new Vector2(0f, -30f), new Vector2(900f, 80f)), "Countdown", string.Empty, 52f, Ink, TextAlignment.MiddleCenter);

        var track = HudWidgets.Panel(window, "Track", Centre, new Vector2(0f, 50f), new Vector2(800f, 26f), Track);
        video.progress = HudWidgets.Inset(track, "Progress", 0f, Gold).GetComponent<Image>()!;
        video.progress.type = ImageType.Filled;
        video.progress.fillMethod = FillMethod.Horizontal;

        video.skipButton = LabelledButton(window, "Skip", TopRight, new Vector2(-24f, 24f), new Vector2(170f, 64f), SkipGrey, 36f, video.Skip);
        video.closeButton = LabelledButton(window, "Close", Bottom, new Vector2(0f, -40f), new Vector2(360f, 96f), CloseGreen, 48f, video.Close);
        return video;
    }

    // A rect without a picture, to place a label.
    private static SceneObject Area(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var area = parent.CreateChild(name);
        area.AddComponent<UIRect>().Place(anchor, position, size);
        return area;
    }

    private static SceneObject LabelledButton(SceneObject parent, string text, Vector2 anchor, Vector2 position, Vector2 size, Color color, float fontSize, Action click)
    {
        var button = HudWidgets.Panel(parent, text + "Button", anchor, position, size, color);
        button.AddComponent<Button>().onClick.AddListener(click);
        HudWidgets.Text(button, "Label", text, fontSize, Color.White, TextAlignment.MiddleCenter);
        return button;
    }
}
