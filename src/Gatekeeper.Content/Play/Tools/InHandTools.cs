using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Effects;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// What the inspector's right hand holds, each switched off until taken: a copy of every tool of
/// the <see cref="ToolTable"/> and the two stamps, held pointing along the view. Each tool's in-hand
/// behaviour is here: the scanner carries its contraband scanner, the trimmer its clippings and
/// its reach, the beard spray and the water gun their reach and spray, the automatic gun its shot
/// sound and muzzle. The gun's place for the hands
/// (<see cref="DetectionSystem.GunPos"/>) lies beside them under the camera, and the shot
/// templates are made here too; everything is wired into the detection (its tool table among it)
/// and the player manager.
/// </summary>
public static class InHandTools
{
    /// <summary>What an in-hand copy's name adds to its tool's name.</summary>
    public const string NameSuffix = " (in hand)";

    public const string GunPlaceName = "Gun place";

    /// <summary>Where the hands go while the gun is held, from their rest: toward the middle and up, so the gun points at the crosshair.</summary>
    public static readonly Vector3 GunPlace = new(-0.13f, 0.07f, 0.02f);

    /// <summary>Where a held item sits in the right hand: in the palm, a little forward.</summary>
    private static readonly Vector3 Grip = new(0f, 0.03f, 0.05f);

    private const float ScannerReach = 5f;

    /// <summary>The trimmer works on a character this close to the eyes: from the counter, not from the back of the booth.</summary>
    public const float TrimmerReach = 2.5f;

    private const float TrimmerCastRadius = 0.1f;

    /// <summary>The water gun reaches the character at the window from the middle of the booth.</summary>
    public const float WaterReach = 4f;

    public const string SprayName = "Spray";

    // The fronts of the spray can's nozzle and of the water gun's barrel, in the held tool's place.
    private static readonly Vector3 SprayNozzle = new(0f, 0.115f, 0.04f);
    private static readonly Vector3 WaterNozzle = new(0f, 0.012f, 0.17f);
    private static readonly Color Water = new(0.55f, 0.8f, 1f, 0.85f);

    // A burst's up is its direction: this turns it along the held tool, which points along the view.
    private static readonly Quaternion AlongTheView = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    public const string AnswerName = "Answer";

    // Beside the lamp, toward the middle of the view, where it stays in sight however the hand sways.
    private static readonly Vector3 AnswerPlace = new(-0.05f, 0.045f, 0.06f);
    private const float AnswerSize = 0.024f;
    private static readonly Color AnswerInk = new(1f, 0.95f, 0.8f);

    public static void Build(Engine engine, SceneObject camera, AnimationEvents hands, DetectionSystem detection, PlayerManager manager)
    {
        var rightHand = Child(hands.sceneObject, HandsRig.RightHand);
        var straight = Quaternion.Inverse(rightHand.transform.localRotation);

        var tools = ToolTable.All;
        detection.tools = new HandTool[tools.Count];
        for (var i = 0; i < tools.Count; i++)
        {
            var row = tools[i];
            detection.tools[i] = new HandTool(row.Takes, row.InHand(Held(rightHand, row.Name, straight, row.Model), detection), row.Effect);
        }

        var approve = Held(rightHand, CounterStamps.ApproveName, straight, root => StampModel.Build(root, CounterStamps.ApproveInk));
        var reject = Held(rightHand, CounterStamps.RejectName, straight, root => StampModel.Build(root, CounterStamps.RejectInk));
        detection.aproveStamp = approve.AddComponent<ApproveStamp>();
        detection.rejectStamp = reject.AddComponent<RejectStamp>();
        manager.approveStamp_inHand = approve;
        manager.rejectStamp_inHand = reject;
        manager.objectsHolder = rightHand.transform;

        var gunPlace = camera.CreateChild(GunPlaceName);
        gunPlace.transform.localPosition = hands.transform.localPosition + GunPlace;
        detection.GunPos = gunPlace.transform;
        detection.BodyPos = hands.transform;
        detection.bullet = ShotTemplates.Bullet(engine);
        detection.mazzelLights = ShotTemplates.Flashes(engine);
    }

    /// <summary>The in-hand scanner: its contraband scanner with lamp, beep and answer.</summary>
    public static Component Scanner(SceneObject held, DetectionSystem detection)
    {
        detection.scannerTester = held.AddComponent<ScannerTester>();
        Scanning(held);
        return detection.scannerTester;
    }

    /// <summary>The in-hand trimmer, reaching a character from the counter.</summary>
    public static Component Trimmer(SceneObject held, DetectionSystem detection)
    {
        detection.hairtrimmer = held.AddComponent<HairTrimmerInHand>();
        Reaching(detection.hairtrimmer, TrimmerReach);
        return detection.hairtrimmer;
    }

    /// <summary>The in-hand beard spray, reaching as far as the trimmer, with its spray of dye.</summary>
    public static Component BeardSpray(SceneObject held, DetectionSystem detection)
    {
        var spray = detection.BeardSprayGun = held.AddComponent<BeardSprayGun>();
        Reaching(spray, TrimmerReach);
        spray.spray = Nozzle(spray, SprayNozzle, spray.dye, speed: 2.5f, spread: 14f, gravity: 0.1f);
        return spray;
    }

    /// <summary>The in-hand water gun, reaching the window from the middle of the booth, with its jet.</summary>
    public static Component WaterGun(SceneObject held, DetectionSystem detection)
    {
        var gun = detection.WaterGun = held.AddComponent<WaterGun>();
        Reaching(gun, WaterReach);
        gun.spray = Nozzle(gun, WaterNozzle, Water, speed: 7f, spread: 4f, gravity: 1f);
        return gun;
    }

    /// <summary>The in-hand automatic gun, with the detection's shot sound and muzzle on it.</summary>
    public static Component Gun(SceneObject held, DetectionSystem detection)
    {
        detection.autoGun = held.AddComponent<AutoGun>();
        detection.ShootSound = held.AddComponent<AudioSource>();
        detection.ShootSound.clip = SoundBank.Shot;
        detection.PointShoot = Child(held, ToolModels.MuzzleName).transform;
        return detection.autoGun;
    }

    private static SceneObject Held(SceneObject hand, string name, Quaternion straight, Action<SceneObject> model)
    {
        var held = hand.CreateChild(name + NameSuffix);
        held.transform.localPosition = Grip;
        held.transform.localRotation = straight;
        model(held);
        foreach (var part in held.GetComponentsInChildren<Transform>(includeInactive: true)) part.sceneObject.layer = PlayLayers.Player;
        held.SetActive(false);
        return held;
    }

    private static void Reaching(InHandDetector tool, float reach)
    {
        SceneFieldWriter.Set(tool, "castDistance", reach);
        SceneFieldWriter.Set(tool, "castRadius", TrimmerCastRadius);
        SceneFieldWriter.Set(tool, "targetLayer", Platform.Physics.LayerMask.Of(PlayLayers.Character));
    }

    private static ParticleSystem Nozzle(Component tool, Vector3 place, Color colour, float speed, float spread, float gravity)
    {
        var nozzle = tool.sceneObject.CreateChild(SprayName);
        nozzle.transform.localPosition = place;
        nozzle.transform.localRotation = AlongTheView;
        var spray = nozzle.AddComponent<ParticleSystem>();
        spray.playOnActivate = false;
        spray.burstCount = 14;
        spray.startColor = colour;
        spray.startSize = 0.02f;
        spray.startSpeed = speed;
        spray.spreadAngle = spread;
        spray.lifetime = 0.5f;
        spray.gravityModifier = gravity;
        return spray;
    }

    private static void Scanning(SceneObject scanner)
    {
        var probe = scanner.AddComponent<ContrabandScanner>();
        probe.reach = ScannerReach;
        probe.characterLayers = Platform.Physics.LayerMask.Of(PlayLayers.Character);
        probe.alertLight = Child(scanner, ToolModels.AlertLightName);
        probe.beep = scanner.AddComponent<AudioSource>();
        probe.beep.clip = SoundBank.Beep;
        var answer = scanner.CreateChild(AnswerName);
        answer.transform.localPosition = AnswerPlace;
        answer.layer = PlayLayers.Player;
        probe.answer = answer.AddComponent<WorldLabel>();
        probe.answer.fontSize = AnswerSize;
        probe.answer.color = AnswerInk;
        probe.answer.alignment = TextAlignment.MiddleRight;
        probe.answer.faceCamera = true;
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        foreach (var part in parent.GetComponentsInChildren<Transform>(includeInactive: true))
        {
            if (part.name == name) return part.sceneObject;
        }
        throw new InvalidOperationException($"'{parent.name}' has no part named '{name}'.");
    }
}
