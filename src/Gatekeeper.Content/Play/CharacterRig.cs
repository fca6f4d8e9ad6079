/*
 * Builds one animator controller in code and shares it, so the clips and states are created once
 * and not per character. The game side drives it only through the walking bool, and each value of
 * that bool has a transition towards the matching state. Clip tracks find their limbs by name, so
 * the hinge names here must match those of the character's child objects.
 */
using System.Numerics;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Play;

/// <summary>
/// The state machine shared by every character: "Idle" and "Walk", switched by the bool
/// "isWalking". The walk swings the legs (and the arms against them) about their hip and shoulder
/// hinges; idle brings every limb back to hang straight.
/// </summary>
public static class CharacterRig
{
    public const string WalkingParameter = "isWalking";
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";
    public const float StrideSeconds = 0.8f;
    private const float SwingDegrees = 25f;
    private static readonly string[] Hinges = ["LeftLeg", "RightLeg", "LeftArm", "RightArm"];

    /// <summary>
    /// Must stay below Hinges: static initialisers run in textual order, and Create reads that
    /// array through IdleClip, so it would still be null if this came first.
    /// </summary>
    public static AnimatorController Controller { get; } = Create();

    private static AnimatorController Create()
    {
        var controller = new AnimatorController("Character").AddBool(WalkingParameter);
        controller.AddState(IdleState, IdleClip());
        controller.AddState(WalkState, WalkClip()).AddBehaviour(new WalkState());
        controller.AddTransition(IdleState, WalkState).WhenBool(WalkingParameter, true);
        controller.AddTransition(WalkState, IdleState).WhenBool(WalkingParameter, false);
        return controller;
    }

    private static AnimationClip WalkClip()
    {
        var forward = Rotations.FromEulerDegrees(-SwingDegrees, 0f, 0f);
        var back = Rotations.FromEulerDegrees(SwingDegrees, 0f, 0f);
        return new AnimationClip("Walk", StrideSeconds, WrapMode.Loop)
            .AddTrack(Swing("LeftLeg", forward, back))
            .AddTrack(Swing("RightLeg", back, forward))
            .AddTrack(Swing("LeftArm", back, forward))
            .AddTrack(Swing("RightArm", forward, back));
    }

    private static AnimationClip IdleClip()
    {
        var clip = new AnimationClip("Idle", 1f, WrapMode.Loop);
        foreach (var hinge in Hinges) clip.AddTrack(AnimationTrack.Rotation(hinge, (0f, Quaternion.Identity), (1f, Quaternion.Identity)));
        return clip;
    }

    /// <summary>
    /// Swings to the second pose at 0.4 s and back to the first at 0.8 s. Ending on the starting
    /// pose lets the clip loop without a jump.
    /// </summary>
    private static AnimationTrack Swing(string hinge, Quaternion first, Quaternion second)
    {
        const float half = StrideSeconds / 2f;
        return AnimationTrack.Rotation(hinge, (0f, first), (half, second), (StrideSeconds, first));
    }
}
