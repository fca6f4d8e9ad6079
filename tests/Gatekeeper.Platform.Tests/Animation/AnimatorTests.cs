/*
 * Checks the animator: its state machine, clip playback, animation events, warnings and memory
 * use. Controller builds a shared state graph and Rig puts it on a small body, hips and leg
 * hierarchy in a headless host. A test then sets parameters, runs a number of frames and reads the
 * state name, the leg's rotation or the log. The frame counts rest on a step of 1/60 second, so 15
 * frames are a quarter second and 60 frames are one second.
 */
using System.Numerics;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// The path runs from the animator's own object to the leg, so it must match the hierarchy that
    /// Rig builds. The leg turns from 0 to 40 degrees in the first half second and back in the
    /// second half, which makes the loop seamless.
    /// </summary>
    private static readonly AnimationClip Swing = new AnimationClip("Swing", 1f, WrapMode.Loop)
        .AddTrack(AnimationTrack.Rotation(
            "Hips/LeftLeg",
            (0f, Quaternion.Identity),
            (0.5f, Rotations.FromEulerDegrees(40f, 0f, 0f)),
            (1f, Quaternion.Identity)));

    /// <summary>Idle (no clip) and Walk on "isWalking"; a one-pass Stamp from any state on its trigger; Press only out of Hold.</summary>
    private static AnimatorController Controller(StateBehaviour? onWalk = null)
    {
        var controller = new AnimatorController("Rig").AddBool("isWalking").AddBool("Hold").AddTrigger("Stamp").AddTrigger("Press");
        // The first state added is the one the animator starts in, as the tests that expect "Idle"
        // show.
        controller.AddState("Idle");
        var walk = controller.AddState("Walk", Swing);
        if (onWalk is not null) walk.AddBehaviour(onWalk);
        // Without looping, the clip reaches its end after 0.5 s, or 30 frames, and the exit time
        // below can let the state go.
        controller.AddState("Stamp", new AnimationClip("StampClip", 0.5f), loop: false);
        controller.AddState("Hold");
        controller.AddState("Pressed");
        controller.AddTransition("Idle", "Walk").WhenBool("isWalking", true);
        controller.AddTransition("Walk", "Idle").WhenBool("isWalking", false);
        controller.AddAnyStateTransition("Stamp").WhenTrigger("Stamp");
        // An exit time of 1 means one full pass of the clip, so no parameter is needed to leave
        // Stamp.
        controller.AddTransition("Stamp", "Idle").WithExitTime(1f);
        controller.AddTransition("Idle", "Hold").WhenBool("Hold", true);
        // Press is tested only on the way out of Hold, which lets a test set it early and watch it
        // wait.
        controller.AddTransition("Hold", "Pressed").WhenTrigger("Press");
        return controller;
    }

    private static (HeadlessHost Host, Animator Animator, Transform Leg) Rig(AnimatorController controller, AnimatorUpdateMode mode = AnimatorUpdateMode.Normal)
    {
        var host = new HeadlessHost();
        Animator? animator = null;
        Transform? leg = null;
        host.BuildScene(_ =>
        {
            var body = new SceneObject("Body");
            var hips = new SceneObject("Hips");
            // Hips must hang under Body and LeftLeg under Hips, or the clip's path "Hips/LeftLeg"
            // finds nothing to move.
            hips.transform.SetParent(body.transform);
            var legObject = new SceneObject("LeftLeg");
            legObject.transform.SetParent(hips.transform);
            leg = legObject.transform;
            animator = body.AddComponent<Animator>();
            animator.controller = controller;
            animator.updateMode = mode;
            // The receiver sits on the same object as the animator, where clip events look for
            // their operations.
            body.AddComponent<EventReceiver>();
        });
        return (host, animator!, leg!);
    }

    [Fact]
    public void Bools_and_triggers_move_between_states_and_a_trigger_is_spent_by_the_transition_it_fires()
    {
        var (host, animator, _) = Rig(Controller());
        // A deconstructed tuple cannot be declared with using, so this second name is what
        // disposes the host at the end of the test.
        using var _host = host;
        Assert.Equal("Idle", animator.currentStateName);

        animator.SetBool("isWalking", true);
        host.RunFrames(1);
        Assert.Equal("Walk", animator.currentStateName);
        Assert.True(animator.GetBool("isWalking"));

        animator.SetTrigger("Stamp");
        host.RunFrames(1);
        Assert.Equal("Stamp", animator.currentStateName);
        // The transition that fired has used up the trigger. Were it still set, the any-state
        // transition could start Stamp again.
        Assert.False(animator.GetTrigger("Stamp"));

        // The one-pass stamp leaves at its end and the spent trigger does not bring it back.
        animator.SetBool("isWalking", false);
        // Stamp needs about 30 frames, so the limit of 60 leaves room and still fails the test if
        // the state never ends.
        Assert.True(host.RunUntil(() => animator.currentStateName == "Idle", 60));
        host.RunFrames(5);
        Assert.Equal("Idle", animator.currentStateName);

        // A trigger no transition out of the current state tests stays set until one does.
        animator.SetTrigger("Press");
        host.RunFrames(3);
        Assert.Equal("Idle", animator.currentStateName);
        Assert.True(animator.GetTrigger("Press"));
        animator.SetBool("Hold", true);
        // Two transitions follow each other here, Idle to Hold and then Hold to Pressed on the
        // waiting trigger, and two frames are enough for both.
        host.RunFrames(2);
        Assert.Equal("Pressed", animator.currentStateName);
        Assert.False(animator.GetTrigger("Press"));
    }

    [Fact]
    public void Play_switches_at_once_and_runs_the_state_enter_hook()
    {
        var entered = new CountingBehaviour();
        var (host, animator, _) = Rig(Controller(entered));
        using var _host = host;
        host.RunFrames(2);

        animator.Play("Walk");
        // Read before another frame runs, so the switch and the enter hook must happen inside Play
        // itself.
        Assert.Equal("Walk", animator.currentStateName);
        Assert.Equal(0f, animator.normalizedTime);
        Assert.Equal(1, entered.count);
        Assert.Same(animator, entered.last);

        // Walk -> Idle (isWalking is false) -> Walk again by Play: each entry runs the hook.
        host.RunFrames(1);
        Assert.Equal("Idle", animator.currentStateName);
        animator.Play("Walk");
        Assert.Equal(2, entered.count);
    }

    [Theory]
    [InlineData("SetBool missing", "Animator on 'Body' has no parameter 'Missing'.")]
    [InlineData("SetTrigger missing", "Animator on 'Body' has no parameter 'Missing'.")]
    [InlineData("GetBool missing", "Animator on 'Body' has no parameter 'Missing'.")]
    [InlineData("SetBool Stamp", "Animator on 'Body': parameter 'Stamp' is a Trigger, not a Bool.")]
    [InlineData("SetTrigger isWalking", "Animator on 'Body': parameter 'isWalking' is a Bool, not a Trigger.")]
    [InlineData("Play Missing", "Animator on 'Body' has no state 'Missing'.")]
    public void Unknown_or_mistyped_names_warn_and_change_nothing(string call, string warning)
    {
        var (host, animator, _) = Rig(Controller());
        using var _host = host;
        // Each case is a method name and an argument in one string. The word "missing" is turned
        // into the name "Missing", and other arguments are passed on as written.
        var parts = call.Split(' ');
        var argument = parts[1] == "missing" ? "Missing" : parts[1];
        switch (parts[0])
        {
            case "SetBool": animator.SetBool(argument, true); break;
            case "SetTrigger": animator.SetTrigger(argument); break;
            // An unknown name reads as false, besides the warning.
            case "GetBool": Assert.False(animator.GetBool(argument)); break;
            case "Play": animator.Play(argument); break;
        }
        host.RunFrames(2);

        // Compares the whole list, so a second warning, for example one repeated in each frame,
        // would fail the test too.
        Assert.Equal([warning], host.Log.Messages(LogLevel.Warning));
        Assert.Equal("Idle", animator.currentStateName);
    }

    [Fact]
    public void The_walk_clip_swings_the_leg_while_walking_and_stops_moving_it_when_idle()
    {
        var (host, animator, leg) = Rig(Controller());
        using var _host = host;
        animator.SetBool("isWalking", true);

        host.RunFrames(15); // a quarter second into the walk: halfway up the first swing
        var swungAngle = AngleDegrees(leg.localRotation);
        // 0.25 s is half of the 0.5 s upswing, so about 20 degrees of 40. One frame is about 1.3
        // degrees, and the range allows for one frame either way.
        Assert.InRange(swungAngle, 18f, 22f);
        host.RunFrames(15);
        // 30 frames are 0.5 s, the peak of the swing. The upper bound sits just above 40 because
        // of rounding in the angle.
        Assert.InRange(AngleDegrees(leg.localRotation), 38f, 40.01f);

        animator.SetBool("isWalking", false);
        host.RunFrames(1);
        // Taken after the change to Idle. Idle has no clip, so nothing writes the leg and it keeps
        // its last pose instead of returning to rest.
        var held = leg.localRotation;
        host.RunFrames(20);
        Assert.Equal(held, leg.localRotation);
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Clip_events_fire_once_each_time_playback_crosses_them()
    {
        // The clip loops every 0.5 s, so an event at 0.1 s is crossed at 0.1 s, 0.6 s and so on.
        var clip = new AnimationClip("Steps", 0.5f, WrapMode.Loop)
            .AddEvent(0.1f, "Footstep", "left")
            .AddEvent(0.3f, "Clap")
            .AddEvent(0.4f, "NobodyListens");
        var controller = new AnimatorController("Events");
        controller.AddState("Loop", clip);
        var (host, animator, _) = Rig(controller);
        using var _host = host;
        var receiver = animator.GetComponent<EventReceiver>()!;

        host.RunFrames(12); // 0.2 s: only the first event passed
        Assert.Equal(["Footstep:left"], receiver.calls);

        host.RunFrames(48); // 1.0 s in all: two full passes
        Assert.Equal(["Footstep:left", "Clap", "Footstep:left", "Clap"], receiver.calls);
        // The event at 0.4 s is crossed at 0.4 s and 0.9 s, so it warns twice within the second,
        // once per crossing.
        Assert.Equal(2, host.Log.Messages(LogLevel.Warning).Count(m => m == "Animation event 'NobodyListens' of clip 'Steps' has no receiver on 'Body'."));
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, false)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, true)]
    public void Only_an_unscaled_animator_runs_while_time_is_stopped(AnimatorUpdateMode mode, bool moves)
    {
        var (host, animator, leg) = Rig(Controller(), mode);
        using var _host = host;
        host.Engine.Clock.timeScale = 0f;
        animator.SetBool("isWalking", true);
        host.RunFrames(15);

        // Transitions are evaluated even at time scale 0, so both modes reach Walk; they differ
        // only in whether the clip advances.
        Assert.Equal("Walk", animator.currentStateName);
        // With unscaled time, 15 frames give about 20 degrees and a normalized time near 0.25,
        // both clear of the limits. With normal time both stay at zero.
        Assert.Equal(moves, AngleDegrees(leg.localRotation) > 10f);
        Assert.Equal(moves, animator.normalizedTime > 0.2f);
    }

    [Fact]
    public void A_walking_animator_allocates_nothing_per_frame()
    {
        var (host, animator, _) = Rig(Controller());
        using var _host = host;
        animator.SetBool("isWalking", true);
        // Lets one-time work such as the change to Walk happen before the measurement starts.
        host.RunFrames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            // Setting a parameter in each frame is part of the measured path, so the name lookup
            // must not allocate either.
            animator.SetBool("isWalking", true);
            host.RunFrames(1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Building_a_broken_controller_fails_at_once()
    {
        var controller = new AnimatorController("Broken").AddBool("Flag").AddTrigger("Go");
        controller.AddState("A");
        Assert.Throws<ArgumentException>(() => controller.AddState("A"));
        Assert.Throws<ArgumentException>(() => controller.AddBool("Flag"));
        Assert.Throws<ArgumentException>(() => controller.AddTransition("A", "Nowhere"));
        // "Go" exists but is a trigger, so a bool condition on it is refused just like an unknown
        // name.
        Assert.Throws<ArgumentException>(() => controller.AddTransition("A", "A").WhenBool("Go", true));
        Assert.Throws<ArgumentException>(() => controller.AddTransition("A", "A").WhenTrigger("Missing"));
    }

    /// <summary>
    /// A rotation by angle a has W = cos(a/2), so 40 degrees gives W of about 0.94 and 2 *
    /// acos(0.94) leads back to 40. Abs is there because a quaternion and its negative are the same
    /// rotation, and Clamp keeps a W rounded slightly above 1 from turning Acos into NaN.
    /// </summary>
    private static float AngleDegrees(Quaternion rotation) => 2f * MathF.Acos(Math.Clamp(MathF.Abs(rotation.W), 0f, 1f)) * 180f / MathF.PI;

    /// <summary>
    /// Counts entries and keeps the animator passed in, so a test can tell both how often the hook
    /// ran and for whom.
    /// </summary>
    private sealed class CountingBehaviour : StateBehaviour
    {
        public int count;
        public Animator? last;

        public override void OnStateEnter(Animator animator)
        {
            count++;
            last = animator;
        }
    }
}

/// <summary>Receives animation events through private operations, with and without a text argument.</summary>
public sealed class EventReceiver : Component
{
    public List<string> calls = [];

    /// <summary>
    /// Called by name from the clip event, with the event's text as its argument. Renaming it would
    /// turn the event into a warning.
    /// </summary>
    private void Footstep(string side) => calls.Add("Footstep:" + side);

    private void Clap() => calls.Add("Clap");
}
