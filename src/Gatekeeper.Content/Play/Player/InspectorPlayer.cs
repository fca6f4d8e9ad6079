using System.Numerics;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Player;

/// <summary>
/// The player: an inspector standing in the booth's far back corner, eyes at 1.65 m, facing the
/// window and the checkpoint so one view holds the rules board, the counter, the character at
/// the checkpoint and the line behind it. The player's object walks and turns (the first-person
/// controller) and carries the prop pickup and the target detection; its camera, the scene's
/// main one, carries the hands. The HUD gets the crosshair and the pickup's buttons.
/// </summary>
public static class InspectorPlayer
{
    /// <summary>The name the host's reward for a rewarded wearable is sent to.</summary>
    public const string ObjectName = "Player";

    public const float EyeHeight = 1.65f;

    /// <summary>
    /// The player's walking body: wide enough that the near edge of the view (the camera's near
    /// plane) never reaches a wall, and a little taller than the eyes.
    /// </summary>
    public const float BodyRadius = 0.3f;
    public const float BodyHeight = 1.85f;

    /// <summary>Where the player stands, on the floor.</summary>
    public static readonly Vector3 Position = new(3.3f, 0f, 5f);

    /// <summary>Where the player's eyes (the main camera) are at the start.</summary>
    public static readonly Vector3 EyePosition = Position + new Vector3(0f, EyeHeight, 0f);

    /// <summary>What the view is centred on at the start: the window beside the checkpoint.</summary>
    public static readonly Vector3 LookTarget = new(1.22f, 1.3f, 2.84f);

    /// <summary>The aim reaches the character at the checkpoint through the window.</summary>
    public const float AimReach = 6f;

    /// <summary>A held prop is this far in front of the eyes, and a throw leaves from there on the view's middle line.</summary>
    public const float HoldDistance = 0.55f;

    /// <summary>
    /// Where the held prop sits aside from the view's middle line: low and to the right, in the
    /// right hand's grip while the hands hold it, clear of the crosshair.
    /// </summary>
    public static readonly Vector3 HoldAside = new(0.19f, -0.13f, 0f);

    /// <summary>
    /// The push of thrown contraband. A taken item gets a body of 1 kg, so it leaves at 10 m/s:
    /// fast enough that, thrown with the crosshair on the sell bin's opening from anywhere in the
    /// booth, it drops less on its way than the opening leaves room for (7 m/s just does from the
    /// far corner).
    /// </summary>
    public const float ContrabandThrowForce = 500f;

    public static PhysicsPickup Build(Engine engine, UIManager hud)
    {
        var player = new SceneObject(engine, ObjectName);
        player.layer = PlayLayers.Player;
        player.transform.position = Position;

        var camera = player.CreateChild("Main Camera");
        camera.layer = PlayLayers.Player;
        camera.transform.localPosition = new Vector3(0f, EyeHeight, 0f);
        camera.AddComponent<Camera>().isMain = true;
        var hands = PlayerHands.Build(camera);

        var controller = player.AddComponent<FirstPersonController>();
        controller.cameraTransform = camera.transform;
        controller.capsule = player.AddComponent<CharacterCapsule>();
        controller.capsule.radius = BodyRadius;
        controller.capsule.height = BodyHeight;
        controller.capsule.layerMask = PlayLayers.Walls;
        controller.LookAt(LookTarget);
        var controls = PlayerHud.Build(hud.sceneObject);
        var manager = player.AddComponent<PlayerManager>();
        var detection = player.AddComponent<DetectionSystem>();
        detection.layerMask = LayerMask.Of(PlayLayers.Usable);
        detection.TroughtGun = controls.ThrowTool;
        detection.Gunbtn = controls.Fire.sceneObject;
        InHandTools.Build(engine, camera, hands, detection, manager);
        hud.actionPickButton = controls.Use;
        hud.throughTool_btn = controls.ThrowTool;
        hud.attackBtn = controls.Fire.sceneObject;
        var pickup = player.AddComponent<PhysicsPickup>();
        pickup.Pick_Layer = LayerMask.Of(PlayLayers.Pickable);
        pickup.distance = AimReach;
        pickup.dist = HoldDistance;
        pickup.offset = HoldAside;
        pickup.forceMultiplier = ContrabandThrowForce;
        pickup.actionPickButton = controls.Take;
        pickup.actionDropButton = controls.Throw;
        return pickup;
    }
}
