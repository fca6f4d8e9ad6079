using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Tweening;

namespace Gatekeeper.Game.Interaction;

/// <summary>The game's own operation on the first-person controller: the turn of the view onto the stamping spot.</summary>
public static class StampTurn
{
    public const float StampPitch = 0f;
    public const float StampYaw = -180f;
    public const float TurnSeconds = 0.1f;

    /// <summary>
    /// Turns the view level (pitch 0) and round to yaw −180, both at once over 0.1 s, linearly, in
    /// game time, each from its current value; the controller shows the angles while it applies them.
    /// </summary>
    public static void ResetToStamp(this FirstPersonController controller)
    {
        Tweens.Float(controller.pitch, StampPitch, TurnSeconds, value => controller.pitch = value).SetEase(Ease.Linear).LinkTo(controller);
        Tweens.Float(controller.yaw, StampYaw, TurnSeconds, value => controller.yaw = value).SetEase(Ease.Linear).LinkTo(controller);
    }
}
