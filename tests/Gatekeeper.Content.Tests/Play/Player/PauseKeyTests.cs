/*
 * Presses the pause key through PlayerButtons and checks the effect on the play scene's panels and
 * on the calls made to the host activity. A ProtocolRecorder is set as the current activity; its
 * Take returns the calls gathered so far and empties the list, so each comparison covers just the
 * steps since the last Take.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Settings;
using Gatekeeper.Game.Tests;
using Gatekeeper.Game.Tests.Host;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Tests.Play.Player;

/// <summary>The pause key works the play scene's own pause button and panels, as clicks on them.</summary>
public sealed class PauseKeyTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ProtocolRecorder activity = new();
    private readonly PlayerButtons buttons;

    public PauseKeyTests()
    {
        // Set before the scene loads, so that calls made during loading reach the recorder and can
        // be drained below.
        HostPlayerClass.Of(host.Engine).currentActivity = activity;
        SceneCatalog.RegisterAll(host.Engine);
        host.LoadScene(PlayScene.Name);
        host.RunFrames(1);
        activity.Take();
        buttons = new PlayerButtons(host.Engine);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_key_opens_the_pause_panel_with_its_ad_point_while_play_runs_on_and_again_resumes()
    {
        var hud = UIManager.Instance;
        var clock = host.Engine.Clock.time;

        Assert.True(buttons.Pause());
        Assert.True(hud.pausePanel.activeSelf);
        Assert.Equal(["OpenPaus"], activity.Take());
        host.AdvanceSeconds(1f);
        // A panel that froze the game would leave the clock where it was; 0.9 instead of 1 leaves
        // room for the frame steps.
        Assert.True(host.Engine.Clock.time > clock + 0.9f);

        Assert.True(buttons.Pause());
        Assert.False(hud.pausePanel.activeSelf);
        Assert.Equal([UIManager.ResumeAdPoint], activity.Take());
    }

    [Fact]
    public void Over_the_pause_panel_the_key_first_closes_the_settings_and_under_a_cover_it_presses_nothing()
    {
        var hud = UIManager.Instance;
        buttons.Pause();
        Pointer.Tap(Pointer.Control<Button>(hud.pausePanel, "SettingsButton"));
        var settings = host.Engine.Scenes.FindFirst<SettingsPanel>()!;
        Assert.True(settings.IsOpen);

        // One press closes one layer: the settings go first and the pause panel stays until the
        // next press.
        Assert.True(buttons.Pause());
        Assert.Equal((false, true), (settings.IsOpen, hud.pausePanel.activeSelf));
        buttons.Pause();
        Assert.False(hud.pausePanel.activeSelf);

        // The get-cash panel takes the whole screen: the pause button under it is not pressed.
        hud._getCashPanel.SetActive(true);
        activity.Take();
        // The result tells whether the key pressed anything, so it is false under the cover.
        Assert.False(buttons.Pause());
        Assert.Equal((false, 0), (hud.pausePanel.activeSelf, activity.Calls.Count));
    }
}
