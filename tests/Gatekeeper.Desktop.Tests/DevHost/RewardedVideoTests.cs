/*
 * Tests the rewarded-video window alone, with HostAnswerRecorder objects standing in scenes built
 * by the tests. A request through OpenAD puts the overlay up at once; time is advanced by hand,
 * and a click on the skip or close button decides the outcome. The answer, if one is due, goes to
 * the object of the expected name and is read from the recorder's list. The tests cover the full
 * run, early closing, a refused second request and the blocking backdrop.
 */
using System.Numerics;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Host;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Tests.DevHost;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public RewardedVideoTests()
    {
        DevelopmentHost.Install(host.Engine, new DevHostSettings { VideoSeconds = 2f, CashObject = "Menu", CashPanelObject = "Hud" });
        // In English the screen's words are the localization table's keys themselves.
        Singleton2<CommonConst>.Instance.isChinesization = false;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a scene holding one recorder under the given name and runs a frame so that it is
    /// live. Calling it again loads another scene, which the early-closing test uses to change
    /// scenes under a showing video.
    /// </summary>
    private HostAnswerRecorder Receiver(string objectName)
    {
        HostAnswerRecorder made = null!;
        host.BuildScene(_ => made = new SceneObject(host.Engine, objectName).AddComponent<HostAnswerRecorder>());
        host.RunFrames(1);
        return made;
    }

    private RewardedVideo Overlay() => host.Find(RewardedVideoOverlay.ObjectName)!.GetComponent<RewardedVideo>()!;

    private void Click(SceneObject button)
    {
        var centre = button.GetComponent<UIRect>()!.GetScreenRect().center;
        var pointer = UIPointer.Of(host.Engine);
        pointer.PointerDown(centre);
        pointer.PointerUp(centre);
    }

    private static void Noop()
    {
    }

    /// <summary>
    /// Each row holds a request, the object to be rewarded, the answer it should get and the log
    /// line of the request. The first two requests name their object themselves; the cash requests
    /// name none and reach "Menu" and "Hud" through the settings given in the constructor.
    /// </summary>
    public static TheoryData<Action, string, string, string> Videos => new()
    {
        { () => OpenAD.Instance.ADVideo("WatchVideoGetProps", Noop, "Pickup"), "Pickup", "GetProperty", "host: WatchVideoGetProps \"Pickup\"" },
        { () => OpenAD.Instance.ADVideo("WatchVideoGetOtherProps", Noop, "Detection"), "Detection", "GetOtherProps", "host: WatchVideoGetOtherProps \"Detection\"" },
        { () => OpenAD.Instance.ADVideo("WatchVideoGetCash", Noop), "Menu", "AddCash", "host: WatchVideoGetCash" },
        { () => OpenAD.Instance.ADVideo("WatchVideoGetCashPanel", Noop), "Hud", "AddCashPanel", "host: WatchVideoGetCashPanel" },
    };

    [Theory]
    [MemberData(nameof(Videos))]
    public void A_video_watched_to_the_end_and_closed_rewards_the_named_object_on_a_later_frame(Action request, string objectName, string reward, string requestLine)
    {
        var receiver = Receiver(objectName);

        request();

        // No frame has run since the request, so the overlay must already exist and show its full
        // countdown here.
        var video = Overlay();
        Assert.True(video.isShowing);
        Assert.Equal(RewardedVideoOverlay.SortingOrder, video.GetComponent<Canvas>()!.sortingOrder);
        Assert.Equal("Reward in 2 s", video.countdown.text);
        Assert.True(video.skipButton.activeSelf);
        Assert.False(video.closeButton.activeSelf);
        Assert.Contains(requestLine, host.Log.Messages(LogLevel.Info));

        // With 1.1 of 2 seconds gone, 0.9 remain and are shown as 1, so the countdown rounds up;
        // the bar stands near 1.1 / 2 = 0.55.
        host.AdvanceSeconds(1.1f);
        Assert.Equal("Reward in 1 s", video.countdown.text);
        Assert.InRange(video.progress.fillAmount, 0.5f, 0.6f);

        host.AdvanceSeconds(1f);
        Assert.Equal(RewardedVideo.FinishedText, video.countdown.text);
        Assert.False(video.skipButton.activeSelf);
        Assert.True(video.closeButton.activeSelf);
        // Waiting on the finished window must not grant anything by itself; the reward hangs on
        // the close click.
        host.AdvanceSeconds(3f);
        Assert.Empty(receiver.Received);

        Click(video.closeButton);
        Assert.False(video.isShowing);
        Assert.Empty(receiver.Received);
        // Taken after the click and before another frame runs, so the reward is due at exactly
        // this count plus one. Two frames are run so that a second, unwanted answer would be
        // recorded as well.
        var closedAfter = host.Engine.Clock.frameCount;
        host.RunFrames(2);

        Assert.Equal([(reward, closedAfter + 1)], receiver.Received);
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Closing_early_grants_nothing_and_the_video_stays_up_across_a_scene_load()
    {
        Receiver("Pickup");
        OpenAD.Instance.ADVideo("WatchVideoGetProps", Noop, "Pickup");
        host.AdvanceSeconds(0.5f);

        // This recorder belongs to the new scene and bears the requested name, so it would receive
        // the reward if one were wrongly granted.
        var receiver = Receiver("Pickup");
        var video = Overlay();
        Assert.True(video.isShowing);
        Click(video.skipButton);
        // Longer than the 2-second video, so one still counting behind the closed window would
        // have ended by now.
        host.AdvanceSeconds(3f);

        Assert.False(video.isShowing);
        Assert.Empty(receiver.Received);
        Assert.Contains("host: rewarded video closed early; no GetProperty for 'Pickup'", host.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_second_request_while_a_video_shows_is_refused_and_the_next_one_plays()
    {
        var receiver = Receiver("Hud");
        OpenAD.Instance.ADVideo("WatchVideoGetCashPanel", Noop);
        OpenAD.Instance.ADVideo("WatchVideoGetProps", Noop, "Pickup");
        Assert.Contains("host: WatchVideoGetProps \"Pickup\" refused: a rewarded video is already showing", host.Log.Messages(LogLevel.Info));

        // Just past the 2 seconds, when the close button has replaced the skip button.
        host.AdvanceSeconds(2.1f);
        Click(Overlay().closeButton);
        host.RunFrames(1);
        OpenAD.Instance.ADVideo("WatchVideoGetCashPanel", Noop);

        // One answer in all: the first video paid once, and the third request has only started, as
        // its full countdown shows.
        Assert.Equal(["AddCashPanel"], receiver.Received.Select(r => r.Answer));
        Assert.Equal("Reward in 2 s", Overlay().countdown.text);
    }

    [Fact]
    public void The_backdrop_takes_the_pointer_so_a_click_beside_the_window_reaches_nothing_behind()
    {
        Receiver("Pickup");
        OpenAD.Instance.ADVideo("WatchVideoGetProps", Noop, "Pickup");

        var pointer = UIPointer.Of(host.Engine);
        // The point lies near a corner of the screen, away from the window, so the hit must be the
        // backdrop.
        Assert.True(pointer.Raycast(new Vector2(5f, 5f), out var hit));
        Assert.Equal("Backdrop", hit.element.name);
    }
}
