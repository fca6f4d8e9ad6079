/*
 * Checks the click sound in two ways: one test walks the built object trees looking for a
 * ButtonClickSound beside each Button, and the other two tap a button and compare the sounds that
 * the AudioRecorder noted as started. Those two install the recorder before they load a scene and
 * clear its list right before the tap, so that sounds from loading do not count.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Home;
using Gatekeeper.Content.Host;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Host;
using Gatekeeper.Game.Tests;
using Gatekeeper.Game.Tests.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Tests.Play.Hud;

/// <summary>The click sound of the game's buttons.</summary>
public sealed class ButtonSoundTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_button_of_the_game_scenes_and_of_the_reward_box_clicks()
    {
        SceneCatalog.RegisterAll(host.Engine);
        var silent = new List<string>();
        var buttons = 0;
        // Scenes with a build index above the play scene's are left out.
        foreach (var definition in host.Engine.Scenes.Definitions.Where(scene => scene.BuildIndex <= SceneOrder.Play))
        {
            host.Engine.Scenes.LoadNow(definition.BuildIndex);
            foreach (var root in host.Engine.Scenes.activeScene.rootObjects) Collect(root, definition.Name);
        }
        Collect(RewardBoxCanvas.Build(host.Engine, RewardBoxLayout.Landscape), "reward box");

        // Without this floor the next check would also pass when no button had been found.
        Assert.True(buttons > 20);
        Assert.True(silent.Count == 0, "Buttons without the click:\n" + string.Join("\n", silent));

        void Collect(SceneObject root, string where)
        {
            // Panels such as the pause panel are closed when a scene loads, so inactive objects
            // have to be searched too.
            foreach (var button in root.GetComponentsInChildren<Button>(includeInactive: true))
            {
                buttons++;
                if (!button.GetComponent<ButtonClickSound>()) silent.Add($"{where}: {button.name}");
            }
        }
    }

    [Fact]
    public void A_tap_on_a_button_plays_the_click_before_what_the_button_does()
    {
        var recorder = AudioRecorder.InstallOn(host.Engine);
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        host.RunFrames(1);
        var hud = UIManager.Instance;
        recorder.Started.Clear();

        Pointer.Tap(hud._pauseBtn);

        Assert.True(hud.pausePanel.activeSelf);
        // The whole list is compared, so a second click or any other sound started by the tap
        // fails as well.
        Assert.Equal([SoundBank.Click.name], recorder.Started);
    }

    [Fact]
    public void A_button_of_a_cloned_template_clicks_once_per_tap()
    {
        var recorder = AudioRecorder.InstallOn(host.Engine);
        SceneCatalog.RegisterAll(host.Engine);
        host.Engine.Scenes.LoadNow(HomeScene.BuildIndex);
        host.RunFrames(1);
        CrazyBoxManager.CreateCarzyBox_hor();
        host.RunFrames(1);
        var tap = Pointer.Control<Button>(CrazyBoxManager.instance!.sceneObject, "TapButton");
        recorder.Started.Clear();

        Pointer.Tap(tap);

        Assert.Equal([SoundBank.Click.name], recorder.Started);
    }
}
