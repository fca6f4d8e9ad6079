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


    public static Splash Build(Engine engine, string nextScene, float seconds)
    {
        var root = new SceneObject(engine, ObjectName);
        root.AddComponent<Canvas>();
        HudWidgets.Inset(root, "Backdrop", 0f, HudColors.Night);
        HudWidgets.Panel(root, "Stripe", Anchors.Centre, new Vector2(0f, -10f), new Vector2(1920f, 8f), HudColors.Gold);
        HudWidgets.PlacedCaption(root, "Title", Anchors.Centre, new Vector2(0f, -170f), new Vector2(1600f, 200f), StartTexts.Title, 170f, HudColors.Gold);
        HudWidgets.PlacedCaption(root, "Subtitle", Anchors.Centre, new Vector2(0f, 60f), new Vector2(1600f, 80f), StartTexts.Subtitle, 56f, HudColors.Ink);

        var track = HudWidgets.Panel(root, "ProgressTrack", Anchors.Centre, new Vector2(0f, 250f), new Vector2(900f, 30f), HudColors.Track);
        var bar = HudWidgets.Inset(track, "ProgressBar", 0f, HudColors.Gold).GetComponent<Image>()!;
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        HudWidgets.PlacedCaption(root, "Loading", Anchors.Centre, new Vector2(0f, 320f), new Vector2(900f, 60f), StartTexts.Loading, 40f, HudColors.Muted);

        var splash = root.AddComponent<Splash>();
        splash.sceneName = nextScene;
        splash.timeToLoad = seconds;
        var progress = root.AddComponent<SplashProgress>();
        progress.splash = splash;
        progress.bar = bar;
        return splash;
    }
}
