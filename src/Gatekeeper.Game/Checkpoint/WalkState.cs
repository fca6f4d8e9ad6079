using Gatekeeper.Platform.Animation;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>Attached to a character's walk state; entering it changes nothing.</summary>
public sealed class WalkState : StateBehaviour
{
    public override void OnStateEnter(Animator animator)
    {
    }
}
