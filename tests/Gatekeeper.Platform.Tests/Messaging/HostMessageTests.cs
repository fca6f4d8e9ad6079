using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Tests.Messaging;

public sealed class HostMessageTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_message_reaches_public_operations_with_no_argument_or_one_string_at_the_next_frame()
    {
        var receiver = new SceneObject("Panel").AddComponent<Receiver>();
        host.Engine.Messages.Post("Panel", "GetReward", "coins");
        host.Engine.Messages.Post("Panel", "Ping", "ignored");
        Assert.Empty(receiver.calls);

        host.RunFrames(1);
        Assert.Equal(["GetReward:coins", "Ping"], receiver.calls);
    }

    [Theory]
    [InlineData("Panel", "Hidden", "Message Hidden to 'Panel' has no receiver.")]
    [InlineData("Panel", "TakesNumber", "Message TakesNumber to 'Panel' has no receiver.")]
    [InlineData("Panel", "StopAllRoutines", "Message StopAllRoutines to 'Panel' has no receiver.")]
    [InlineData("Nobody", "Ping", "Message Ping was sent to 'Nobody', but no active object has that name.")]
    [InlineData("Sleeping", "Ping", "Message Ping was sent to 'Sleeping', but no active object has that name.")]
    public void Unreachable_operations_and_objects_are_warnings(string objectName, string operation, string warning)
    {
        var receiver = new SceneObject("Panel").AddComponent<Receiver>();
        var sleeping = new SceneObject("Sleeping");
        sleeping.AddComponent<Receiver>();
        sleeping.SetActive(false);
        host.Engine.Messages.Post(objectName, operation, "1");
        host.RunFrames(1);
        Assert.Empty(receiver.calls);
        Assert.Equal(warning, Assert.Single(host.Log.Messages(LogLevel.Warning)));
    }

    public sealed class Receiver : Component
    {
        public readonly List<string> calls = [];

        public void GetReward(string what) => calls.Add("GetReward:" + what);

        public void Ping() => calls.Add("Ping");

        public void TakesNumber(int value) => calls.Add("TakesNumber");

        private void Hidden() => calls.Add("Hidden");

        internal void Touch() => Hidden();
    }
}
