using System.Numerics;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Autoplay;

/// <summary>
/// The player's controls as the bot works them, and nothing else: the view turns through the
/// touch layer's look input (as a drag on the screen, or the desktop's mouse), and the pickup's
/// pick and throw buttons are pressed as a tap on them would.
/// </summary>
internal sealed class BotHands(Engine engine)
{
    /// <summary>The most the view turns per look fed, on each axis; one look every other frame.</summary>
    public const float TurnStepDegrees = 6f;

    /// <summary>The view counts as on a point within this angle on each axis.</summary>
    public const float OnTargetDegrees = 0.05f;

    private const float RadiansToDegrees = 180f / MathF.PI;

    private readonly PickupButtons buttons = new(engine);
    private FirstPersonController? controller;
    private int lookFedFrame = int.MinValue / 2;

    public PhysicsPickup? Pickup => buttons.Pickup;

    /// <summary>Both hands are free: nothing is held.</summary>
    public bool Free => Pickup is { } pickup && pickup && pickup.can_Pick;

    /// <summary>The eyes: the main camera's position.</summary>
    public Vector3 Eye => Camera.main!.transform.position;

    /// <summary>How far in front of the eyes a held prop floats.</summary>
    public float HoldDistance => Pickup!.dist;

    /// <summary>The pickup outlines <paramref name="outline"/> and shows its pick button.</summary>
    public bool Highlights(Outline? outline)
    {
        var pickup = Pickup;
        return pickup && outline && pickup!.getHighlighter == outline && outline!.enabled
            && pickup.actionPickButton is { } pick && pick.sceneObject.activeInHierarchy;
    }

    public bool PressPick() => buttons.Pick();

    public bool PressThrow() => buttons.Drop();

    /// <summary>
    /// Turns the view toward <paramref name="point"/> by at most <see cref="TurnStepDegrees"/> a
    /// look; true once it is on it. A look fed in one frame turns the view in the next, when the
    /// controller may run before or after the bot, so a look is fed only every other frame: the
    /// angles read then always include the last one.
    /// </summary>
    public bool TurnToward(Vector3 point)
    {
        var view = Controller();
        if (view is null) return false;
        if (Time.frameCount - lookFedFrame < 2) return false;
        var look = point - Eye;
        if (look.LengthSquared() < 1e-8f) return true;
        look = Vector3.Normalize(look);
        var yaw = MathF.Atan2(look.X, look.Z) * RadiansToDegrees;
        var pitch = Math.Clamp(MathF.Asin(Math.Clamp(-look.Y, -1f, 1f)) * RadiansToDegrees, view.minPitch, view.maxPitch);
        var turn = new Vector2(DeltaAngle(view.yaw, yaw), pitch - view.pitch);
        if (MathF.Abs(turn.X) <= OnTargetDegrees && MathF.Abs(turn.Y) <= OnTargetDegrees) return true;
        turn = Vector2.Clamp(turn, new Vector2(-TurnStepDegrees), new Vector2(TurnStepDegrees));
        TouchInputLayer.Of(engine).AddLook(turn / view.lookSensitivity);
        lookFedFrame = Time.frameCount;
        return false;
    }

    private FirstPersonController? Controller()
    {
        var pickup = Pickup;
        if (!pickup) return null;
        if (!controller || controller!.sceneObject != pickup!.sceneObject) controller = pickup!.GetComponent<FirstPersonController>();
        return controller;
    }

    // The turn from one angle to another the short way round, in (-180, 180].
    private static float DeltaAngle(float from, float to)
    {
        var delta = (to - from) % 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta <= -180f) delta += 360f;
        return delta;
    }
}
