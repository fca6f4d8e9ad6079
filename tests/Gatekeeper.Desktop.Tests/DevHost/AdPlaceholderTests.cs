using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Host;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Tests.DevHost;

public sealed class AdPlaceholderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Sets the language on every call because CommonConst is a singleton: a value left by the
    /// Chinese test would otherwise change the words the next test reads. The host is installed
    /// before the empty scene is built.
    /// </summary>
    private void Install(float adSeconds, bool showAds = true, bool chinese = false)
    {
        // In English the placeholders' words are the localization table's keys themselves.
        Singleton2<CommonConst>.Instance.isChinesization = chinese;
        DevelopmentHost.Install(host.Engine, new DevHostSettings { AdSeconds = adSeconds, ShowAds = showAds });
        host.BuildScene(_ => { });
    }

    /// <summary>
    /// Searches inactive children as well, so a placeholder can be found while it is hidden. Single
    /// makes the test fail if the overlay or the named placeholder is missing or exists twice.
    /// </summary>
    private AdPlaceholder Placeholder(string name) =>
        host.Engine.Scenes.KeptScene.rootObjects.Single(root => root.name == AdPlaceholderOverlay.ObjectName)
            .GetComponentsInChildren<AdPlaceholder>(includeInactive: true).Single(placeholder => placeholder.name == name);

    /// <summary>
    /// Presses and releases at the middle of the control through the engine's pointer, so the press
    /// has to pass hit testing. A control covered by something else would not receive it, which
    /// calling the button's handler directly would hide.
    /// </summary>
    private static void Tap(Component control)
    {
        var middle = control.GetComponent<UIRect>()!.GetScreenRect().center;
        var pointer = UIPointer.Of(control.Engine);
        pointer.PointerDown(middle);
        pointer.PointerUp(middle);
    }

    /// <summary>
    /// Columns are showAds, the method called, the placeholder expected to appear and its heading.
    /// The same ad point appears with showAds on and off, so the rows show that the setting changes
    /// the placeholder but not the heading.
    /// </summary>
    public static TheoryData<bool, string, string, string> Calls => new()
    {
        { true, "HomePage", AdPlaceholderOverlay.BannerName, DevHostActivity.BannerHeading },
        { true, "ReturnHomePage", AdPlaceholderOverlay.BannerName, DevHostActivity.BannerHeading },
        { true, "OpenPaus", AdPlaceholderOverlay.WindowName, DevHostActivity.InterstitialHeading },
        { true, "Show30s", AdPlaceholderOverlay.WindowName, DevHostActivity.InterstitialHeading },
        { true, "Policy", AdPlaceholderOverlay.WindowName, DevHostActivity.PageHeading },
        // Without showAds an ad point is only a note; a page the player asked for still opens.
        { false, "HomePage", AdPlaceholderOverlay.NoteName, DevHostActivity.BannerHeading },
        { false, "Show30s", AdPlaceholderOverlay.NoteName, DevHostActivity.InterstitialHeading },
        { false, "Policy", AdPlaceholderOverlay.WindowName, DevHostActivity.PageHeading },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_call_shows_its_placeholder_with_its_name_for_the_set_real_seconds_even_at_time_scale_0(bool showAds, string method, string placeholder, string heading)
    {
        Install(adSeconds: 2f, showAds);
        // Stops game time, as a paused game does; the countdown must still run.
        host.Engine.Clock.timeScale = 0f;

        OpenAD.Instance.ShowAdPoint(method, false);

        var shown = Placeholder(placeholder);
        Assert.Equal((true, heading, method), (shown.isShowing, shown.title.text, shown.adName.text));
        Assert.EndsWith("closes in 2 s", shown.countdown.text, StringComparison.Ordinal);
        // After 1.5 of the 2 seconds, 0.5 is left and the text rounds it up to 1. Another 0.55
        // brings the total to 2.05, just past the end, and the placeholder is gone.
        host.AdvanceSeconds(1.5f);
        Assert.EndsWith("closes in 1 s", shown.countdown.text, StringComparison.Ordinal);
        host.AdvanceSeconds(0.55f);
        Assert.False(shown.isShowing);
        Assert.Equal(["host: " + method], host.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void In_the_Chinese_game_the_note_speaks_Chinese()
    {
        Install(adSeconds: 2f, showAds: false, chinese: true);

        OpenAD.Instance.ShowAdPoint("Show30s", false);

        var note = Placeholder(AdPlaceholderOverlay.NoteName);
        Assert.Equal(("插屏广告", "Show30s", "由开发宿主模拟，2 秒后关闭"), (note.title.text, note.adName.text, note.countdown.text));
    }

    [Fact]
    public void The_close_buttons_put_a_placeholder_away_and_a_banner_leaves_the_rest_of_the_screen_to_the_game()
    {
        Install(adSeconds: 10f);
        OpenAD.Instance.ShowAdPoint("HomePage", false);
        OpenAD.Instance.ShowAdPoint("OpenWin", false);
        var banner = Placeholder(AdPlaceholderOverlay.BannerName);
        var window = Placeholder(AdPlaceholderOverlay.WindowName);

        Tap(window.GetComponentsInChildren<Button>().Single());
        Assert.Equal((true, false), (banner.isShowing, window.isShowing));
        // With just the banner left, a point in the upper part of the screen must not count as
        // being over UI, or the game would lose its presses there.
        Assert.False(UIPointer.Of(host.Engine).IsPointerOverUI(new System.Numerics.Vector2(640f, 200f)));
        Tap(banner.GetComponentsInChildren<Button>().Single());
        Assert.False(banner.isShowing);
    }

    /// <summary>
    /// Uses untouched default settings on the real play scene. Pressing pause must bring up the
    /// note and not the window, and the pause panel underneath must stay usable while the note is
    /// showing.
    /// </summary>
    [Fact]
    public void By_default_the_note_of_an_ad_point_leaves_the_whole_screen_to_the_game()
    {
        DevelopmentHost.Install(host.Engine, new DevHostSettings());
        SceneCatalog.RegisterAll(host.Engine);
        host.LoadScene(PlayScene.Name);
        host.RunFrames(1);

        Tap(UIManager.Instance._pauseBtn);
        var note = Placeholder(AdPlaceholderOverlay.NoteName);
        Assert.Equal((true, "OpenPaus"), (note.isShowing, note.adName.text));
        Assert.False(Placeholder(AdPlaceholderOverlay.WindowName).isShowing);

        // The press on the note's corner reaches what lies under it: RESUME is behind nothing but the note.
        var pointer = UIPointer.Of(host.Engine);
        var corner = note.GetComponent<UIRect>()!.GetScreenRect();
        Assert.True(pointer.Raycast(corner.center, out var hit) && hit.element.transform.root.name == PlayHud.ObjectName);
        Tap(Array.Find(UIManager.Instance.pausePanel.GetComponentsInChildren<Button>(), button => button.name == "ResumeButton")!);
        Assert.False(UIManager.Instance.pausePanel.activeSelf);
    }

    /// <summary>
    /// Zero seconds switches the placeholders off altogether: the overlay object is not even
    /// created, while the log line is still written.
    /// </summary>
    [Fact]
    public void With_no_ad_seconds_an_ad_point_is_only_logged()
    {
        Install(adSeconds: 0f);

        OpenAD.Instance.ShowAdPoint("OpenPaus", false);

        Assert.DoesNotContain(host.Engine.Scenes.KeptScene.rootObjects, root => root.name == AdPlaceholderOverlay.ObjectName);
        Assert.Equal(["host: OpenPaus"], host.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void Opening_the_pause_panel_shows_the_pause_interstitial_over_it()
    {
        DevelopmentHost.Install(host.Engine, new DevHostSettings { ShowAds = true });
        SceneCatalog.RegisterAll(host.Engine);
        host.LoadScene(PlayScene.Name);
        // Waits out a placeholder that loading the scene may have raised: the default duration
        // plus a tenth of a second. The window seen after the press can then only come from the
        // pause button.
        host.AdvanceSeconds(new DevHostSettings().AdSeconds + 0.1f);
        var window = Placeholder(AdPlaceholderOverlay.WindowName);
        Assert.False(window.isShowing);

        Tap(UIManager.Instance._pauseBtn);

        Assert.Equal((true, "OpenPaus"), (window.isShowing, window.adName.text));
        Assert.True(UIManager.Instance.pausePanel.activeSelf);
    }
}
