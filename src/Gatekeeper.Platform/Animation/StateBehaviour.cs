namespace Gatekeeper.Platform.Animation;

/// <summary>
/// Behaviour attached to an animator state. One instance serves every animator that uses the
/// controller, so it must keep per-animator data on the animator's object, not in itself.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>Runs each time <paramref name="animator"/> enters the state this behaviour is attached to.</summary>
    public abstract void OnStateEnter(Animator animator);
}
