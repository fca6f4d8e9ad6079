using System.Numerics;
using Gatekeeper.Content.Host;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Display;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Home;

/// <summary>
/// The home scene's host items outside the menu's compliance column: the ad manager bootstrap
/// ("HomePage" on the run's first menu, "ReturnHomePage" on every later one), the reward box's
/// registry, and the menu's button that opens the reward box (landscape or portrait, as the
/// screen stands when it is first opened). The rest reminder belongs to play (<see cref="RestReminder"/>).
/// </summary>
public static class HomeAdPoints
{
    public const string RewardBoxButtonName = "RewardBoxButton";

    public static void Build(Engine engine, SceneObject menu)
    {
        new SceneObject(engine, nameof(AddADManager)).AddComponent<AddADManager>();
        new SceneObject(engine, nameof(ShowBoxTimer)).AddComponent<ShowBoxTimer>().interval = (int)RestReminder.PeriodSeconds;

        var open = HudWidgets.Button(menu, RewardBoxButtonName, Anchors.TopRight, new Vector2(-40f, 236f), new Vector2(360f, 80f), HudColors.RestartOrange, HostTexts.RewardBox, 40f);
        open.onClick.AddListener(OpenRewardBox);
    }

    private static void OpenRewardBox()
    {
        if (Screen.width >= Screen.height) CrazyBoxManager.CreateCarzyBox_hor();
        else CrazyBoxManager.CreateCarzyBox_ver();
    }
}
