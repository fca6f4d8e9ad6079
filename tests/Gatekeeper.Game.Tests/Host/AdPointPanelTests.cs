/*
 * Checks which ad point names reach the host activity when a flagged panel is activated or a wired
 * button is clicked. Panel prepares a switched-off panel, Activate turns it on and off while
 * collecting the recorder's calls, and the Rules rows give the expected names for each activation.
 * No frames are run, so the calls must be made during activation or the click itself.
 */
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Host;

public sealed class AdPointPanelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ProtocolRecorder activity = new();

    /// <summary>
    /// The recorder must be installed before a panel is activated, since it stands where the host's
    /// current activity is looked up.
    /// </summary>
    public AdPointPanelTests() => HostPlayerClass.Of(host.Engine).currentActivity = activity;

    public void Dispose() => host.Dispose();

    // The ad points each activation raised, one string per activation.
    private string[] Activate(JumpSceneOpenAD panel, int times)
    {
        var raised = new string[times];
        for (var i = 0; i < times; i++)
        {
            panel.sceneObject.SetActive(true);
            // Take also empties the recorder, so each string holds the calls of one activation.
            raised[i] = string.Join(" ", activity.Take());
            panel.sceneObject.SetActive(false);
        }
        return raised;
    }

    private JumpSceneOpenAD Panel(Action<JumpSceneOpenAD> set)
    {
        var holder = new SceneObject(host.Engine, "Panel");
        // The holder is off while the component is added and configured, so the first activation
        // already sees all the flags and counters.
        holder.SetActive(false);
        var panel = holder.AddComponent<JumpSceneOpenAD>();
        set(panel);
        return panel;
    }

    /// <summary>
    /// With isOpen set, a skip holds back the first flagged point, not the whole activation: scene
    /// and win give only OpenWin at first, then both. gameUI counts instead: index 0 with indexMax
    /// 2 skips three times, at 0, 1 and 2, and raises on the fourth. An index of 5 is still skipped
    /// once. The last row leaves isOpen unset, so nothing is skipped.
    /// </summary>
    public static TheoryData<string, Action<JumpSceneOpenAD>, string[]> Rules => new()
    {
        { "scene and win, skipping the first", p => { p.isOpen = true; p.scene = true; p.win = true; }, ["OpenWin", "OpenPlayScene OpenWin", "OpenPlayScene OpenWin"] },
        { "gameUI counting 0 to 2", p => { p.isOpen = true; p.gameUI = true; p.indexMax = 2; }, ["", "", "", "OpenGameUI", "OpenGameUI"] },
        { "gameUI already past its bound", p => { p.isOpen = true; p.gameUI = true; p.index = 5; p.indexMax = 2; }, ["", "OpenGameUI", "OpenGameUI"] },
        { "gameUI's last skip lets a later flag through", p => { p.isOpen = true; p.gameUI = true; p.win = true; p.index = 2; p.indexMax = 2; }, ["OpenWin", "OpenGameUI OpenWin"] },
        { "playerDeath is visited before set", p => { p.isOpen = true; p.set = true; p.playerDeath = true; }, ["OpenSet", "PlayerDeath OpenSet"] },
        {
            "every flag, in the visit order", p =>
            {
                p.scene = p.paus = p.homePage = p.gameUI = p.set = p.playerDeath = p.quit = p.chapter = p.win = p.lose = p.difficultySelect = true;
            },
            ["OpenPlayScene OpenPaus HomePage OpenGameUI PlayerDeath OpenSet OpenQuit OpenChapter OpenWin OpenLose OpenDifficultySelect"]
        },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_activation_raises_the_flagged_ad_points_after_the_skip_rule(string panel, Action<JumpSceneOpenAD> set, string[] expected)
    {
        var raised = Activate(Panel(set), expected.Length);

        // A plain comparison with a custom message names the failing row and shows each
        // activation's calls.
        Assert.True(expected.SequenceEqual(raised), $"{panel}: [{string.Join(" | ", raised)}]");
    }

    [Fact]
    public void A_panel_without_flags_raises_nothing_and_keeps_its_skip_state()
    {
        var panel = Panel(p => { p.isOpen = true; p.index = 4; p.indexMax = 1; });

        // Even with isOpen set and the index past its bound, activations without flags must not
        // use up the skip.
        Assert.Equal(["", "", ""], Activate(panel, 3));
        Assert.Equal((true, 4, 1), (panel.isOpen, panel.index, panel.indexMax));
    }

    [Fact]
    public void Ad_point_buttons_raise_their_groups_name_as_it_was_when_they_were_wired()
    {
        var root = new SceneObject(host.Engine, "Menu");
        var first = root.CreateChild("First").AddComponent<Button>();
        var second = root.CreateChild("Second").AddComponent<Button>();
        // Switched off after the buttons exist and before ButtonOpenAD is added, so wiring waits
        // until its groups are filled in.
        root.SetActive(false);
        var buttons = root.AddComponent<ButtonOpenAD>();
        var quit = new Buttons { adPointNames = "OpenQuit", mask = true, button = [first, second] };
        // The second button is in two groups and raises both names in group order. The empty group
        // must not disturb the wiring.
        buttons.buttons = [quit, new Buttons { adPointNames = "OpenChapter", showBanner = true, button = [second] }, new Buttons()];
        root.SetActive(true);
        // Renamed after wiring, yet clicks still raise OpenQuit, because the name was taken when
        // the button was wired.
        quit.adPointNames = "OpenLose";

        first.Click();
        Assert.Equal(["OpenQuit"], activity.Take());
        second.Click();
        Assert.Equal(["OpenQuit", "OpenChapter"], activity.Take());
    }
}
