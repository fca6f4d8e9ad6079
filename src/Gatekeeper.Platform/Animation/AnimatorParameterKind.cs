namespace Gatekeeper.Platform.Animation;

public enum AnimatorParameterKind
{
    /// <summary>Holds true or false until set again.</summary>
    Bool,

    /// <summary>Set by <see cref="Animator.SetTrigger"/>; cleared by the transition it fires or by <see cref="Animator.ResetTrigger"/>.</summary>
    Trigger,
}
