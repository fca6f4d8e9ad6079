/*
 * Checks which component methods a host can call by posting a message with an object name, an
 * operation and a text. Posting only queues the message; the next frame looks up the active object
 * and calls the method, or logs one warning if nothing fits. Receiver offers methods of differing
 * visibility and parameters, and the last test confirms that the engine's own components cannot be
 * reached this way.
 */
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Physics;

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
        // Ping takes no argument, so the text is dropped and the call still goes through, in the
        // order of posting.
        host.Engine.Messages.Post("Panel", "Ping", "ignored");
        Assert.Empty(receiver.calls);

        host.RunFrames(1);
        Assert.Equal(["GetReward:coins", "Ping"], receiver.calls);
    }

    /// <summary>
    /// The rows cover a private method, a method with an int parameter (the text "1" is not
    /// converted), a method inherited from the component base, a name that does not exist, and an
    /// object that exists but is inactive.
    /// </summary>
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

    /// <summary>
    /// These names match operations the engine's components offer. Had one been called, its effect
    /// would show in the final asserts: another animator state, a stopped sound or clip, or a
    /// requested teleport.
    /// </summary>
    [Theory]
    [InlineData("Play", "Walk")]
    [InlineData("Play", "")]
    [InlineData("Stop", "")]
    [InlineData("Teleport", "")]
    public void The_engines_own_components_are_not_reachable_from_the_host(string operation, string text)
    {
        var rig = new SceneObject("Rig");
        var controller = new AnimatorController("Rig");
        // The first state added is the one the animator starts in, so a Play of Walk that got
        // through would be visible.
        controller.AddState("Idle");
        controller.AddState("Walk");
        var animator = rig.AddComponent<Animator>();
        animator.controller = controller;
        var speaker = rig.AddComponent<AudioSource>();
        speaker.clip = AudioClip.Create("hum", new float[1000], channels: 1, frequency: 100);
        speaker.Play();
        var player = rig.AddComponent<ClipAnimation>();
        player.AddClip(new AnimationClip("Open", 10f));
        player.Play("Open");
        var body = rig.AddComponent<PhysicsBody>();

        host.Engine.Messages.Post("Rig", operation, text);
        host.RunFrames(1);

        Assert.Equal($"Message {operation} to 'Rig' has no receiver.", Assert.Single(host.Log.Messages(LogLevel.Warning)));
        Assert.Equal("Idle", animator.currentStateName);
        Assert.True(speaker.isPlaying);
        Assert.True(player.IsPlaying("Open"));
        Assert.False(body.teleportRequested);
    }

    /// <summary>
    /// Only GetReward and Ping have a form the host can call; the others would leave a line in
    /// calls if they were wrongly reached.
    /// </summary>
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
