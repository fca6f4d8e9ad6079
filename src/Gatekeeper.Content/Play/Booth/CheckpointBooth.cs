using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using static Gatekeeper.Content.Play.Booth.BoothLayout;

namespace Gatekeeper.Content.Play.Booth;

/// <summary>
/// The inspection booth and the lane it watches: walls with an open window over the counter,
/// a roof with its sign, a ceiling lamp, the painted lane with the checkpoint marker, and past
/// the checkpoint a barrier arm with a stop sign across the lane. The signs speak the current language.
/// Every wall, the shut door, the roof and the counter are solid, and the window's opening holds a
/// pane only the player's walk meets, so the inspector stays inside while throws and shots go out.
/// </summary>
public static class CheckpointBooth
{
    private static readonly Color WallColor = new(0.78f, 0.8f, 0.76f);
    private static readonly Color TrimColor = new(0.2f, 0.3f, 0.42f);
    private static readonly Color CounterColor = new(0.55f, 0.36f, 0.2f);
    private static readonly Color DoorColor = new(0.42f, 0.3f, 0.2f);
    private static readonly Color SignRed = new(0.78f, 0.08f, 0.08f);
    private static readonly Color LampMetal = new(0.16f, 0.16f, 0.17f);
    private static readonly Color LampGlow = new(1f, 0.95f, 0.75f);
    private static readonly Color Paint = new(0.95f, 0.95f, 0.92f);
    private static readonly Color MarkerYellow = new(0.95f, 0.78f, 0.15f);

    // Metres per repeat: two by two floor tiles, one wall panel, one stretch of grain.
    private const float FloorTileRepeat = 0.8f;
    private const float WallPanelRepeat = 1.2f;
    private const float WoodRepeat = 0.9f;

    public const string WindowPaneName = "WindowPane";

    /// <summary>The booth, and the lane from just behind the queue's spawn point past the checkpoint to the barrier.</summary>
    public static SceneObject Build(Engine engine, Vector3 spawn, Vector3 checkpoint)
    {
        var booth = new SceneObject(engine, "Booth");
        Walls(booth);
        FrontWall(booth);
        var counter = Blocks.Box(booth, "Counter", new Vector3(InnerFrontX + CounterDepth * 0.5f, CounterHeight * 0.5f, (WindowNearZ + WindowFarZ) * 0.5f), new Vector3(CounterDepth, CounterHeight, WindowFarZ - WindowNearZ + 0.2f), CounterColor, solid: true);
        Blocks.Patterned(counter, SurfacePattern.WoodGrain, WoodRepeat);
        Roof(booth);
        Lamp(booth, new Vector3(InnerFrontX + CounterDepth * 0.5f, Height, (WindowNearZ + WindowFarZ) * 0.5f));
        Lane(engine, spawn, checkpoint);
        Barrier(engine, checkpoint);
        return booth;
    }

    private static void Walls(SceneObject booth)
    {
        var depth = BackX - FrontX;
        var middleX = (FrontX + BackX) * 0.5f;
        Panelled(Blocks.Box(booth, "NearWall", new Vector3(middleX, Height * 0.5f, NearZ), new Vector3(depth + Wall, Height, Wall), WallColor, solid: true));
        Panelled(Blocks.Box(booth, "FarWall", new Vector3(middleX, Height * 0.5f, FarZ), new Vector3(depth + Wall, Height, Wall), WallColor, solid: true));
        // The back wall leaves a doorway at its far end.
        const float doorway = 1f;
        var backLength = FarZ - NearZ - doorway;
        Panelled(Blocks.Box(booth, "BackWall", new Vector3(BackX, Height * 0.5f, NearZ + backLength * 0.5f), new Vector3(Wall, Height, backLength), WallColor, solid: true));
        const float header = 0.4f;
        Panelled(Blocks.Box(booth, "DoorHeader", new Vector3(BackX, Height - header * 0.5f, FarZ - doorway * 0.5f), new Vector3(Wall, header, doorway), WallColor, solid: true));
        // The door is shut, flush with the wall's inside: the inspector stays at work.
        const float doorThickness = Wall * 0.6f;
        var door = Blocks.Box(booth, "Door", new Vector3(BackX - (Wall - doorThickness) * 0.5f, (Height - header) * 0.5f, FarZ - doorway * 0.5f), new Vector3(doorThickness, Height - header, doorway - 0.06f), DoorColor, solid: true);
        Blocks.Patterned(door, SurfacePattern.WoodGrain, WoodRepeat);
        Blocks.Shape(booth, "DoorHandle", PrimitiveShape.Sphere, new Vector3(BackX - Wall * 0.5f, 1f, FarZ - doorway + 0.12f), Quaternion.Identity, new Vector3(0.06f), LampMetal);
        Blocks.Patterned(Blocks.CastingNoShadow(Blocks.Box(booth, "Floor", new Vector3(middleX, 0.01f, (NearZ + FarZ) * 0.5f), new Vector3(depth, 0.02f, FarZ - NearZ), new Color(0.5f, 0.47f, 0.43f))), SurfacePattern.FloorTiles, FloorTileRepeat);
    }

    private static SceneObject Panelled(SceneObject wall) => Blocks.Patterned(wall, SurfacePattern.WallPanels, WallPanelRepeat);

    // Solid below and above the window, and beside it toward the far wall; the window itself reaches the near wall.
    private static void FrontWall(SceneObject booth)
    {
        var length = FarZ - NearZ;
        Panelled(Blocks.Box(booth, "FrontWallBelow", new Vector3(FrontX, WindowBottom * 0.5f, (NearZ + FarZ) * 0.5f), new Vector3(Wall, WindowBottom, length), WallColor, solid: true));
        Panelled(Blocks.Box(booth, "FrontWallAbove", new Vector3(FrontX, (WindowTop + Height) * 0.5f, (NearZ + FarZ) * 0.5f), new Vector3(Wall, Height - WindowTop, length), WallColor, solid: true));
        var pillarHeight = WindowTop - WindowBottom;
        var pillarY = (WindowBottom + WindowTop) * 0.5f;
        Panelled(Blocks.Box(booth, "FrontWallFar", new Vector3(FrontX, pillarY, (WindowFarZ + FarZ) * 0.5f), new Vector3(Wall, pillarHeight, FarZ - WindowFarZ), WallColor, solid: true));

        // An open hatch, so what the inspector throws or shoots reaches the character; framed all round.
        var windowZ = (WindowNearZ + WindowFarZ) * 0.5f;
        var windowLength = WindowFarZ - WindowNearZ;
        const float frame = 0.05f;
        const float reveal = Wall + 0.04f;
        Blocks.Box(booth, "WindowSill", new Vector3(FrontX, WindowBottom + frame * 0.5f, windowZ), new Vector3(reveal, frame, windowLength), TrimColor);
        Blocks.Box(booth, "WindowHead", new Vector3(FrontX, WindowTop - frame * 0.5f, windowZ), new Vector3(reveal, frame, windowLength), TrimColor);
        Blocks.Box(booth, "WindowJambNear", new Vector3(FrontX, pillarY, WindowNearZ + frame * 0.5f), new Vector3(reveal, pillarHeight, frame), TrimColor);
        Blocks.Box(booth, "WindowJambFar", new Vector3(FrontX, pillarY, WindowFarZ - frame * 0.5f), new Vector3(reveal, pillarHeight, frame), TrimColor);

        // What the inspector cannot climb through: a pane nothing sees and only the walk meets.
        var pane = booth.CreateChild(WindowPaneName);
        pane.layer = PlayLayers.WalkBarrier;
        pane.transform.localPosition = new Vector3(FrontX, pillarY, windowZ);
        pane.AddComponent<BoxCollider>().size = new Vector3(Wall, pillarHeight, windowLength);
    }

    // A flat roof overhanging the lane side, with the booth's sign along its front edge.
    private static void Roof(SceneObject booth)
    {
        const float overhang = 0.45f;
        var from = FrontX - overhang;
        var to = BackX + 0.15f;
        // The roof lets the sun into the booth: its inside would otherwise lie in one flat shadow.
        Blocks.CastingNoShadow(Blocks.Box(booth, "Roof", new Vector3((from + to) * 0.5f, Height + 0.06f, (NearZ + FarZ) * 0.5f), new Vector3(to - from, 0.12f, FarZ - NearZ + 0.3f), TrimColor, solid: true));
        var fascia = Blocks.Box(booth, "SignPanel", new Vector3(from - 0.02f, Height + 0.2f, (NearZ + FarZ) * 0.5f), new Vector3(0.04f, 0.4f, 2.6f), SignRed);
        // Read from the lane, looking toward the booth (+X).
        Sign(booth, "CheckpointSign", "CHECKPOINT", new Vector3(fascia.transform.localPosition.X - 0.025f, Height + 0.2f, (NearZ + FarZ) * 0.5f), Rotations.FromEulerDegrees(0f, 90f, 0f), 0.26f, Color.White);
    }

    private static void Lamp(SceneObject booth, Vector3 ceiling)
    {
        Blocks.Shape(booth, "LampCord", PrimitiveShape.Cylinder, ceiling - new Vector3(0f, 0.15f, 0f), Quaternion.Identity, new Vector3(0.015f, 0.3f, 0.015f), LampMetal);
        Blocks.Shape(booth, "LampShade", PrimitiveShape.Cylinder, ceiling - new Vector3(0f, 0.34f, 0f), Quaternion.Identity, new Vector3(0.34f, 0.1f, 0.34f), LampMetal);
        Blocks.Shape(booth, "LampBulb", PrimitiveShape.Sphere, ceiling - new Vector3(0f, 0.41f, 0f), Quaternion.Identity, new Vector3(0.14f, 0.1f, 0.14f), LampGlow);
    }

    // Lines either side of the queue up to the checkpoint, and the marker where the current character stops.
    private static void Lane(Engine engine, Vector3 spawn, Vector3 checkpoint)
    {
        var lane = new SceneObject(engine, "Lane");
        var start = spawn.Z - 2f;
        var end = BarrierZ + 1f;
        var centre = new Vector3(checkpoint.X, 0.005f, (start + end) * 0.5f);
        Blocks.CastingNoShadow(Blocks.Box(lane, "LaneLeft", centre + new Vector3(-0.6f, 0f, 0f), new Vector3(0.06f, 0.01f, end - start), Paint));
        Blocks.CastingNoShadow(Blocks.Box(lane, "LaneRight", centre + new Vector3(0.6f, 0f, 0f), new Vector3(0.06f, 0.01f, end - start), Paint));
        Blocks.CastingNoShadow(Blocks.Box(lane, "CheckpointMarker", checkpoint + new Vector3(0f, 0.006f, 0f), new Vector3(0.9f, 0.01f, 0.9f), MarkerYellow));
        Blocks.CastingNoShadow(Blocks.Box(lane, "StopLine", new Vector3(checkpoint.X, 0.006f, checkpoint.Z - 0.6f), new Vector3(1.14f, 0.01f, 0.1f), Paint));
    }

    // A striped arm on a post at the booth's side of the lane, lowered across it, and a stop sign facing the queue.
    private static void Barrier(Engine engine, Vector3 checkpoint)
    {
        var barrier = new SceneObject(engine, "Barrier");
        var postX = checkpoint.X + 0.85f;
        Blocks.Box(barrier, "BarrierPost", new Vector3(postX, 0.5f, BarrierZ), new Vector3(0.22f, 1f, 0.22f), new Color(0.85f, 0.7f, 0.1f), solid: true);
        const float stripe = 0.36f;
        const int stripes = 6;
        for (var i = 0; i < stripes; i++)
        {
            var x = postX - 0.15f - stripe * (i + 0.5f);
            Blocks.Box(barrier, "BarrierArm" + i, new Vector3(x, 0.92f, BarrierZ), new Vector3(stripe, 0.08f, 0.06f), i % 2 == 0 ? SignRed : Color.White);
        }
        var plate = new Vector3(checkpoint.X - 0.3f, 0.92f, BarrierZ - 0.05f);
        Blocks.Shape(barrier, "StopPlate", PrimitiveShape.Cylinder, plate, Rotations.FromEulerDegrees(90f, 0f, 0f), new Vector3(0.44f, 0.02f, 0.44f), SignRed);
        // Read by the queue, looking along the lane (+Z).
        Sign(barrier, "StopSign", "STOP", plate - new Vector3(0f, 0f, 0.02f), Quaternion.Identity, 0.13f, Color.White);
    }

    private static void Sign(SceneObject parent, string name, string text, Vector3 position, Quaternion rotation, float size, Color color)
    {
        var sign = parent.CreateChild(name);
        sign.transform.localPosition = position;
        sign.transform.localRotation = rotation;
        WorldWords.Print(sign, text, size, color);
    }
}
