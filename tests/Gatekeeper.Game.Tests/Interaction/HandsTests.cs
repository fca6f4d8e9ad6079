/*
 * Builds the player's hands on a bare camera object in a headless host and checks how the gesture
 * methods of AnimationEvents drive the animator. A gesture call sets its parameter at once, while
 * the matching state is entered in the next frame, so the tests check parameters before running a
 * frame and states after it. Trigger gestures return to idle by themselves; the bool ones last
 * until EnableIdle or another bool gesture clears them.
 */
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>The player's hands as the play scene builds them: their gestures and the animator that plays them.</summary>
public sealed class HandsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Assigned by the constructor's build callback, so it is set before a test body runs.
    /// </summary>
    private AnimationEvents hands = null!;

    public HandsTests()
    {
        host.BuildScene(_ => hands = PlayerHands.Build(new SceneObject(host.Engine, "Camera")));
        host.RunFrames(1);
    }

    public void Dispose() => host.Dispose();

    private Animator Animator => hands.GetComponent<Animator>()!;

    /// <summary>
    /// The names are written out instead of taken from the constants in AnimationEvents, so a
    /// renamed parameter fails here.
    /// </summary>
    public static TheoryData<string, AnimatorParameterKind> Parameters => new()
    {
        { "Stamp", AnimatorParameterKind.Trigger },
        { "Grab", AnimatorParameterKind.Trigger },
        { "Press", AnimatorParameterKind.Trigger },
        { "Hold", AnimatorParameterKind.Bool },
        { "Through", AnimatorParameterKind.Bool },
        { "IsTrimming", AnimatorParameterKind.Bool },
    };

    [Theory]
    [MemberData(nameof(Parameters))]
    public void The_hands_controller_defines_each_gesture_parameter_with_its_kind(string name, AnimatorParameterKind kind)
    {
        var controller = HandsRig.Controller;
        var index = controller.FindParameter(name);
        // A negative index means the parameter is missing; checking it first gives a readable
        // failure instead of an index error on the next line.
        Assert.True(index >= 0, $"no parameter '{name}'");
        Assert.Equal(kind, controller.parameters[index].kind);
        Assert.NotNull(controller.FindState("Idle"));
    }

    /// <summary>
    /// Method, parameter and state do not share one spelling: EnableTrough, for example, sets
    /// "Through" and plays the throw state. A row therefore names them separately.
    /// </summary>
    public static TheoryData<string, Action<AnimationEvents>, string, string> Gestures => new()
    {
        { "Stamp", h => h.EnableStamp(), "Stamp", HandsRig.StampState },
        { "Grab", h => h.EnableGrap(), "Grab", HandsRig.GrabState },
        { "Press", h => h.EnablePress(), "Press", HandsRig.PressState },
        { "Hold", h => h.EnableHold(), "Hold", HandsRig.HoldState },
        { "Through", h => h.EnableTrough(), "Through", HandsRig.ThrowState },
        { "IsTrimming", h => h.EnableIsTriming(), "IsTrimming", HandsRig.TrimState },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void Each_gesture_sets_its_parameter_and_the_hands_play_it_and_return_to_idle(string gesture, Action<AnimationEvents> raise, string parameter, string state)
    {
        raise(hands);
        // The parameter's kind decides both how it is read and whether the test has to end the
        // gesture itself.
        var trigger = HandsRig.Controller.parameters[HandsRig.Controller.FindParameter(parameter)].kind == AnimatorParameterKind.Trigger;
        Assert.True(trigger ? Animator.GetTrigger(parameter) : Animator.GetBool(parameter), $"{gesture} left '{parameter}' unset");

        host.RunFrames(1);
        Assert.Equal(state, Animator.currentStateName);

        // A bool gesture would stay in its state, so it is ended by hand; a trigger gesture gets
        // the second below to play out.
        if (!trigger) hands.EnableIdle();
        host.AdvanceSeconds(1f);
        Assert.Equal(AnimationEvents.IdleState, Animator.currentStateName);
        Assert.Empty(host.Log.Lines);
    }

    [Fact]
    public void Hold_then_throw_passes_through_idle_and_leaves_only_the_throw()
    {
        hands.EnableHold();
        host.RunFrames(1);
        Assert.Equal(HandsRig.HoldState, Animator.currentStateName);

        hands.EnableTrough();
        // No frame has run since the call: EnableTrough itself drops the hands to idle and clears
        // Hold. The throw state follows in the next frame.
        Assert.Equal(AnimationEvents.IdleState, Animator.currentStateName);
        Assert.Equal((false, true, false), Booleans());
        host.RunFrames(1);
        Assert.Equal(HandsRig.ThrowState, Animator.currentStateName);

        hands.EnableIsTriming();
        // Trimming clears Through in the same way, so one bool gesture replaces the other.
        Assert.Equal((false, false, true), Booleans());
    }

    [Fact]
    public void Idle_clears_the_held_gestures_and_leaves_a_pending_trigger_set()
    {
        hands.EnableHold();
        // No frame runs between the calls, so the stamp is still waiting when idle is requested.
        // EnableIdle resets the bools only and does not cancel it.
        hands.EnableStamp();

        hands.EnableIdle();

        Assert.Equal((false, false, false), Booleans());
        Assert.Equal(AnimationEvents.IdleState, Animator.currentStateName);
        Assert.True(Animator.GetTrigger(AnimationEvents.StampTrigger));
    }

    [Fact]
    public void The_last_hands_created_are_the_instance_and_stay_so_after_they_are_destroyed()
    {
        Assert.Same(hands, AnimationEvents.instance);
        var later = new SceneObject(host.Engine, "Other hands").AddComponent<AnimationEvents>();
        Assert.Same(later, AnimationEvents.instance);

        EngineObject.Destroy(later.sceneObject);
        host.RunFrames(1);
        // Destroying the later hands neither empties the field nor hands it back to the first
        // ones, which still exist.
        Assert.Same(later, AnimationEvents.instance);
    }

    [Fact]
    public void Hands_without_an_animator_fail_with_a_null_reference()
    {
        var bare = new SceneObject(host.Engine, "Bare hands").AddComponent<AnimationEvents>();
        Assert.Throws<NullReferenceException>(bare.EnableHold);
    }

    /// <summary>
    /// The order is hold, through, trimming, so (false, true, false) means that only the throw is
    /// set. The triggers are not covered.
    /// </summary>
    private (bool Hold, bool Through, bool Trimming) Booleans() =>
        (Animator.GetBool(AnimationEvents.HoldBool), Animator.GetBool(AnimationEvents.ThroughBool), Animator.GetBool(AnimationEvents.TrimmingBool));
}
