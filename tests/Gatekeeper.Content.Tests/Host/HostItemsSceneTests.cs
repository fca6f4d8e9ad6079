/*
 * Drives the items of the home and play scenes that talk to the host, using pointer taps and
 * posted messages, and checks the calls that reach the host's activity. A recorder is set as the
 * current activity before any scene loads, so requests made during loading are caught too. Taking
 * from the recorder also empties it, so each assertion sees just the calls since the one before.
 * The tests also check what the player sees: panels, labels, cash and the active scene.
 */
using System.Globalization;
using Gatekeeper.Content;
using Gatekeeper.Content.Home;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Host;
using Gatekeeper.Game.Tests;
using Gatekeeper.Game.Tests.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Tests.Host;

/// <summary>The host items where the game's scenes put them, pressed through the pointer.</summary>
public sealed class HostItemsSceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ProtocolRecorder activity = new();

    public HostItemsSceneTests()
    {
        HostPlayerClass.Of(host.Engine).currentActivity = activity;
        SceneCatalog.RegisterAll(host.Engine);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up at each use, because opening the home scene again builds a new menu and a stored
    /// reference would point at the old one.
    /// </summary>
    private SceneObject Menu => host.Find(HomeMenu.ObjectName)!;

    /// <summary>
    /// The extra frame lets the scene's first-frame work run before a test looks at objects or
    /// recorded calls.
    /// </summary>
    private void Open(string scene)
    {
        host.LoadScene(scene);
        host.RunFrames(1);
    }

    [Fact]
    public void The_menu_asks_for_each_compliance_item_by_its_object_and_the_run_s_first_menu_is_its_home_page()
    {
        Open(HomeScene.Name);
        string[] asked =
        [
            $"SetEmail({ComplianceItems.EmailName}, setEmail, -1)",
            $"SetMoreGame({ComplianceItems.MoreGameName}, setMoreGame, -1)",
            $"SetPolicy({ComplianceItems.PolicyName}, setPolicy, -1)",
            $"SetZhuxiao({ComplianceItems.ZhuxiaoName}, setZhuxiao, -1)",
            "HomePage",
        ];
        // Both sides are sorted, so the order of the requests is free, but each must come exactly
        // once and nothing else may come with them.
        Assert.Equal(asked.Order(), activity.Take().Order());

        // The replies go to the objects named in the requests. The answer "-1" removes its item,
        // while a text is shown: "desk" appears with the mail domain after it. They are checked
        // after a frame has run.
        host.Engine.Messages.Post(ComplianceItems.ZhuxiaoName, "setZhuxiao", "-1");
        host.Engine.Messages.Post(ComplianceItems.EmailName, "setEmail", "desk");
        host.RunFrames(1);
        Assert.Null(host.Find(ComplianceItems.ZhuxiaoName));
        var email = host.Find(ComplianceItems.EmailName)!;
        Assert.Equal("desk" + ComplianceItems.MailDomain, email.GetComponent<EmailManager>()!.GetComponentsInChildren<TextLabel>().Single(label => label.name == "EmailNum").text);
        Assert.Equal("客服邮箱：", email.GetComponentsInChildren<TextLabel>().Single(label => label.name == "Caption").text);
        Pointer.Tap(Pointer.Control<Button>(Menu, ComplianceItems.MoreGameName));
        Assert.Equal(["MoreGame"], activity.Take());

        Open(HomeScene.Name);
        // A later menu in the same run reports a return instead of a first home page. Contains is
        // used because other calls may be recorded along with it.
        Assert.Contains("ReturnHomePage", activity.Take());
        // The manager lives in the kept scene and outlasts scene loads, so the second menu must
        // not have added another.
        Assert.Single(host.Engine.Scenes.KeptScene.rootObjects, root => root.name == AddADManager.ADManagerName && !root.IsDestroyed);
        // The removal lasted only as long as the menu it was made in: the newly opened one has the
        // item again.
        Assert.NotNull(host.Find(ComplianceItems.ZhuxiaoName));
    }

    [Fact]
    public void The_privacy_button_opens_the_games_own_privacy_page_over_the_menu_which_closes()
    {
        Open(HomeScene.Name);
        var panel = Menu.GetComponentsInChildren<yszcbutton>(includeInactive: true).Single().yszc;

        Pointer.Tap(Menu.GetComponent<MenuManager>()!.privacy_Btn!);
        Assert.True(panel.activeSelf);
        Assert.Contains(panel.GetComponentsInChildren<TextLabel>(), label => label.text.Contains("preferences.json", StringComparison.Ordinal));
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
        // This button lies under the open panel, so the tap must be stopped there and no call may
        // reach the host.
        Pointer.Tap(Pointer.Control<Button>(Menu, ComplianceItems.MoreGameName));
        Assert.DoesNotContain("MoreGame", activity.Take());
        Pointer.Tap(Pointer.Control<Button>(panel, "CloseButton"));
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void The_menus_reward_box_button_opens_the_box_over_the_menu_and_a_win_is_the_win_ad_point_and_pays_the_prize_it_shows()
    {
        // A starting sum other than zero shows that the prize is added to the wallet and doesn't
        // replace it: 40 and a prize of 100 would give 140.
        Prefs.SetInt(Wallet.CashKey, 40);
        Open(HomeScene.Name);
        // Discards the calls made while the menu opened, so that the win is the only call left to
        // compare below.
        activity.Take();
        var menu = Menu.GetComponent<MenuManager>()!;

        Pointer.Tap(Pointer.Control<Button>(Menu, HomeAdPoints.RewardBoxButtonName));
        var box = CrazyBoxManager.instance!;
        Assert.True(box.sceneObject.activeInHierarchy);
        var tap = Pointer.Control<Button>(box.sceneObject, "TapButton");
        // Calls is read without emptying the recorder, so OpenWin is still there for the assertion
        // after the loop. If eight taps bring no win, that assertion fails.
        for (var i = 0; i < 8 && !activity.Calls.Contains("OpenWin"); i++) Pointer.Tap(tap);

        Assert.Equal(["OpenWin"], activity.Take());
        var prize = box.GetComponentInChildren<RewardBoxPrize>()!.prize;
        Assert.EndsWith(" +" + prize, box.GetComponentInChildren<CrazyBox>()!.bonusText.text, StringComparison.Ordinal);
        Assert.Equal(40 + prize, Wallet.cash);
        Assert.Equal((40 + prize).ToString(CultureInfo.InvariantCulture), menu.currentCoins_txt.text);
        // A later cash reward adds to the wallet with the prize in it.
        menu.AddCash();
        Assert.Equal(40 + prize + MenuManager.CashReward, Wallet.cash);
        Pointer.Tap(Pointer.Control<Button>(Menu, "PlayButton"));
        host.RunFrames(2);
        // The open box still covers the play button, so the tap doesn't leave the menu. The box
        // then goes away within 0.6 seconds without another tap.
        Assert.Equal(HomeScene.Name, host.Engine.Scenes.activeScene.name);
        host.AdvanceSeconds(0.6f);
        Assert.False(box.sceneObject.activeSelf);
    }

    [Fact]
    public void Play_raises_its_start_its_pause_and_its_way_home_and_the_cash_panel_from_its_fourth_opening()
    {
        Open(PlayScene.Name);
        Assert.Equal(["OpenPlayScene"], activity.Take());
        var hud = UIManager.Instance;
        var offer = Pointer.Control<Button>(hud.sceneObject, "GetCashOffer");
        var close = Pointer.Control<Button>(hud._getCashPanel, "CloseButton");
        for (var opening = 1; opening <= 4; opening++)
        {
            Pointer.Tap(offer);
            Pointer.Tap(close);
            // Openings one to three must raise no call at all; the fourth raises OpenGameUI.
            Assert.Equal(opening < 4 ? [] : ["OpenGameUI"], activity.Take());
        }

        Pointer.Tap(hud._pauseBtn);
        Assert.Equal(["OpenPaus"], activity.Take());
        Pointer.Tap(Pointer.Control<Button>(hud.pausePanel, "HomeButton"));
        Assert.Equal(["OpenQuit"], activity.Take());
        // The scene change follows the tap by a frame or so, so the active scene is read only
        // after two frames.
        host.RunFrames(2);
        Assert.Equal(HomeScene.Name, host.Engine.Scenes.activeScene.name);
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_rest_reminder_comes_after_45_minutes_of_play_only_in_play_and_one_due_in_the_menu_waits_for_play()
    {
        // Long frames keep the waiting cheap: at three frames a second, 45 minutes or 2700 seconds
        // take 8100 frames.
        host.FrameDelta = 1f / 3f;
        Open(PlayScene.Name);
        // The timer sits in the kept scene, so these references stay valid through the scene
        // changes below.
        var timer = host.Find(RestReminder.TimerName)!;
        var card = timer.GetComponent<TimerAds>()!.PanelTimer!;
        var canvas = timer.GetComponent<Canvas>()!;
        // Stops two seconds short of the period, and the next wait ends half a second past it, so
        // the reminder can come neither early nor late by much.
        host.AdvanceSeconds(RestReminder.PeriodSeconds - 2f);
        Assert.False(card.activeSelf);
        host.AdvanceSeconds(2.5f);
        Assert.Equal((true, true), (card.activeSelf, canvas.enabled));
        Pointer.Tap(Pointer.Control<Button>(card, "OkButton"));
        Assert.False(card.activeSelf);

        Open(HomeScene.Name);
        host.AdvanceSeconds(RestReminder.PeriodSeconds);
        // When the reminder falls due in the menu, its card is switched on but the canvas stays
        // off, so the button can't be reached until play opens.
        Assert.Equal((true, false), (card.activeSelf, canvas.enabled));
        Assert.False(UIPointer.Of(host.Engine).Reaches(Pointer.Control<Button>(card, "OkButton")));
        Open(PlayScene.Name);
        Assert.True(canvas.enabled);
        Assert.Single(host.Engine.Scenes.KeptScene.rootObjects, root => root.name == RestReminder.TimerName && !root.IsDestroyed);
        // Two reminders fell due, one in play and one in the menu, and each must have logged its
        // line once.
        Assert.Equal(2, host.Log.Messages(LogLevel.Info).Count(line => line == TimerAds.LogLine));
    }
}
