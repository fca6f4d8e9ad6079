/*
 * Checks how OpenAD and HostCall.Send turn a method name and strings into a call on the host's
 * current activity. The theories take their requests as delegates, which run only after the test
 * has set the activity. Successful requests are read back from a FakeActivity; failing ones must
 * neither throw nor log. Both theories end by checking that openReferences is back at zero.
 */
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.HostBridge;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Tests.Host;

public sealed class OpenADTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private HostPlayerClass PlayerClass => HostPlayerClass.Of(host.Engine);

    /// <summary>
    /// Passed wherever a reward callback is required. It throws when invoked, so a bridge that ran
    /// it and let the exception through would fail the test.
    /// </summary>
    private static readonly Action Reward = () => throw new InvalidOperationException("the bridge must not grant a reward");

    /// <summary>
    /// Holds a label for the failure message, the request, and the one call expected. Flags and
    /// slot numbers do not appear in the expected calls because only strings reach the host:
    /// ADVideo with "PlayerHands" and slot 9 still arrives as WatchVideoGetProps(PlayerHands).
    /// </summary>
    public static TheoryData<string, Action, string> Requests => new()
    {
        { "ShowAdPoint with a banner flag", () => OpenAD.Instance.ShowAdPoint("OpenWin", false), "OpenWin()" },
        { "ShowAdPoint with mask and banner flags", () => OpenAD.Instance.ShowAdPoint("OpenWin", true, true), "OpenWin()" },
        { "ADVideo", () => OpenAD.Instance.ADVideo("WatchVideoGetCash", Reward), "WatchVideoGetCash()" },
        { "ADVideo with a slot", () => OpenAD.Instance.ADVideo("WatchVideoGetCash", Reward, 3), "WatchVideoGetCash()" },
        { "ADVideo naming an object", () => OpenAD.Instance.ADVideo("WatchVideoGetProps", Reward, "PlayerHands"), "WatchVideoGetProps(PlayerHands)" },
        { "ADVideo naming an object and a slot", () => OpenAD.Instance.ADVideo("WatchVideoGetProps", Reward, "PlayerHands", 9), "WatchVideoGetProps(PlayerHands)" },
        { "three strings", () => HostCall.Send("SetPolicy", "PolicyButton", "setPolicy", "-1"), "SetPolicy(PolicyButton, setPolicy, -1)" },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_form_makes_one_host_call_with_its_strings_logs_nothing_and_releases_its_references(string form, Action request, string expected)
    {
        var activity = new FakeActivity();
        PlayerClass.currentActivity = activity;

        request();

        // Comparing the whole sequence catches a repeated call as well as a wrong one, and the
        // message names the form that failed.
        Assert.True(activity.Calls.SequenceEqual([expected]), $"{form} made the calls [{string.Join("; ", activity.Calls)}]");
        Assert.Empty(host.Log.Lines);
        Assert.Equal(0, PlayerClass.openReferences);
    }

    [Fact]
    public void The_one_argument_ad_point_logs_its_line_before_the_call()
    {
        var activity = new FakeActivity();
        PlayerClass.currentActivity = activity;

        OpenAD.Instance.ShowAdPoint("OpenWin");

        // Only this overload writes a line; the forms in Requests must leave the log empty.
        Assert.Equal(["OpenWin 播放广告"], host.Log.Messages(LogLevel.Info));
        Assert.Equal(["OpenWin()"], activity.Calls);
    }

    /// <summary>
    /// A method matches only if it is an instance method, returns nothing and takes exactly the
    /// strings sent. The FakeActivity rows each break one of these: OpenWin takes no string,
    /// OpenLose returns a bool, OpenQuit wants an int and "1" is not converted, OpenSet is static.
    /// The ThrowingActivity rows do find their method, which then fails.
    /// </summary>
    public static TheoryData<string, object?, Action> Failures => new()
    {
        { "no host", null, () => OpenAD.Instance.ShowAdPoint("OpenWin", false) },
        { "no host, three strings", null, () => HostCall.Send("SetPolicy", "PolicyButton", "setPolicy", "-1") },
        { "no method of that name", new FakeActivity(), () => OpenAD.Instance.ShowAdPoint("OpenChapter", false) },
        { "no method taking one string", new FakeActivity(), () => OpenAD.Instance.ADVideo("OpenWin", Reward, "PlayerHands") },
        { "a method with a result", new FakeActivity(), () => OpenAD.Instance.ShowAdPoint("OpenLose", false) },
        { "a method taking a number", new FakeActivity(), () => OpenAD.Instance.ADVideo("OpenQuit", Reward, "1") },
        { "a static method", new FakeActivity(), () => OpenAD.Instance.ShowAdPoint("OpenSet", false) },
        { "a method that throws", new ThrowingActivity(), () => OpenAD.Instance.ShowAdPoint("OpenWin", true, false) },
        { "a one-string method that throws", new ThrowingActivity(), () => OpenAD.Instance.ADVideo("WatchVideoGetProps", Reward, "PlayerHands", 2) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Every_failure_is_dropped_silently_with_both_references_released(string failure, object? activity, Action request)
    {
        PlayerClass.currentActivity = activity;

        // Catches the exception instead of letting it end the test, so that the assertion can name
        // the failing row.
        var raised = Record.Exception(request);

        Assert.True(raised is null, $"{failure}: {raised}");
        Assert.Empty(host.Log.Lines);
        Assert.Equal(0, PlayerClass.openReferences);
        // Applies to the rows with a FakeActivity. OpenWin, for example, must not be called with
        // its surplus argument dropped.
        if (activity is FakeActivity fake) Assert.Empty(fake.Calls);
    }

    [Fact]
    public void Without_a_host_the_one_argument_ad_point_still_logs_its_line()
    {
        // No activity has been set on this new host, so the logged line cannot depend on the call
        // getting through.
        OpenAD.Instance.ShowAdPoint("HomePage");

        Assert.Equal(["HomePage 播放广告"], host.Log.Messages(LogLevel.Info));
        Assert.Equal(0, PlayerClass.openReferences);
    }
}
