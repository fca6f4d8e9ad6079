using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Surroundings;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Shifts;
using Gatekeeper.Content.Play.Shop;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Content.Play.Characters;
using Gatekeeper.Game;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play;

/// <summary>
/// The play scene: a floor, the queue line running along +Z from the spawn point, the checkpoint
/// past its far end facing the booth (+X) with the rules board inside it, the exit further along
/// the line past the barrier and the reject point off to the other side, the player in the booth's
/// far back corner, the HUD and a light. The spawn point sits where the booth's window shows the
/// characters waiting in line as well as the one at the checkpoint. Inside the booth, the shop
/// shelf stands under the board with the shop's buttons above it, the sell bin beside the counter,
/// the stamps on the counter's far end, the stamping desk where the view faces at yaw −180, and the
/// tool rack on the far wall behind the player.
/// </summary>
public static class PlayScene
{
    public const int BuildIndex = SceneOrder.Play;
    public const string Name = "Play";
    public const int QueueSize = 3;

    public static readonly Vector3 SpawnPosition = new(0f, 0f, 1f);
    /// <summary>How deep the floor's solid slab reaches under its surface.</summary>
    public const float FloorDepth = 1f;

    public static readonly Vector3 CheckpointPosition = new(0f, 0f, 4f);
    public static readonly Vector3 ExitPosition = new(0f, 0f, 12f);
    public static readonly Vector3 RejectPosition = new(-6f, 0f, 4f);

    public static void Build(Engine engine)
    {
        var physics = PhysicsWorld.For(engine);
        for (var layer = 0; layer < 32; layer++) physics.IgnoreLayerCollision(PlayLayers.WalkBarrier, layer);
        Floor(engine);
        CheckpointBooth.Build(engine, SpawnPosition, CheckpointPosition);
        CheckpointSurroundings.Build(engine, CheckpointPosition);
        var board = RulesBoard.Build(engine);
        Staging.Sun(engine, new Vector3(50f, -30f, 0f));
        var queue = new SceneObject(engine, nameof(NPCQueueSystem)).AddComponent<NPCQueueSystem>();
        queue.queueSize = QueueSize;
        queue.spawnPoint = Point(engine, "SpawnPoint", SpawnPosition, Quaternion.Identity);
        queue.checkpoint = Point(engine, "Checkpoint", CheckpointPosition, Rotations.FromEulerDegrees(0f, 90f, 0f));
        CheckpointStation.Mark(queue.checkpoint);
        queue.exitPoint = Point(engine, "ExitPoint", ExitPosition, Quaternion.Identity);
        queue.rejectPoint = Point(engine, "RejectPoint", RejectPosition, Rotations.FromEulerDegrees(0f, -90f, 0f));
        foreach (var build in CharacterTemplates.QueueOrder) queue.npcPrefabs.Add(CharacterTemplates.Build(engine, build));
        SellCounter.Build(engine);
        ShopButtons.Build(engine, ShopShelf.Build(engine, queue.npcPrefabs[0]));
        CashBurst.Build(engine);
        ToolRack.Build(engine);
        var (approve, reject) = CounterStamps.Build(engine);
        StampDesk.Build(engine);

        new SceneObject(engine, DebugDecisionKeys.ObjectName).AddComponent<DebugDecisionKeys>();
        var hud = PlayHud.Build(engine);
        var pickup = InspectorPlayer.Build(engine, hud.Hud);
        // A pale day sky over the checkpoint, which the distant scenery hazes into.
        pickup.GetComponentInChildren<Camera>()!.backgroundColor = CheckpointSurroundings.Sky;
        var player = pickup.GetComponent<PlayerManager>()!;
        player.approveStamp_OnTable = approve.sceneObject;
        player.rejectStamp_OnTable = reject.sceneObject;
        var mode = ModeChoice.Playing;
        if (mode != PlayMode.Endless) ShiftPlay.Build(engine, mode, queue, board, hud.Hud, pickup.GetComponent<DetectionSystem>()!);
        PlayAdPoints.Build(engine, hud);
        RestReminder.Build(engine);
        PlaySounds.Build(engine);

        engine.Summary.Publish("queueSize", () => queue.queueSize);
        engine.Summary.Publish("currentArrived", () => queue.CurrentCharacter is { } current && current.HasArrivedToPose);
        engine.Summary.Publish("charactersSpawned", () => queue.SpawnedCount);
        engine.Summary.Publish("charactersDressed", () => queue.SpawnedCount - Undressed(engine));
    }

    // Characters spawned this frame are dressed before their first frame, in the next one.
    private static int Undressed(Engine engine)
    {
        var count = 0;
        foreach (var root in engine.Scenes.activeScene.rootObjects)
        {
            if (root.GetComponent<CharacterMaker>() is { IsDressed: false }) count++;
        }
        return count;
    }

    private static void Floor(Engine engine)
    {
        var floor = new SceneObject(engine, "Floor");
        floor.transform.localScale = new Vector3(30f, 1f, 30f);
        floor.transform.position = new Vector3(0f, 0f, 4f);
        var renderer = floor.AddComponent<PrimitiveRenderer>();
        renderer.shape = PrimitiveShape.Plane;
        renderer.castShadows = false;
        // Paving slabs a metre square, two by two in a repeat.
        renderer.sharedMaterial = new Material("Floor", new Color(0.46f, 0.46f, 0.44f)) { pattern = SurfacePattern.FloorTiles, patternSize = 2f };
        // A deep slab just under the plane so bodies rest on the visible surface: a small prop
        // falling from head height moves over 0.1 m per physics step and passed through a thin one.
        var slab = floor.AddComponent<BoxCollider>();
        slab.size = new Vector3(1f, FloorDepth, 1f);
        slab.center = new Vector3(0f, -FloorDepth * 0.5f, 0f);
    }

    private static Transform Point(Engine engine, string name, Vector3 position, Quaternion rotation)
    {
        var point = new SceneObject(engine, name).transform;
        point.position = position;
        point.rotation = rotation;
        return point;
    }
}
