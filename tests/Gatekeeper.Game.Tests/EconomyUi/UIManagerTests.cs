/*
 * Exercises the play scene's HUD on a headless engine. Each test builds the scene through Build,
 * runs at least one frame, then calls the HUD's methods or taps its controls and reads back
 * labels, panels, stored cash, log lines or calls made to the host activity. Cash lives in
 * preferences under Wallet.CashKey, so a starting amount has to be stored before the build, and a
 * test that inspects host calls installs its fake activity first.
 */
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Tests.Host;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.EconomyUi;

public sealed class UIManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The HUD comes out of the scene-building callback through a captured local, so null! holds
    /// only until BuildScene has run that callback. No frame is run here, which lets a test change
    /// state before the first one.
    /// </summary>
    private UIManager Build()
    {
        UIManager made = null!;
        host.BuildScene(_ => made = PlayHud.Build(host.Engine).Hud);
        return made;
    }

    [Theory]
    [InlineData(null, "0")]
    [InlineData(1234, "1234")]
    [InlineData(-600, "-600")]
    public void Both_wallet_labels_show_the_stored_amount_from_the_first_frame(int? stored, string shown)
    {
        // With null the key stays absent, so that row proves a wallet never written shows 0.
        if (stored is not null) Prefs.SetInt(Wallet.CashKey, stored.Value);
        var hud = Build();
        // Blanking both labels shows that the first frame writes them; text left over from the
        // build could not pass.
        hud.currentCoinsText.text = hud.currentCashTxt.text = "";

        host.RunFrames(1);

        Assert.Equal(shown, hud.currentCoinsText.text);
        Assert.Equal(shown, hud.currentCashTxt.text);
    }

    [Fact]
    public void Approve_logs_1_pays_100_and_closes_the_get_cash_panel()
    {
        var hud = Build();
        host.RunFrames(1);
        hud._getCashPanel.SetActive(true);

        hud.Approve();

        Assert.Equal(["1"], host.Log.Messages(LogLevel.Info));
        Assert.Equal(100, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal("100", hud.currentCoinsText.text);
        Assert.Equal("100", hud.currentCashTxt.text);
        Assert.False(hud._getCashPanel.activeSelf);
    }

    [Fact]
    public void Reject_only_closes_the_get_cash_panel_even_when_it_is_closed()
    {
        Prefs.SetInt(Wallet.CashKey, 40);
        var hud = Build();
        host.RunFrames(1);

        // The panel starts hidden, so this call meets a closed panel and the second one an open
        // panel. Neither may change the stored 40.
        hud.Reject();
        hud._getCashPanel.SetActive(true);
        hud.Reject();

        Assert.False(hud._getCashPanel.activeSelf);
        Assert.Equal(40, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal("40", hud.currentCashTxt.text);
    }

    [Fact]
    public void The_decision_widgets_and_the_get_cash_panel_start_hidden()
    {
        var hud = Build();
        host.RunFrames(1);

        Assert.All([hud.approveImg, hud.rejectImg, hud.YES, hud.NO, hud._getCashPanel], widget => Assert.False(widget.activeSelf));
        // activeInHierarchy also needs every parent to be active, so this fails if a label sits
        // under a hidden object.
        Assert.True(hud.currentCoinsText.sceneObject.activeInHierarchy);
        Assert.True(hud.currentCashTxt.sceneObject.activeInHierarchy);
    }

    [Fact]
    public void The_pause_button_shows_the_panel_and_resume_raises_home_page_each_time_even_with_the_panel_hidden()
    {
        var activity = new FakeActivity();
        HostPlayerClass.Of(host.Engine).currentActivity = activity;
        var hud = Build();
        host.RunFrames(1);

        Pointer.Tap(hud._pauseBtn);
        // The second tap must leave the pause panel open, so opening cannot behave as a toggle.
        Pointer.Tap(hud._pauseBtn);
        Assert.True(hud.pausePanel.activeSelf);
        Pointer.Tap(Pointer.Control<Button>(hud.pausePanel, "ResumeButton"));
        Assert.False(hud.pausePanel.activeSelf);
        // The tap above has already hidden the panel. This direct call must still raise HomePage,
        // which gives two entries in total.
        hud.ResumeGame();

        Assert.Equal(["HomePage()", "HomePage()"], activity.Calls);
        Assert.False(hud.pausePanel.activeSelf);
        Assert.Empty(host.Log.Lines);
    }

    [Fact]
    public void The_offer_opens_the_get_cash_panel_whose_video_only_asks_the_host_until_the_reward_arrives()
    {
        var activity = new FakeActivity();
        HostPlayerClass.Of(host.Engine).currentActivity = activity;
        Prefs.SetInt(Wallet.CashKey, 40);
        var hud = Build();
        host.RunFrames(1);

        Pointer.Tap(Pointer.Control<Button>(hud.sceneObject, "GetCashOffer"));
        Assert.True(hud._getCashPanel.activeSelf);
        Pointer.Tap(hud.getCashButton);
        // Two frames leave room for an early payment to show up; the video request alone must keep
        // the panel open and the cash at 40.
        host.RunFrames(2);
        Assert.Equal(["WatchVideoGetCashPanel()"], activity.Calls);
        Assert.True(hud._getCashPanel.activeSelf);
        Assert.Equal(40, Prefs.GetInt(Wallet.CashKey));

        // The reward arrives as a message addressed by object name and method name, so renaming
        // either one on one side only breaks delivery. It is handled by the next frame: 40 + 500 =
        // 540.
        host.Engine.Messages.Post(PlayHud.ObjectName, nameof(UIManager.AddCashPanel), string.Empty);
        host.RunFrames(1);
        Assert.False(hud._getCashPanel.activeSelf);
        Assert.Equal(("540", "540"), (hud.currentCoinsText.text, hud.currentCashTxt.text));
        // A direct call pays again although the panel is already closed: 540 + 500 = 1040.
        hud.AddCashPanel();
        Assert.Equal(1040, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal(("1040", "1040"), (hud.currentCoinsText.text, hud.currentCashTxt.text));
    }

    [Fact]
    public void An_open_panel_covers_the_hud_and_its_close_button_hides_it_without_paying()
    {
        var hud = Build();
        host.RunFrames(1);
        hud._getCashPanel.SetActive(true);

        // The open get-cash panel lies over the pause button, so this tap must not reach it.
        Pointer.Tap(hud._pauseBtn);
        Assert.False(hud.pausePanel.activeSelf);
        Pointer.Tap(Pointer.Control<Button>(hud._getCashPanel, "CloseButton"));

        Assert.False(hud._getCashPanel.activeSelf);
        // Checking for the key is stricter than checking for 0, because even writing a zero would
        // fail.
        Assert.False(Prefs.HasKey(Wallet.CashKey));
    }

    [Fact]
    public void No_operation_touches_the_time_scale()
    {
        var hud = Build();
        host.RunFrames(1);

        hud.SetTimeScale(0f);
        hud.PauseGame();
        host.RunFrames(1);

        Assert.Equal(1f, host.Engine.Clock.timeScale);
        Assert.True(host.Engine.Clock.deltaTime > 0f);
    }
}
