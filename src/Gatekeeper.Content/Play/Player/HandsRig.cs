using System.Numerics;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Play.Player;

/// <summary>
/// The state machine of the player's hands, with every gesture of <see cref="AnimationEvents"/>:
/// the triggers "Stamp", "Grab" and "Press" play their move once from any state and go back to
/// "Idle"; the booleans "Hold", "Through" and "IsTrimming" lead from "Idle" to a held pose, a
/// throw and a trimmer's buzz, and back when they are cleared. The right hand does the work; the
/// left one only sways at rest.
/// </summary>
public static class HandsRig
{
    public const string RightHand = "RightHand";
    public const string LeftHand = "LeftHand";
    public const string Fingers = "Fingers";
    public const string StampState = "Stamp";
    public const string GrabState = "Grab";
    public const string PressState = "Press";
    public const string HoldState = "Hold";
    public const string ThrowState = "Throw";
    public const string TrimState = "Trim";

    /// <summary>Where the hands rest, in the camera's space: low in the view's corners, clear of its middle.</summary>
    public static readonly Vector3 RightRest = new(0.21f, -0.21f, 0.42f);
    public static readonly Vector3 LeftRest = new(-0.27f, -0.235f, 0.38f);

    private const string RightFingers = RightHand + "/" + Fingers;
    private const float RelaxedCurl = 12f;
    private const float GripCurl = 75f;

    // The right hand's reach for a press, a grab or a stamp: forward, up a little and toward the middle.
    private static readonly Vector3 Reach = new(-0.05f, 0.06f, 0.16f);

    public static AnimatorController Controller { get; } = Create();

    private static AnimatorController Create()
    {
        var controller = new AnimatorController("Hands")
            .AddTrigger(AnimationEvents.StampTrigger)
            .AddTrigger(AnimationEvents.GrabTrigger)
            .AddTrigger(AnimationEvents.PressTrigger)
            .AddBool(AnimationEvents.HoldBool)
            .AddBool(AnimationEvents.ThroughBool)
            .AddBool(AnimationEvents.TrimmingBool);
        controller.AddState(AnimationEvents.IdleState, IdleClip());
        Once(controller, StampState, AnimationEvents.StampTrigger, StampClip());
        Once(controller, GrabState, AnimationEvents.GrabTrigger, GrabClip());
        Once(controller, PressState, AnimationEvents.PressTrigger, PressClip());
        Held(controller, HoldState, AnimationEvents.HoldBool, HoldClip(), loop: false);
        Held(controller, ThrowState, AnimationEvents.ThroughBool, ThrowClip(), loop: false);
        Held(controller, TrimState, AnimationEvents.TrimmingBool, TrimClip(), loop: true);
        return controller;
    }

    private static void Once(AnimatorController controller, string state, string trigger, AnimationClip clip)
    {
        controller.AddState(state, clip, loop: false);
        controller.AddAnyStateTransition(state).WhenTrigger(trigger);
        controller.AddTransition(state, AnimationEvents.IdleState).WithExitTime(1f);
    }

    private static void Held(AnimatorController controller, string state, string gesture, AnimationClip clip, bool loop)
    {
        controller.AddState(state, clip, loop);
        controller.AddTransition(AnimationEvents.IdleState, state).WhenBool(gesture, true);
        controller.AddTransition(state, AnimationEvents.IdleState).WhenBool(gesture, false);
    }

    private static AnimationClip IdleClip()
    {
        const float period = 2.4f;
        var sway = new Vector3(0f, 0.008f, 0f);
        return new AnimationClip("Hands Idle", period, WrapMode.Loop)
            .AddTrack(AnimationTrack.Position(RightHand, (0f, RightRest), (period / 2f, RightRest + sway), (period, RightRest)))
            .AddTrack(AnimationTrack.Position(LeftHand, (0f, LeftRest + sway), (period / 2f, LeftRest), (period, LeftRest + sway)))
            .AddTrack(Curl((0f, RelaxedCurl)));
    }

    private static AnimationClip PressClip() => new AnimationClip("Hands Press", 0.45f)
        .AddTrack(Move((0f, Vector3.Zero), (0.15f, Reach), (0.45f, Vector3.Zero)))
        .AddTrack(Curl((0f, RelaxedCurl), (0.15f, 0f), (0.45f, RelaxedCurl)));

    private static AnimationClip GrabClip() => new AnimationClip("Hands Grab", 0.6f)
        .AddTrack(Move((0f, Vector3.Zero), (0.25f, Reach * 1.1f), (0.6f, Vector3.Zero)))
        .AddTrack(Curl((0f, RelaxedCurl), (0.2f, 0f), (0.35f, GripCurl), (0.6f, GripCurl)));

    private static AnimationClip StampClip() => new AnimationClip("Hands Stamp", 0.7f)
        .AddTrack(Move((0f, Vector3.Zero), (0.25f, new Vector3(-0.05f, 0.13f, 0.14f)), (0.4f, new Vector3(-0.05f, -0.04f, 0.16f)), (0.7f, Vector3.Zero)))
        .AddTrack(Curl((0f, GripCurl)));

    private static AnimationClip HoldClip() => new AnimationClip("Hands Hold", 0.3f)
        .AddTrack(Move((0f, Vector3.Zero), (0.3f, new Vector3(-0.02f, 0.04f, 0.06f))))
        .AddTrack(Curl((0f, RelaxedCurl), (0.3f, GripCurl)));

    private static AnimationClip ThrowClip() => new AnimationClip("Hands Throw", 0.6f)
        .AddTrack(Move((0f, Vector3.Zero), (0.2f, new Vector3(0.03f, 0.1f, -0.08f)), (0.35f, new Vector3(-0.05f, 0.05f, 0.22f)), (0.6f, Vector3.Zero)))
        .AddTrack(Curl((0f, GripCurl), (0.3f, GripCurl), (0.38f, 0f), (0.6f, RelaxedCurl)));

    private static AnimationClip TrimClip()
    {
        var held = new Vector3(-0.02f, 0.04f, 0.08f);
        var buzz = new Vector3(0.006f, 0f, 0f);
        return new AnimationClip("Hands Trim", 0.2f, WrapMode.Loop)
            .AddTrack(Move((0f, held - buzz), (0.1f, held + buzz), (0.2f, held - buzz)))
            .AddTrack(Curl((0f, GripCurl)));
    }

    // Keys of the right hand's position as offsets from its rest.
    private static AnimationTrack Move(params (float Time, Vector3 Offset)[] keys)
    {
        var positions = new (float, Vector3)[keys.Length];
        for (var i = 0; i < keys.Length; i++) positions[i] = (keys[i].Time, RightRest + keys[i].Offset);
        return AnimationTrack.Position(RightHand, positions);
    }

    // Keys of how far the right hand's fingers curl, in degrees.
    private static AnimationTrack Curl(params (float Time, float Degrees)[] keys)
    {
        var rotations = new (float, Quaternion)[keys.Length];
        for (var i = 0; i < keys.Length; i++) rotations[i] = (keys[i].Time, Rotations.FromEulerDegrees(keys[i].Degrees, 0f, 0f));
        return AnimationTrack.Rotation(RightFingers, rotations);
    }
}
