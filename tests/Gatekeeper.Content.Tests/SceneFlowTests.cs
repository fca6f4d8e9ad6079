/*
 * Follows a run of the game through the start, home and play scenes, by letting time pass, loading
 * scenes by name and tapping the game's own buttons. A tap does not switch scenes at once, so
 * AfterPress runs two frames before the active scene is read. Two things outlast a scene: the
 * first SoundManager, whose successors remove themselves, and the cash in Prefs, which the menu
 * and the HUD show as text.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Home;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Content.Start;
using Gatekeeper.Game;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Game.Tests;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Tests;

public sealed class SceneFlowTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SceneFlowTests() => SceneCatalog.RegisterAll(host.Engine);

    public void Dispose() => host.Dispose();

    private string Active => host.Engine.Scenes.activeScene.name;

    private int ActiveIndex => host.Engine.Scenes.activeScene.buildIndex;

    // A button press loads at the end of the next frame; the new scene's first frame follows.
    private void AfterPress() => host.RunFrames(2);

    [Fact]
    public void The_game_begins_on_the_start_scene_whose_splash_fills_its_bar_and_opens_home_after_its_delay()
    {
        var order = host.Engine.Scenes.Definitions.Take(3).Select(d => (d.BuildIndex, d.Name));
        Assert.Equal([(0, StartScene.Name), (1, HomeScene.Name), (2, PlayScene.Name)], order);
        // Loads whatever scene is first in the build order, as a launch would, and not the start
        // scene by its own name.
        host.Engine.Scenes.LoadNow(host.Engine.Scenes.Definitions[0].Name);
        var bar = host.Find(SplashScreen.ObjectName)!.GetComponent<SplashProgress>()!.bar;
        Assert.Equal(0f, bar.fillAmount);

        // Half the delay should fill half the bar. The next advance stops 0.1 s before the end,
        // and the last 0.2 s carry the run across it, so a change that comes too early or too late
        // fails.
        host.AdvanceSeconds(StartScene.SplashSeconds / 2f);
        Assert.Equal(StartScene.Name, Active);
        Assert.InRange(bar.fillAmount, 0.45f, 0.55f);
        host.AdvanceSeconds(StartScene.SplashSeconds / 2f - 0.1f);
        Assert.Equal(StartScene.Name, Active);
        Assert.InRange(bar.fillAmount, 0.9f, 1f);

        host.AdvanceSeconds(0.2f);
        Assert.Equal(HomeScene.Name, Active);
        Assert.NotNull(host.Find(HomeMenu.ObjectName)!.GetComponent<MenuManager>());
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Play_home_and_restart_move_through_the_build_order_and_leave_the_wallet_as_stored()
    {
        Prefs.SetInt(Wallet.CashKey, 300);
        host.LoadScene(HomeScene.Name);
        host.RunFrames(1);
        var menu = host.Find(HomeMenu.ObjectName)!.GetComponent<MenuManager>()!;
        Assert.Equal("300", menu.currentCoins_txt.text);

        Pointer.Tap(menu.PlayBtn!);
        AfterPress();
        // The play button leads to the mode screen within the home scene; the play scene loads
        // only once a mode has been chosen there.
        Assert.Equal(HomeScene.Name, Active);
        Pointer.Tap(Pointer.Control<Button>(host.Find(ModeScreen.ObjectName)!, ModeScreen.ButtonNames[(int)PlayMode.Endless]));
        AfterPress();
        Assert.Equal((PlayScene.Name, HomeScene.BuildIndex + 1), (Active, ActiveIndex));
        var hud = UIManager.Instance;
        Assert.Equal(("300", "300"), (hud.currentCoinsText.text, hud.currentCashTxt.text));

        Pointer.Tap(hud._pauseBtn);
        Pointer.Tap(Pointer.Control<Button>(hud.pausePanel, "RestartButton"));
        AfterPress();
        Assert.Equal(PlayScene.Name, Active);
        // A restart loads the play scene anew, so the HUD has to be fetched again: the old
        // reference now points to a destroyed object.
        var restarted = UIManager.Instance;
        Assert.NotSame(hud, restarted);
        Assert.True(hud.IsDestroyed);
        Assert.False(restarted.pausePanel.activeSelf);
        Assert.Equal("300", restarted.currentCoinsText.text);

        Pointer.Tap(restarted._pauseBtn);
        Pointer.Tap(Pointer.Control<Button>(restarted.pausePanel, "HomeButton"));
        AfterPress();
        Assert.Equal((HomeScene.Name, SceneOrder.Home), (Active, ActiveIndex));
        Assert.Equal("300", host.Find(HomeMenu.ObjectName)!.GetComponent<MenuManager>()!.currentCoins_txt.text);
        // The screens above show text, while this reads the stored value, which moving between
        // scenes must not change.
        Assert.Equal(300, Prefs.GetInt(Wallet.CashKey));
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(StartScene.Name)]
    [InlineData(HomeScene.Name)]
    [InlineData(PlayScene.Name)]
    public void Every_scene_a_run_can_start_in_brings_the_music_and_the_first_one_serves_the_whole_run(string first)
    {
        host.LoadScene(first);
        host.RunFrames(1);
        var sounds = SoundManager.Instance;
        Assert.True(sounds.sceneObject.keptAcrossLoads);
        Assert.True(sounds.BG_audioSource!.isPlaying);

        // The list includes the scene the run began in, so loading that one a second time is
        // covered too.
        foreach (var next in new[] { StartScene.Name, HomeScene.Name, PlayScene.Name })
        {
            host.LoadScene(next);
            host.RunFrames(1);
            // The manager of the first scene must survive each load. In the search below,
            // destroyed roots are ruled out before their components are looked up.
            Assert.Same(sounds, SoundManager.Instance);
            // The scene's own sound manager has removed itself.
            Assert.DoesNotContain(host.Engine.Scenes.activeScene.rootObjects, root => !root.IsDestroyed && root.GetComponent<SoundManager>() is not null);
            // The play scene mutes the music without replacing its source, and leaving for another
            // scene must lift the mute again.
            Assert.Equal(next == PlayScene.Name, sounds.BG_audioSource.mute);
        }
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_tune_starts_once_for_the_whole_run_the_sound_managers_of_later_scenes_never_sound()
    {
        // Installed before the first scene loads, or the start of the tune would be missed.
        var recorder = Gatekeeper.Game.Tests.EconomyUi.AudioRecorder.InstallOn(host.Engine);
        host.LoadScene(StartScene.Name);
        host.RunFrames(2);
        var tune = SoundManager.Instance.BG_audioSource!.clip!.name;

        foreach (var next in new[] { HomeScene.Name, PlayScene.Name, HomeScene.Name })
        {
            host.LoadScene(next);
            host.RunFrames(2);
        }

        // Counts the entries equal to the tune: other sounds may be in the list, but a second
        // start of the tune fails.
        Assert.Single(recorder.Started, tune);
    }

    [Fact]
    public void A_first_launch_through_the_splash_shows_an_empty_wallet_and_the_music_at_full_volume()
    {
        host.LoadScene(StartScene.Name);
        Assert.True(host.RunUntil(() => Active == HomeScene.Name, 600));
        host.RunFrames(1);

        var menu = host.Find(HomeMenu.ObjectName)!.GetComponent<MenuManager>()!;
        Assert.Equal("0", menu.currentCoins_txt.text);
        Assert.Equal(1f, menu.slider_Sound.value);
        Assert.Equal(1f, SoundManager.Instance.BG_audioSource!.volume);
        // Showing a balance of 0 must not write it: the key stays absent until cash is stored.
        Assert.False(Prefs.HasKey(Wallet.CashKey));
    }

    [Fact]
    public void The_pause_panel_stops_nothing_the_line_walks_and_the_verdict_marks_still_close_on_time()
    {
        host.LoadScene(PlayScene.Name);
        host.RunFrames(1);
        var hud = UIManager.Instance;
        Pointer.Tap(hud._pauseBtn);
        // The second tap must not close the panel again, as the next check confirms.
        Pointer.Tap(hud._pauseBtn);
        Assert.True(hud.pausePanel.activeSelf);
        var walker = NPCQueueSystem.Instance.CurrentCharacter!;
        // Taken while the character is still on its way, so the later comparison proves that it
        // walked with the panel open.
        var from = walker.transform.position;

        Assert.True(host.RunUntil(() => walker.HasArrivedToPose, 900));
        Assert.NotEqual(from, walker.transform.position);
        host.Find(DebugDecisionKeys.ObjectName)!.GetComponent<DebugDecisionKeys>()!.ApproveCurrent();
        Assert.True(hud.approveImg.activeSelf);
        // Just past the verdict's time, so a mark whose timer had stopped under the panel would
        // still be showing.
        host.AdvanceSeconds(NPCQueueSystem.VerdictSeconds + 0.1f);

        Assert.False(hud.approveImg.activeSelf);
        Assert.True(hud.pausePanel.activeSelf);
        // The clock runs at normal speed although the panel is still open.
        Assert.Equal(1f, host.Engine.Clock.timeScale);
    }
}
