using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Tweening;

namespace Gatekeeper.Game.Interaction;

/// <summary>The game's own operations on the first-person controller: the turn of the view onto the stamping spot, and back.</summary>
public static class StampTurn
{
    public const float StampPitch = 0f;
    public const float StampYaw = -180f;
    public const float TurnSeconds = 0.1f;

    /// <summary>
    /// Turns the view level (pitch 0) and round to yaw −180, both at once over 0.1 s, linearly, in
    /// game time, each from its current value; the controller shows the angles while it applies them.
    /// </summary>
    public static void ResetToStamp(this FirstPersonController controller) => Turn(controller, StampPitch, StampYaw);

    /// <summary>
    /// Turns the view back to <paramref name="pitch"/> and <paramref name="yaw"/> (where it looked
    /// before the stamp) the same way, the short way round.
    /// </summary>
    public static void TurnBack(this FirstPersonController controller, float pitch, float yaw)
    {
        var round = (yaw - controller.yaw) % 360f;
        if (round > 180f) round -= 360f;
        else if (round < -180f) round += 360f;
        Turn(controller, pitch, controller.yaw + round);
    }

    private static void Turn(FirstPersonController controller, float pitch, float yaw)
    {
        Tweens.Float(controller.pitch, pitch, TurnSeconds, value => controller.pitch = value).SetEase(Ease.Linear).LinkTo(controller);
        Tweens.Float(controller.yaw, yaw, TurnSeconds, value => controller.yaw = value).SetEase(Ease.Linear).LinkTo(controller);
    }
}
