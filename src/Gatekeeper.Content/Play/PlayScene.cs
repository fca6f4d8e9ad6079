using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Characters;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play;

/// <summary>
/// The play scene: a floor, the queue line running along +Z from the spawn point, the checkpoint
/// past its far end facing the booth (+X), the exit further along the line and the reject point
/// off to the other side, a fixed camera over the booth and a light.
/// </summary>
public static class PlayScene
{
    public const int BuildIndex = 2;
    public const string Name = "Play";
    public const int QueueSize = 3;

    public static readonly Vector3 SpawnPosition = Vector3.Zero;
    public static readonly Vector3 CheckpointPosition = new(0f, 0f, 4f);
    public static readonly Vector3 ExitPosition = new(0f, 0f, 12f);
    public static readonly Vector3 RejectPosition = new(-6f, 0f, 4f);

    public static readonly Vector3 CameraPosition = new(4.2f, 2.5f, 0.2f);
    public static readonly Vector3 CameraTarget = new(0f, 0.9f, 2.3f);

    public static void Build(Engine engine)
    {
        Floor(engine);
        Booth(engine);
        View(engine);
        var queue = new SceneObject(engine, nameof(NPCQueueSystem)).AddComponent<NPCQueueSystem>();
        queue.queueSize = QueueSize;
        queue.spawnPoint = Point(engine, "SpawnPoint", SpawnPosition, Quaternion.Identity);
        queue.checkpoint = Point(engine, "Checkpoint", CheckpointPosition, Rotations.FromEulerDegrees(0f, 90f, 0f));
        queue.exitPoint = Point(engine, "ExitPoint", ExitPosition, Quaternion.Identity);
        queue.rejectPoint = Point(engine, "RejectPoint", RejectPosition, Rotations.FromEulerDegrees(0f, -90f, 0f));
        foreach (var build in CharacterTemplates.QueueOrder) queue.npcPrefabs.Add(CharacterTemplates.Build(engine, build));

        new SceneObject(engine, DebugDecisionKeys.ObjectName).AddComponent<DebugDecisionKeys>();

        engine.Summary.Publish("queueSize", () => queue.queueSize);
        engine.Summary.Publish("currentArrived", () => queue.CurrentCharacter is { } current && current.HasArrivedToPose);
        engine.Summary.Publish("charactersSpawned", () => queue.SpawnedCount);
    }

    // The inspection counter beside the checkpoint, a marker where the current character stops,
    // and the lane the line stands in.
    private static void Booth(Engine engine)
    {
        Block(engine, "Counter", new Vector3(1.3f, 0.45f, CheckpointPosition.Z), new Vector3(0.6f, 0.9f, 2.2f), new Color(0.55f, 0.36f, 0.2f), solid: true);
        Block(engine, "CheckpointMarker", CheckpointPosition + new Vector3(0f, 0.005f, 0f), new Vector3(0.9f, 0.01f, 0.9f), new Color(0.95f, 0.78f, 0.15f), solid: false);
        var laneLength = CheckpointPosition.Z - SpawnPosition.Z + 1f;
        var laneCentre = new Vector3(0f, 0.005f, (SpawnPosition.Z + CheckpointPosition.Z) / 2f);
        Block(engine, "LaneLeft", laneCentre + new Vector3(-0.6f, 0f, 0f), new Vector3(0.06f, 0.01f, laneLength), Color.White, solid: false);
        Block(engine, "LaneRight", laneCentre + new Vector3(0.6f, 0f, 0f), new Vector3(0.06f, 0.01f, laneLength), Color.White, solid: false);
    }

    private static void Block(Engine engine, string name, Vector3 position, Vector3 size, Color color, bool solid)
    {
        var block = new SceneObject(engine, name);
        block.transform.position = position;
        block.transform.localScale = size;
        var renderer = block.AddComponent<PrimitiveRenderer>();
        renderer.shape = PrimitiveShape.Box;
        renderer.sharedMaterial = new Material(name, color);
        if (solid) block.AddComponent<BoxCollider>();
    }

    private static void Floor(Engine engine)
    {
        var floor = new SceneObject(engine, "Floor");
        floor.transform.localScale = new Vector3(30f, 1f, 30f);
        floor.transform.position = new Vector3(0f, 0f, 4f);
        var renderer = floor.AddComponent<PrimitiveRenderer>();
        renderer.shape = PrimitiveShape.Plane;
        renderer.sharedMaterial = new Material("Floor", new Color(0.42f, 0.42f, 0.4f));
        // A thin slab just under the plane so bodies rest on the visible surface.
        var slab = floor.AddComponent<BoxCollider>();
        slab.size = new Vector3(1f, 0.1f, 1f);
        slab.center = new Vector3(0f, -0.05f, 0f);
    }

    private static void View(Engine engine)
    {
        Staging.MainCamera(engine, CameraPosition, CameraTarget);
        Staging.Sun(engine, new Vector3(50f, -30f, 0f));
    }

    private static Transform Point(Engine engine, string name, Vector3 position, Quaternion rotation)
    {
        var point = new SceneObject(engine, name).transform;
        point.position = position;
        point.rotation = rotation;
        return point;
    }
}
