/*
 * Tests the home menu as the real home scene builds it: volume slider, cash reward, video button
 * and language switch. OpenHome loads the scene and runs a frame, so the menu has started and has
 * read the stored preferences by the time a test uses it. The order therefore matters: a value
 * stored before OpenHome is what the menu starts from, while one stored later may not be noticed.
 * Results are read from labels, from Prefs, from the log and from the fake host activity.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Home;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Tests.Host;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.EconomyUi;

public sealed class MenuManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Registration comes first because OpenHome loads the scene by its name.
    /// </summary>
    public MenuManagerTests() => SceneCatalog.RegisterAll(host.Engine);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// May be called again within a test to visit the menu afresh; the menu returned earlier should
    /// then no longer be used.
    /// </summary>
    private MenuManager OpenHome()
    {
        host.LoadScene(HomeScene.Name);
        host.RunFrames(1);
        return host.Find(HomeMenu.ObjectName)!.GetComponent<MenuManager>()!;
    }

    [Fact]
    public void The_slider_writes_the_music_volume_at_once_the_music_follows_next_frame_and_the_game_sounds_never()
    {
        var menu = OpenHome();
        var sounds = SoundManager.Instance;
        // Baseline for the game sounds, which the slider must leave alone.
        var voice = sounds._audioSource!.volume;

        Pointer.Drag(menu.slider_Sound, 0.25f);
        // Read before any frame runs, so the slider itself stores the value. The music source
        // takes it over only in the frame that follows.
        Assert.Equal(0.25f, Prefs.GetFloat(SoundManager.VolumeKey), 2);
        host.RunFrames(1);
        Assert.Equal(0.25f, sounds.BG_audioSource!.volume, 2);
        Assert.Equal(voice, sounds._audioSource.volume);

        // The next visit of the menu shows the stored volume.
        menu = OpenHome();
        Assert.Equal(0.25f, menu.slider_Sound.value, 2);
    }

    [Fact]
    public void Setting_the_slider_from_the_store_writes_nothing_back()
    {
        // With the first launch marked as done and no volume stored, the full-volume default is
        // not written. The slider shows 0, and the missing key proves that setting it from the
        // store did not save that 0.
        Prefs.SetString(SoundManager.FirstLaunchKey, SoundManager.FirstLaunchDone);

        var menu = OpenHome();
        host.RunFrames(2);

        Assert.Equal(0f, menu.slider_Sound.value);
        Assert.False(Prefs.HasKey(SoundManager.VolumeKey));
        Assert.Equal(0f, SoundManager.Instance.BG_audioSource!.volume);
    }

    [Fact]
    public void Each_cash_reward_adds_500_to_the_copy_read_when_the_menu_started_and_logs_show_ads()
    {
        Prefs.SetInt(Wallet.CashKey, 300);
        var menu = OpenHome();

        menu.AddCash();
        // 300 + 500 = 800 here, and the second reward adds to that result: 1300.
        Assert.Equal(("800", 800), (menu.currentCoins_txt.text, Prefs.GetInt(Wallet.CashKey)));
        menu.AddCash();
        Assert.Equal(("1300", 1300), (menu.currentCoins_txt.text, Prefs.GetInt(Wallet.CashKey)));
        Assert.Equal(["show ads", "show ads"], host.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_wallet_changed_elsewhere_while_the_menu_is_open_is_overwritten_by_its_copy()
    {
        Prefs.SetInt(Wallet.CashKey, 300);
        var menu = OpenHome();
        // Changed after the menu took its copy of 300, so the reward stores 300 + 500 = 800 and
        // the 5000 plays no part.
        Prefs.SetInt(Wallet.CashKey, 5000);

        menu.AddCash();

        Assert.Equal(800, Prefs.GetInt(Wallet.CashKey));
    }

    [Fact]
    public void The_video_button_only_asks_the_host_and_the_reward_arrives_as_the_hosts_message_to_the_menu()
    {
        var activity = new FakeActivity();
        // Installed before the menu opens, because the menu's components already call the host
        // while starting.
        HostPlayerClass.Of(host.Engine).currentActivity = activity;
        var menu = OpenHome();
        // The menu's ad manager and compliance items have spoken to the host already.
        activity.Calls.Clear();

        Pointer.Tap(Pointer.Control<Platform.UI.Button>(menu.sceneObject, "VideoButton"));
        host.RunFrames(3);
        // Three frames pass with one call to the host and no credit: the tap alone earns nothing.
        Assert.Equal(["WatchVideoGetCash()"], activity.Calls);
        Assert.Equal("0", menu.currentCoins_txt.text);
        Assert.False(Prefs.HasKey(Wallet.CashKey));

        // The message finds its target by object name and method name and is delivered in the next
        // frame. With no stored cash the wallet goes from 0 to 500.
        host.Engine.Messages.Post(HomeMenu.ObjectName, nameof(MenuManager.AddCash), string.Empty);
        host.RunFrames(1);
        Assert.Equal(("500", 500), (menu.currentCoins_txt.text, Prefs.GetInt(Wallet.CashKey)));
        Assert.Equal(["show ads"], host.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void The_menu_speaks_Chinese_first_and_its_language_button_switches_every_label_and_remembers_the_choice()
    {
        var menu = OpenHome();
        // The labels are fetched once and checked after each tap, so the switch has to change the
        // text of the existing labels and not build new ones.
        var play = menu.PlayBtn!.GetComponentInChildren<Platform.UI.TextLabel>()!;
        var title = host.Find(HomeMenu.ObjectName)!.GetComponentsInChildren<Platform.UI.TextLabel>().Single(label => label.name == "Title");
        var language = Pointer.Control<Platform.UI.Button>(menu.sceneObject, "LanguageButton");
        Assert.Equal(("开始游戏", "守门人"), (play.text, title.text));

        Pointer.Tap(language);
        Assert.Equal((MenuTexts.Play, MenuTexts.Title), (play.text, title.text));
        Assert.Equal(LanguageSwitch.English, Prefs.GetString(LanguageSwitch.LanguageKey));
        Assert.Equal(MenuTexts.Language, language.GetComponentInChildren<Platform.UI.TextLabel>()!.text);

        Pointer.Tap(language);
        Assert.Equal(("开始游戏", "守门人"), (play.text, title.text));
        Assert.Equal(LanguageSwitch.Chinese, Prefs.GetString(LanguageSwitch.LanguageKey));
    }
}
