using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The player's hands: one operation per gesture, each written to the animator on the hands'
/// own object (looked up at every call). The triggers stamp, grab and press play once; the
/// booleans hold, throw and trim are exclusive: raising one first clears all three and returns
/// the hands to <see cref="IdleState"/>. The pickup and the target detection reach the hands
/// through <see cref="instance"/>; the gestures nobody calls are there for animation events and
/// buttons.
/// </summary>
public class AnimationEvents : Component
{
    public const string StampTrigger = "Stamp";
    public const string GrabTrigger = "Grab";
    public const string PressTrigger = "Press";
    public const string HoldBool = "Hold";
    public const string ThroughBool = "Through";
    public const string TrimmingBool = "IsTrimming";
    public const string IdleState = "Idle";

    /// <summary>The running engine's hands created last; empty until the first are created, and kept after they are destroyed.</summary>
    public static AnimationEvents? instance => PerEngine<AnimationEvents, AnimationEvents>.Current.value;

#pragma warning disable CS0169 // Set in the scene; nothing reads them.
    [SceneField] private SceneObject? approveStamp_inHand;
    [SceneField] private SceneObject? rejectStamp_inHand;
#pragma warning restore CS0169

    protected override void OnCreate() => PerEngine<AnimationEvents, AnimationEvents>.Of(Engine).value = this;

    public void EnableStamp() => Hands().SetTrigger(StampTrigger);

    public void EnableGrap() => Hands().SetTrigger(GrabTrigger);

    public void EnablePress() => Hands().SetTrigger(PressTrigger);

    /// <summary>Clears the three held gestures and switches to idle at once; pending triggers stay set.</summary>
    public void EnableIdle()
    {
        var animator = Hands();
        animator.SetBool(HoldBool, false);
        animator.SetBool(ThroughBool, false);
        animator.SetBool(TrimmingBool, false);
        animator.Play(IdleState);
    }

    public void EnableHold() => Raise(HoldBool);

    public void EnableTrough() => Raise(ThroughBool);

    public void EnableIsTriming() => Raise(TrimmingBool);

    private void Raise(string gesture)
    {
        EnableIdle();
        Hands().SetBool(gesture, true);
    }

    // Hands without an animator fail with a null reference at the first use, before anything changes.
    private Animator Hands() => GetComponent<Animator>()!;
}
