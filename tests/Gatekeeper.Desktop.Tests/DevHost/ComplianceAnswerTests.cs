/*
 * Tests the development host's side of the message protocol between game and host. A request names
 * a scene object and an operation, and the host later calls that operation on the object with the
 * answer from its settings. Item puts a recorder under the name the requests use, and the recorder
 * keeps the answers with the frame they arrived in. Ad points and page openings go through the
 * same host but get a log line and no answer.
 */
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop.Tests.DevHost;

public sealed class ComplianceAnswerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Installs the host, then builds a scene holding an object called "Item", the name the
    /// requests address. The scene callback assigns the recorder, and one frame runs before the
    /// test gets it.
    /// </summary>
    private HostAnswerRecorder Item(DevHostSettings settings)
    {
        DevelopmentHost.Install(host.Engine, settings);
        HostAnswerRecorder made = null!;
        host.BuildScene(_ => made = new SceneObject(host.Engine, "Item").AddComponent<HostAnswerRecorder>());
        host.RunFrames(1);
        return made;
    }

    [Theory]
    [InlineData("SetEmail", "setEmail", "setEmail(service)")]
    [InlineData("SetMoreGame", "setMoreGame", "setMoreGame(1)")]
    [InlineData("SetPolicy", "setPolicy", "setPolicy(1)")]
    [InlineData("SetZhuxiao", "setZhuxiao", "setZhuxiao(1)")]
    public void By_default_every_item_is_shown_and_the_answer_arrives_on_the_next_frame(string request, string operation, string answer)
    {
        var item = Item(new DevHostSettings());

        HostCall.Send(request, "Item", operation, "-1");
        Assert.Empty(item.Received);
        var askedIn = host.Engine.Clock.frameCount;
        // Runs one frame more than the answer needs, so a second, repeated answer would show up as
        // well. The recorded frame number proves that the first came on the very next frame.
        host.RunFrames(2);

        Assert.Equal([(answer, askedIn + 1)], item.Received);
        // Cuts the bare value out of the expected call: for "setEmail(service)" the operation has
        // 8 characters, so the slice from 9 to just before the last one is "service".
        Assert.Contains($"host: {request} \"Item\" \"{operation}\" \"-1\" answers \"{answer[(operation.Length + 1)..^1]}\"", host.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void The_settings_choose_the_answers_and_the_request_chooses_object_and_operation()
    {
        var item = Item(new DevHostSettings { Email = "desk", MoreGame = "-1", Policy = "", Zhuxiao = "-1" });

        HostCall.Send("SetEmail", "Item", "setEmail", "-1");
        HostCall.Send("SetMoreGame", "Item", "setMoreGame", "-1");
        HostCall.Send("SetPolicy", "Item", "setPolicy", "1");
        // The game names the operation; the host answers whatever it was told to call.
        HostCall.Send("SetZhuxiao", "Item", "setPolicy", "-1");
        // One frame is enough for all four requests, and their answers must arrive in the order of
        // sending. An empty setting is still answered, with empty text.
        host.RunFrames(1);

        Assert.Equal(["setEmail(desk)", "setMoreGame(-1)", "setPolicy()", "setPolicy(-1)"], item.Received.Select(r => r.Answer));
    }

    [Theory]
    [InlineData("OpenPlayScene")]
    [InlineData("HomePage")]
    [InlineData("Show30s")]
    [InlineData("Zhuxiao")]
    public void Ad_points_and_page_openings_are_logged_on_one_line_and_answered_with_nothing(string method)
    {
        Item(new DevHostSettings());

        OpenAD.Instance.ShowAdPoint(method, false);
        host.RunFrames(1);

        Assert.Equal(["host: " + method], host.Log.Lines.Select(l => l.ToString()));
    }

    /// <summary>
    /// Guards the protocol by reflection: adding, removing or renaming a method of the activity, or
    /// changing its number of string parameters, fails here until the lists are updated.
    /// </summary>
    [Fact]
    public void The_activity_offers_every_name_of_the_protocol_in_its_form()
    {
        string[] none = ["OpenPlayScene", "OpenPaus", "HomePage", "OpenGameUI", "PlayerDeath", "OpenSet", "OpenQuit", "OpenChapter", "OpenWin", "OpenLose",
            "OpenDifficultySelect", "ReturnHomePage", "Show30s", "WatchVideoGetCash", "WatchVideoGetCashPanel", "MoreGame", "Policy", "Zhuxiao"];
        string[] one = ["WatchVideoGetProps", "WatchVideoGetOtherProps"];
        string[] three = ["SetEmail", "SetMoreGame", "SetPolicy", "SetZhuxiao"];
        // Looks at public void methods declared on the activity itself, which leaves out those
        // inherited from object. Just string parameters are counted, and an overloaded name would
        // make ToDictionary throw.
        var offered = typeof(DevHostActivity).GetMethods().Where(m => m.DeclaringType == typeof(DevHostActivity) && m.ReturnType == typeof(void))
            .ToDictionary(m => m.Name, m => m.GetParameters().Count(p => p.ParameterType == typeof(string)));

        var expected = none.Select(n => (n, 0)).Concat(one.Select(n => (n, 1))).Concat(three.Select(n => (n, 3))).OrderBy(e => e.Item1);
        // Both sides are sorted by name because reflection promises no order.
        Assert.Equal(expected, offered.Select(o => (o.Key, o.Value)).OrderBy(e => e.Item1));
    }
}
