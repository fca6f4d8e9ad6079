using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Effects;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The sell counter's settings: its cash burst, the cashier's animator and where items are sold.
/// It does nothing itself; contraband sells by the name of the trigger it falls into.
/// </summary>
public class SellTrigger : Component
{
#pragma warning disable CS0169 // Set in the scene; nothing reads them.
    [SceneField] private ParticleSystem? cashParticles;
    [SceneField] private Animator? cashierAnimator;
    [SceneField] private Transform? sellPosition;
    [SceneField] private bool isExecuting;
#pragma warning restore CS0169
}
