using System.Numerics;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Display;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Development.Autoplay;

/// <summary>
/// The player's controls as the bot works them, and nothing else: the view turns through the
/// touch layer's look input (as a drag on the screen, or the desktop's mouse), the feet through its
/// joystick, and the HUD's buttons are pressed as a tap on them would (<see cref="PlayerButtons"/>).
/// What the bot knows of the screen is what a player sees: whether something lies over the game
/// at the crosshair, and the buttons such a cover offers.
/// </summary>
internal sealed class BotHands(Engine engine)
{
    /// <summary>The most the view turns per look fed, on each axis; one look every other frame.</summary>
    public const float TurnStepDegrees = 6f;

    /// <summary>The view counts as on a point within this angle on each axis.</summary>
    public const float OnTargetDegrees = 0.05f;

    /// <summary>The feet count as on a floor point within this distance.</summary>
    public const float OnSpotMetres = 0.05f;


    private readonly PlayerButtons buttons = new(engine);
    private FirstPersonController? controller;
    private int lookFedFrame = int.MinValue / 2;

    public PhysicsPickup? Pickup => buttons.Pickup();

    public DetectionSystem? Detection => buttons.Detection();

    /// <summary>Both hands are free: no prop, tool or stamp is held.</summary>
    public bool Free => Pickup is { } pickup && pickup && pickup.can_Pick && Detection is { } detection && detection && detection.canPick;

    /// <summary>The eyes: the main camera's position.</summary>
    public Vector3 Eye => Camera.main!.transform.position;

    /// <summary>Where the player stands, on the floor.</summary>
    public Vector3 Feet => Pickup!.transform.position;

    /// <summary>How far in front of the eyes a held prop floats.</summary>
    public float HoldDistance => Pickup!.dist;

    /// <summary>The tool or stamp in the hand, or null.</summary>
    public SceneObject? InHand => Detection is { } detection && detection ? detection.InHand : null;

    /// <summary>Something on screen (an ad, a video, a panel) lies over the game at the crosshair.</summary>
    public bool Covered => UIPointer.Of(engine).Raycast(new Vector2(Screen.width * 0.5f, Screen.height * 0.5f), out _);

    /// <summary>
    /// What the crosshair is on, as a player sees it: the first item the ray through the middle of
    /// the screen meets on the layers the two hands aim at, within their reach, is
    /// <paramref name="item"/>'s object.
    /// </summary>
    public bool OnCrosshair(Component item)
    {
        var pickup = Pickup;
        var detection = Detection;
        if (!pickup || !detection || !item) return false;
        var ray = Camera.main!.ScreenPointToRay(new Vector2(Screen.width * 0.5f, Screen.height * 0.5f));
        var reach = MathF.Max(pickup!.distance, detection!.maxDistance);
        return Physics.Raycast(ray, out var hit, reach, pickup.Pick_Layer | detection.layerMask) && hit.sceneObject == item.sceneObject;
    }

    /// <summary>The outline <paramref name="outline"/> shows and so does TAKE.</summary>
    public bool Highlights(Outline? outline) =>
        outline && outline!.enabled && Pickup is { } pickup && pickup && pickup.actionPickButton is { } pick && pick.sceneObject.activeInHierarchy;

    /// <summary><paramref name="item"/>'s outline shows and so does USE.</summary>
    public bool Detects(Interactible item) =>
        item.highlight is { } outline && outline.enabled && buttons.Hud() is { } hud && hud && hud.actionPickButton.sceneObject.activeInHierarchy;

    /// <summary>Presses of TAKE, USE or THROW that no button took (not shown, or covered when pressed).</summary>
    public int LostPresses { get; private set; }

    public bool PressPick() => Counted(buttons.TakeProp());

    public bool PressThrow() => Counted(buttons.ThrowProp());

    public bool PressUse() => Counted(buttons.Use());

    public bool PressThrowTool() => Counted(buttons.ThrowTool());

    private bool Counted(bool taken)
    {
        if (!taken) LostPresses++;
        return taken;
    }

    /// <summary>Holds the gun's FIRE (true if it now holds "Fire1"), or lets go of it.</summary>
    public bool HoldFire(bool held) => buttons.Fire(held);

    /// <summary>
    /// Taps the first button that the cover over the game offers and that a tap reaches (its
    /// close or skip button); false when nothing covers the game or it offers no button.
    /// </summary>
    public bool PressCoverButton()
    {
        var pointer = UIPointer.Of(engine);
        if (!pointer.Raycast(new Vector2(Screen.width * 0.5f, Screen.height * 0.5f), out var cover)) return false;
        foreach (var button in cover.element.transform.root.sceneObject.GetComponentsInChildren<Button>())
        {
            if (pointer.Reaches(button)) return button.Click();
        }
        return false;
    }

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
        var (yaw, pitch) = FirstPersonController.AnglesOf(Vector3.Normalize(look));
        pitch = Math.Clamp(pitch, view.minPitch, view.maxPitch);
        var turn = new Vector2(DeltaAngle(view.yaw, yaw), pitch - view.pitch);
        if (MathF.Abs(turn.X) <= OnTargetDegrees && MathF.Abs(turn.Y) <= OnTargetDegrees) return true;
        turn = Vector2.Clamp(turn, new Vector2(-TurnStepDegrees), new Vector2(TurnStepDegrees));
        TouchInputLayer.Of(engine).AddLook(turn / view.lookSensitivity);
        lookFedFrame = Time.frameCount;
        return false;
    }

    /// <summary>
    /// Pushes the joystick toward the floor point <paramref name="spot"/>, slower as it nears;
    /// true, with the stick let go, once the feet are on it.
    /// </summary>
    public bool WalkToward(Vector3 spot)
    {
        var view = Controller();
        var layer = TouchInputLayer.Of(engine);
        var away = spot - Feet;
        away.Y = 0f;
        var distance = away.Length();
        if (view is null || distance <= OnSpotMetres)
        {
            layer.Joystick = Vector2.Zero;
            return view is not null;
        }
        // The stick walks along the view's heading: turn the way to go into the heading's frame.
        var local = Vector3.Transform(away / distance, Quaternion.Inverse(Rotations.FromEulerDegrees(0f, view.yaw, 0f)));
        var frameStep = view.walkSpeed * Time.deltaTime;
        var push = frameStep > 0f ? MathF.Min(1f, distance / frameStep) : 1f;
        layer.Joystick = new Vector2(local.X, local.Z) * push;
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
