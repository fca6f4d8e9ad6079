/*
 * Plays the reward box through CrazyBoxManager's static calls and the box's own buttons. The
 * constructor registers the templates that those calls clone; Open creates the landscape box and
 * sets its drain rate, and Tap presses the button, runs a frame and returns the bar's fill. The
 * properties look the manager and box up afresh on each use, since the manager can be destroyed
 * and cloned again within a test. Wins, losses and hiding are then observed by advancing the
 * host's time.
 */
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Host;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Host;

/// <summary>The reward box of the game's landscape and portrait templates, tapped through its button.</summary>
public sealed class RewardBoxTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public RewardBoxTests()
    {
        // Must come before the first Create call, which needs a registered template to clone.
        HostTemplates.Register(host.Engine);
        host.BuildScene(_ => { });
    }

    public void Dispose() => host.Dispose();

    private static CrazyBoxManager Manager => CrazyBoxManager.instance!;

    /// <summary>
    /// Inactive objects are included because tests still read the box after it has hidden itself.
    /// </summary>
    private static CrazyBox Box => Manager.GetComponentInChildren<CrazyBox>(includeInactive: true)!;

    private static Image Bar => Box.GetComponentsInChildren<Image>(includeInactive: true).Single(image => image.name == "Bar");

    private static Button TapButton => Pointer.Control<Button>(Box.sceneObject, "TapButton");

    private static CrazyBox Open(float decrease)
    {
        CrazyBoxManager.CreateCarzyBox_hor();
        // Overrides the drain per second on the live clone before a frame is run, so the fills a
        // test expects follow from its own number.
        SceneFieldWriter.Set(Box, "decrease", decrease);
        return Box;
    }

    private float Tap()
    {
        Pointer.Tap(TapButton);
        host.RunFrames(1);
        return Bar.fillAmount;
    }

    [Fact]
    public void Without_drain_five_taps_fill_the_bar_and_win_the_reward_text_then_the_box_hides()
    {
        var box = Open(decrease: 0f);
        Assert.True(Manager.sceneObject.activeInHierarchy);
        Assert.Equal((0f, false), (Bar.fillAmount, box.bonusText.sceneObject.activeSelf));

        var fills = new[] { Tap(), Tap(), Tap(), Tap() };
        // The first tap on a new box adds 0.09 and each later one 0.15: 0.09, 0.24, 0.39, 0.54.
        // Rounding removes the float error of the repeated sums.
        Assert.Equal([0.09f, 0.24f, 0.39f, 0.54f], fills.Select(f => MathF.Round(f, 5)));
        Assert.False(box.bonusText.sceneObject.activeSelf);
        // Tapped without running a frame, so what follows shows that the win is settled within the
        // tap itself: 0.54 + 0.15 = 0.69 is enough, 0.54 was not.
        Pointer.Tap(TapButton);

        Assert.Equal(0.69f, Bar.fillAmount, 5);
        Assert.True(box.bonusText.sceneObject.activeSelf);
        Assert.False(Bar.sceneObject.activeSelf);
        Assert.Equal(box.rewardText, box.bonusText.text);
        var prize = box.bonusText.GetComponent<RewardBoxPrize>()!.prize;
        Assert.Equal($"恭喜获得奖励 +{prize}", box.rewardText);
        Assert.InRange(prize, RewardBoxPrize.Least, RewardBoxPrize.Most);
        Assert.Equal(0, prize % RewardBoxPrize.Step);
        // The wallet held nothing before, so equality means the prize was paid exactly once.
        Assert.Equal(prize, Wallet.cash);
        // Brackets the delay before hiding: the box is still shown 0.45 s after the win and gone
        // by 0.55 s.
        host.AdvanceSeconds(0.45f);
        Assert.True(Manager.sceneObject.activeSelf);
        host.AdvanceSeconds(0.1f);
        Assert.False(Manager.sceneObject.activeSelf);
    }

    [Fact]
    public void A_tap_after_a_win_does_nothing_and_the_next_opening_starts_empty_with_a_full_tap()
    {
        var box = Open(decrease: 0f);
        for (var i = 0; i < 5; i++) Tap();
        var won = Bar.fillAmount;

        // Calls the handler directly, so the tap is refused by the box's own state and not merely
        // by a hidden or disabled button.
        box.OnClickBox();
        Assert.Equal(won, Bar.fillAmount);
        host.AdvanceSeconds(0.6f);

        CrazyBoxManager.ShowCrazyBox();
        Assert.Equal((0f, false, true), (Bar.fillAmount, box.bonusText.sceneObject.activeSelf, Bar.sceneObject.activeSelf));
        host.AdvanceSeconds(1f);
        Assert.Equal(0f, Bar.fillAmount);
        // The same box opened again gives the full 0.15 on its first tap, not the 0.09 of a newly
        // created one.
        Assert.Equal(0.15f, Tap(), 5);
    }

    [Fact]
    public void At_time_scale_0_taps_add_exactly_0_15_and_the_bar_drains_and_the_clips_play_in_real_time()
    {
        // Scaled time stands still from here, so any movement of the bar or the clips must come
        // from real time.
        host.Engine.Clock.timeScale = 0f;
        Open(decrease: 0.5f);
        var spawn = Box.GetComponentsInChildren<ClipAnimation>(includeInactive: true).Single(clips => clips.name == "Icon")[CrazyBox.SpawnClip]!;
        host.RunFrames(6);
        // Six frames make about 0.1 s, as a frame lasts a sixtieth of a second.
        Assert.Equal(0.1f, spawn.time, 2);

        Pointer.Tap(TapButton);
        Assert.Equal(0.09f, Bar.fillAmount, 5);
        host.AdvanceSeconds(0.1f);
        // 0.5 per second over 0.1 s drains 0.05, and 0.09 - 0.05 = 0.04; the next tap then gives
        // 0.04 + 0.15 = 0.19.
        Assert.Equal(0.04f, Bar.fillAmount, 2);
        Pointer.Tap(TapButton);
        Assert.Equal(0.19f, Bar.fillAmount, 2);
    }

    public static TheoryData<bool> Dismissal => new() { true, false };

    [Theory]
    [MemberData(nameof(Dismissal))]
    public void A_bar_drained_to_empty_loses_tells_the_lose_listeners_and_hides_the_box_only_when_the_manager_dismisses(bool dismissOnLose)
    {
        Open(decrease: 1f);
        Manager.dismissOnLose = dismissOnLose;
        var losses = 0;
        Manager.loseEvent.AddListener(() => losses++);
        host.AdvanceSeconds(0.5f);
        // A bar that has not been tapped yet is empty too, but that does not count as a loss.
        Assert.Equal(0, losses);

        Tap();
        // The first tap's 0.09 is gone in under 0.1 s at a drain of 1 per second, so 0.3 s is
        // ample.
        host.AdvanceSeconds(0.3f);

        Assert.Equal((1, 0f), (losses, Bar.fillAmount));
        Assert.Equal(!dismissOnLose, Manager.sceneObject.activeSelf);
        host.AdvanceSeconds(0.5f);
        // The bar stays empty for another half second, yet the loss is not reported again.
        Assert.Equal(1, losses);
    }

    [Fact]
    public void The_portrait_call_shows_the_box_that_exists_and_destroying_it_makes_the_next_call_clone_anew()
    {
        CrazyBoxManager.CreateCarzyBox_hor();
        var first = Manager;
        first.HideCarzyBox();

        CrazyBoxManager.CreateCarzyBox_ver();
        Assert.Same(first, Manager);
        // The name still shows the landscape template: while a box exists, the portrait call only
        // shows it and does not swap the layout.
        Assert.Equal(RewardBoxLayout.Landscape.Name + "(Clone)", Manager.name);
        Assert.True(Manager.sceneObject.activeSelf && Manager.sceneObject.keptAcrossLoads);

        CrazyBoxManager.DestroyCarzyBox();
        Assert.Null(CrazyBoxManager.instance);
        // The static instance is cleared at once, while the object itself needs a frame to finish
        // being destroyed.
        host.RunFrames(1);
        CrazyBoxManager.CreateCarzyBox_ver();

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, Manager);
        Assert.Equal(RewardBoxLayout.Portrait.Name + "(Clone)", Manager.name);
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void The_close_button_hides_an_unplayed_box_and_the_box_shows_the_reward_in_the_language_shown()
    {
        Game.Localization.LanguageSwitch.Show(chinese: false);
        try
        {
            var box = Open(decrease: 0f);

            Pointer.Tap(Pointer.Control<Button>(Manager.sceneObject, "CloseButton"));
            Assert.False(Manager.sceneObject.activeSelf);

            CrazyBoxManager.ShowCrazyBox();
            for (var i = 0; i < 5; i++) Tap();
            Assert.StartsWith(HostTexts.Reward + " +", box.bonusText.text, StringComparison.Ordinal);
        }
        finally
        {
            // The language is shared beyond this test, and the win test expects the Chinese reward
            // text, so it is restored even when an assertion fails.
            Game.Localization.LanguageSwitch.Show(chinese: true);
        }
    }
}
