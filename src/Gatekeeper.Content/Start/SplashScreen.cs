using System.Numerics;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Start;

/// <summary>
/// The splash: the title and its line on a night backdrop, a progress bar filling over the delay
/// and the loading line under it. Its <see cref="Splash"/> loads the next scene when the bar is full.
/// </summary>
public static class SplashScreen
{
    public const string ObjectName = "Splash";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Splash Build(Engine engine, string nextScene, float seconds)
    {
        var root = new SceneObject(engine, ObjectName);
        root.AddComponent<Canvas>();
        HudWidgets.Inset(root, "Backdrop", 0f, HudColors.Night);
        HudWidgets.Panel(root, "Stripe", Centre, new Vector2(0f, -10f), new Vector2(1920f, 8f), HudColors.Gold);
        HudWidgets.Text(HudWidgets.Area(root, "TitleArea", Centre, new Vector2(0f, -170f), new Vector2(1600f, 200f)), "Title", StartTexts.Title, 170f, HudColors.Gold, TextAlignment.MiddleCenter);
        HudWidgets.Text(HudWidgets.Area(root, "SubtitleArea", Centre, new Vector2(0f, 60f), new Vector2(1600f, 80f)), "Subtitle", StartTexts.Subtitle, 56f, HudColors.Ink, TextAlignment.MiddleCenter);

        var track = HudWidgets.Panel(root, "ProgressTrack", Centre, new Vector2(0f, 250f), new Vector2(900f, 30f), HudColors.Track);
        var bar = HudWidgets.Inset(track, "ProgressBar", 0f, HudColors.Gold).GetComponent<Image>()!;
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        HudWidgets.Text(HudWidgets.Area(root, "LoadingArea", Centre, new Vector2(0f, 320f), new Vector2(900f, 60f)), "Loading", StartTexts.Loading, 40f, HudColors.Muted, TextAlignment.MiddleCenter);

        var splash = root.AddComponent<Splash>();
        splash.sceneName = nextScene;
        splash.timeToLoad = seconds;
        var progress = root.AddComponent<SplashProgress>();
        progress.splash = splash;
        progress.bar = bar;
        return splash;
    }
}
