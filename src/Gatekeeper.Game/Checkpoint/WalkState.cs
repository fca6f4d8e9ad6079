using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Checkpoint;

/// <summary>Attached to a character's walk state; entering it changes nothing.</summary>
public sealed class WalkState : StateBehaviour
{
    // Set with the controller; no operation reads them.
#pragma warning disable CS0414
    [SceneField] private int randomNo = 0;
    [SceneField] private string triggerName = string.Empty;
#pragma warning restore CS0414

    public override void OnStateEnter(Animator animator)
    {
    }
}
