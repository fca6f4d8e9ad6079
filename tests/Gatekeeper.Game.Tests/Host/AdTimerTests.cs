/*
 * Tests the menu's ad bootstrap, its periodic reminder, the 30-second play timer and the box
 * registry over simulated time and repeated scene loads. BuildMenu runs on each load of the menu
 * scene, while some objects are kept across loads, so the tests look for duplicates as well as
 * timing. Calls to the host go to a recorder and timer lines to the log. Tests that need the
 * bootstrap to succeed register its template before the first load.
 */
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.Host;

public sealed class AdTimerTests : IDisposable
{
    private const string MenuScene = "Menu";

    private readonly HeadlessHost host = new();
    private readonly ProtocolRecorder activity = new();

    public AdTimerTests()
    {
        HostPlayerClass.Of(host.Engine).currentActivity = activity;
        // The callback builds a fresh set of menu objects on every load, which is what puts kept
        // objects and new ones side by side.
        host.Engine.Scenes.Register(1, MenuScene, _ => BuildMenu());
    }

    public void Dispose() => host.Dispose();

    private int TimerAdsLines => host.Log.Messages(LogLevel.Info).Count(line => line == TimerAds.LogLine);

    // A menu scene as the game's: the ad manager bootstrap, the periodic timer with its panel, the box registry.
    private void BuildMenu()
    {
        new SceneObject(host.Engine, "Bootstrap").AddComponent<AddADManager>();
        var timer = new SceneObject(host.Engine, "TimerAds").AddComponent<TimerAds>();
        timer.PanelTimer = timer.sceneObject.CreateChild("Reminder");
        // Hidden at the start, so a later active panel can only have been opened by the timer.
        timer.PanelTimer.SetActive(false);
        new SceneObject(host.Engine, "ShowBoxTimer").AddComponent<ShowBoxTimer>();
    }

    private void RegisterADManagerTemplate() =>
        host.Engine.Assets.Register(AddADManager.ADManagerName, SceneObject.CreateTemplate(host.Engine, AddADManager.ADManagerName));

    /// <summary>
    /// Kept objects live in a scene of their own, so both scenes are searched. Switched-off
    /// components count too, as a disabled duplicate is still a duplicate.
    /// </summary>
    private IEnumerable<T> Everywhere<T>() where T : class
    {
        foreach (var scene in new[] { host.Engine.Scenes.activeScene, host.Engine.Scenes.KeptScene })
        {
            foreach (var root in scene.rootObjects)
            {
                // The root list can still hold destroyed objects, which must not be counted.
                if (root.IsDestroyed) continue;
                foreach (var found in root.GetComponentsInChildren<T>(includeInactive: true)) yield return found;
            }
        }
    }

    [Fact]
    public void The_bootstrap_makes_one_kept_ad_manager_and_tells_the_host_whether_the_menu_is_shown_again()
    {
        RegisterADManagerTemplate();

        host.LoadScene(MenuScene);
        var first = host.Find(AddADManager.ADManagerName);
        var bootstrap = host.Find("Bootstrap")!.GetComponent<AddADManager>()!;
        Assert.True(bootstrap.IsScheduled(nameof(AddADManager.NoAwait)));
        // The extra 0.05 s carries the clock safely past the scheduled NoAwait call. Once Await is
        // true, later loads report ReturnHomePage and not HomePage.
        host.AdvanceSeconds(AddADManager.AwaitSeconds + 0.05f);
        Assert.True(AddADManager.Await);
        host.LoadScene(MenuScene);
        host.RunFrames(1);
        host.LoadScene(MenuScene);

        Assert.Equal(["HomePage", "ReturnHomePage", "ReturnHomePage"], activity.Take());
        Assert.NotNull(first);
        Assert.True(first!.keptAcrossLoads);
        // The newest bootstrap must point at the manager made by the first load, not at a clone of
        // its own.
        Assert.Same(first, host.Find("Bootstrap")!.GetComponent<AddADManager>()!.aDManager);
        Assert.Single(host.Engine.Scenes.KeptScene.rootObjects, root => root.name == AddADManager.ADManagerName);
    }

    [Fact]
    public void Without_its_template_the_bootstrap_fails_at_the_clone_and_raises_nothing()
    {
        host.LoadScene(MenuScene);
        host.RunFrames(1);

        Assert.Null(host.Find(AddADManager.ADManagerName));
        // The exception at the clone ends OnCreate, so neither the NoAwait schedule nor the host
        // call after it happens. Just one error is logged.
        Assert.False(host.Find("Bootstrap")!.GetComponent<AddADManager>()!.IsScheduled(nameof(AddADManager.NoAwait)));
        Assert.Empty(activity.Calls);
        Assert.Single(host.Log.Messages(LogLevel.Error), line => line.StartsWith("ArgumentNullException in AddADManager.OnCreate", StringComparison.Ordinal));
    }

    [Fact]
    public void Show30s_comes_each_time_30_seconds_of_game_time_have_passed_and_never_while_time_stands_still()
    {
        var timer = new SceneObject(host.Engine, "Play").AddComponent<Add30AD>();

        host.AdvanceSeconds(29.9f);
        Assert.Empty(activity.Calls);
        host.AdvanceSeconds(0.2f);
        Assert.Equal(["Show30s"], activity.Take());
        // About 30.1 s have passed, so only a small remainder may be left on the counter. The
        // range allows for frame rounding.
        Assert.InRange(timer.addAD, 0f, 0.2f);
        // This brings the total to about 59.8 s, just short of the second call; the next 0.3 s
        // crosses 60.
        host.AdvanceSeconds(29.7f);
        Assert.Empty(activity.Calls);
        host.AdvanceSeconds(0.3f);
        Assert.Equal(["Show30s"], activity.Take());

        // At time scale 0 no game time passes, so even 90 s of advancing adds nothing to the
        // timer.
        host.Engine.Clock.timeScale = 0f;
        host.AdvanceSeconds(90f);
        Assert.Empty(activity.Calls);
    }

    [Fact]
    public void The_periodic_timer_logs_and_opens_its_panel_every_period_and_one_without_a_panel_only_logs()
    {
        RegisterADManagerTemplate();
        host.LoadScene(MenuScene);
        var timer = host.Find("TimerAds")!.GetComponent<TimerAds>()!;
        var panel = timer.PanelTimer!;

        host.AdvanceSeconds(29.9f);
        Assert.Equal((0, false), (TimerAdsLines, panel.activeSelf));
        host.AdvanceSeconds(0.2f);
        Assert.Equal((1, true), (TimerAdsLines, panel.activeSelf));
        panel.SetActive(false);
        // From 30.1 s to 90.1 s the timer passes 60 and 90, taking the count from 1 to 3 and
        // reopening the panel closed above.
        host.AdvanceSeconds(60f);
        Assert.Equal((3, true), (TimerAdsLines, panel.activeSelf));

        // With the panel destroyed the timer must still log at 120 s, and without an error.
        EngineObject.Destroy(panel);
        host.AdvanceSeconds(30f);
        Assert.Equal(4, TimerAdsLines);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void However_often_the_menu_loads_one_timer_and_one_box_registry_live_and_the_timer_logs_once_a_period()
    {
        RegisterADManagerTemplate();
        for (var load = 0; load < 5; load++)
        {
            host.LoadScene(MenuScene);
            // No single load lasts 30 s, so the line at 30 s appears only if the timer survives
            // the loads: five times 7 s is 35 s.
            host.AdvanceSeconds(7f);
        }
        // Taken after five loads as the baseline; one more load must leave the number of kept
        // objects unchanged.
        var kept = host.Engine.Scenes.KeptScene.CountObjects();

        host.AdvanceSeconds(60f);
        host.LoadScene(MenuScene);
        // The frames let the last load's duplicates be destroyed before anything is counted.
        host.RunFrames(2);

        Assert.Single(Everywhere<TimerAds>());
        Assert.Single(Everywhere<ShowBoxTimer>());
        Assert.True(ShowBoxTimer.instance!.sceneObject.keptAcrossLoads);
        Assert.Equal(kept, host.Engine.Scenes.KeptScene.CountObjects());
        // 95 s of game time: lines at 30, 60 and 90 s from the first load.
        Assert.Equal(3, TimerAdsLines);
    }
}
