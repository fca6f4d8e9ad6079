using System.Numerics;
using Gatekeeper.Content.Building;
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

    public static readonly Vector3 CameraPosition = new(5.5f, 3.4f, 0.4f);
    public static readonly Vector3 CameraTarget = new(0f, 0.6f, 2.6f);

    public static void Build(Engine engine)
    {
        Floor();
        Booth();
        View();
        var queue = new SceneObject(nameof(NPCQueueSystem)).AddComponent<NPCQueueSystem>();
        queue.queueSize = QueueSize;
        queue.spawnPoint = Point("SpawnPoint", SpawnPosition, Quaternion.Identity);
        queue.checkpoint = Point("Checkpoint", CheckpointPosition, Rotations.FromEulerDegrees(0f, 90f, 0f));
        queue.exitPoint = Point("ExitPoint", ExitPosition, Quaternion.Identity);
        queue.rejectPoint = Point("RejectPoint", RejectPosition, Rotations.FromEulerDegrees(0f, -90f, 0f));
        queue.npcPrefabs.Add(CharacterTemplates.Traveller());
        queue.npcPrefabs.Add(CharacterTemplates.Worker());

        new SceneObject(DebugDecisionKeys.ObjectName).AddComponent<DebugDecisionKeys>();

        engine.Summary.Publish("queueSize", () => queue.queueSize);
        engine.Summary.Publish("currentArrived", () => queue.CurrentCharacter is { } current && current.HasArrivedToPose);
        engine.Summary.Publish("charactersSpawned", () => queue.SpawnedCount);
    }

    // The inspection counter beside the checkpoint, a marker where the current character stops,
    // and the lane the line stands in.
    private static void Booth()
    {
        Block("Counter", new Vector3(1.3f, 0.45f, CheckpointPosition.Z), new Vector3(0.6f, 0.9f, 2.2f), new Color(0.55f, 0.36f, 0.2f), solid: true);
        Block("CheckpointMarker", CheckpointPosition + new Vector3(0f, 0.005f, 0f), new Vector3(0.9f, 0.01f, 0.9f), new Color(0.95f, 0.78f, 0.15f), solid: false);
        var laneLength = CheckpointPosition.Z - SpawnPosition.Z + 1f;
        var laneCentre = new Vector3(0f, 0.005f, (SpawnPosition.Z + CheckpointPosition.Z) / 2f);
        Block("LaneLeft", laneCentre + new Vector3(-0.6f, 0f, 0f), new Vector3(0.06f, 0.01f, laneLength), Color.White, solid: false);
        Block("LaneRight", laneCentre + new Vector3(0.6f, 0f, 0f), new Vector3(0.06f, 0.01f, laneLength), Color.White, solid: false);
    }

    private static void Block(string name, Vector3 position, Vector3 size, Color color, bool solid)
    {
        var block = new SceneObject(name);
        block.transform.position = position;
        block.transform.localScale = size;
        var renderer = block.AddComponent<PrimitiveRenderer>();
        renderer.shape = PrimitiveShape.Box;
        renderer.sharedMaterial = new Material(name, color);
        if (solid) block.AddComponent<BoxCollider>();
    }

    private static void Floor()
    {
        var floor = new SceneObject("Floor");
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

    private static void View()
    {
        Staging.MainCamera(CameraPosition, CameraTarget);
        Staging.Sun(new Vector3(50f, -30f, 0f));
    }

    private static Transform Point(string name, Vector3 position, Quaternion rotation)
    {
        var point = new SceneObject(name).transform;
        point.position = position;
        point.rotation = rotation;
        return point;
    }
}
