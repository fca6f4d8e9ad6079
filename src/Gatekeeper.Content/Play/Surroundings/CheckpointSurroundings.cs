using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Surroundings;

/// <summary>
/// The checkpoint's world outside the booth, none of it solid: the road the queue stands on
/// (asphalt with edge lines and centre dashes past the lane, kerbs either side), lamp posts along
/// the far kerb, a gate over the road past the exit, a fence beyond the reject point, and toward the
/// horizon open ground, low buildings and hills. What lies far off is marked far detail, which the
/// lowest graphics preset leaves out; the road, kerbs, lamps, gate and ground stay at every preset.
/// </summary>
public static class CheckpointSurroundings
{
    public const string ObjectName = "Surroundings";

    /// <summary>How far the road runs either way along the lane (Z), from the checkpoint.</summary>
    public const float RoadReach = 60f;

    /// <summary>The road's sides in X: two lanes, the queue's under the booth's front and the oncoming one across it.</summary>
    public const float RoadLeft = -4.4f;
    public const float RoadRight = 0.95f;

    /// <summary>The line between the road's two lanes.</summary>
    public const float CentreLine = -1.75f;

    /// <summary>Where the fence runs, beyond the reject point.</summary>
    public const float FenceX = -9f;

    /// <summary>Where the gate stands over the road, past the exit.</summary>
    public const float GateZ = 13.5f;

    /// <summary>The sky at the horizon over the checkpoint, which the far scenery hazes into.</summary>
    public static readonly Color Sky = new(0.56f, 0.68f, 0.8f);

    private static readonly Color Asphalt = new(0.2f, 0.21f, 0.22f);
    private static readonly Color Paint = new(0.92f, 0.92f, 0.88f);
    private static readonly Color Kerb = new(0.62f, 0.61f, 0.58f);
    private static readonly Color Ground = new(0.36f, 0.42f, 0.27f);
    private static readonly Color PostGrey = new(0.3f, 0.31f, 0.33f);
    private static readonly Color LampGlow = new(1f, 0.93f, 0.7f);
    private static readonly Color FenceWire = new(0.44f, 0.47f, 0.48f);
    private static readonly Color GateRed = new(0.72f, 0.16f, 0.12f);
    private static readonly Color GateWhite = new(0.93f, 0.93f, 0.9f);
    private static readonly Color[] Walls = [new(0.72f, 0.66f, 0.56f), new(0.6f, 0.62f, 0.64f), new(0.78f, 0.74f, 0.66f), new(0.52f, 0.5f, 0.48f)];
    private static readonly Color Roof = new(0.34f, 0.26f, 0.22f);
    private static readonly Color Hill = new(0.3f, 0.38f, 0.26f);

    public static SceneObject Build(Engine engine, Vector3 checkpoint)
    {
        var root = new SceneObject(engine, ObjectName);
        Road(root, checkpoint);
        Kerbs(root, checkpoint);
        LampPosts(root, checkpoint);
        Gate(root);
        Fence(root, checkpoint);
        Town(root, checkpoint);
        return root;
    }

    // The open ground past the paved yard, a little under it, and the asphalt over the yard.
    private static void Road(SceneObject root, Vector3 checkpoint)
    {
        Flat(root, "Ground", new Vector3(-60f, -0.03f, checkpoint.Z), new Vector2(300f, 300f), Ground);
        var width = RoadRight - RoadLeft;
        var middle = (RoadLeft + RoadRight) * 0.5f;
        Flat(root, "Road", new Vector3(middle, 0.002f, checkpoint.Z), new Vector2(width, 2f * RoadReach), Asphalt);
        Flat(root, "RoadEdge", new Vector3(RoadLeft + 0.12f, 0.004f, checkpoint.Z), new Vector2(0.1f, 2f * RoadReach), Paint);
        // Dashes between the lanes, and in the queue's lane where its own lines end: behind the spawn and past the barrier.
        for (var z = checkpoint.Z - RoadReach + 2f; z < checkpoint.Z + RoadReach; z += 4f)
        {
            var far = MathF.Abs(z - checkpoint.Z) > 24f;
            Mark(Flat(root, "CentreDash", new Vector3(CentreLine, 0.004f, z), new Vector2(0.12f, 2f), Paint), far);
            if (z < checkpoint.Z - 6f || z > BoothLayout.BarrierZ + 2f) Mark(Flat(root, "LaneDash", new Vector3(checkpoint.X, 0.004f, z), new Vector2(0.1f, 2f), Paint), far);
        }
    }

    // Raised kerbs along both sides; the far one opens where the rejected walk off, the near one where the booth stands.
    private static void Kerbs(SceneObject root, Vector3 checkpoint)
    {
        var from = checkpoint.Z - RoadReach;
        var to = checkpoint.Z + RoadReach;
        KerbRun(root, RoadLeft - 0.12f, from, checkpoint.Z - 1.2f);
        KerbRun(root, RoadLeft - 0.12f, checkpoint.Z + 1.2f, to);
        KerbRun(root, RoadRight + 0.05f, from, BoothLayout.NearZ);
        KerbRun(root, RoadRight + 0.05f, BoothLayout.FarZ, to);
    }

    private static void KerbRun(SceneObject root, float x, float from, float to) =>
        Blocks.CastingNoShadow(Blocks.Box(root, "Kerb", new Vector3(x, 0.06f, (from + to) * 0.5f), new Vector3(0.24f, 0.12f, to - from), Kerb));

    // Tall posts along the far kerb with an arm reaching over the road and a glowing head.
    private static void LampPosts(SceneObject root, Vector3 checkpoint)
    {
        for (var i = -3; i <= 4; i++)
        {
            // Off the window's middle: the nearest stand at either end of the booth's view.
            var z = checkpoint.Z + i * 10f - 5f;
            var far = MathF.Abs(z - checkpoint.Z) > 20f;
            var x = RoadLeft - 0.5f;
            Mark(Blocks.Shape(root, "LampPost", PrimitiveShape.Cylinder, new Vector3(x, 2.2f, z), Quaternion.Identity, new Vector3(0.12f, 4.4f, 0.12f), PostGrey), far);
            Mark(Blocks.Box(root, "LampArm", new Vector3(x + 0.6f, 4.35f, z), new Vector3(1.3f, 0.08f, 0.1f), PostGrey), far);
            Mark(Blocks.CastingNoShadow(Blocks.Box(root, "LampHead", new Vector3(x + 1.15f, 4.27f, z), new Vector3(0.42f, 0.1f, 0.22f), LampGlow)), far);
        }
    }

    // Two striped pillars either side of the road with a beam and a sign board across, past where the approved leave.
    private static void Gate(SceneObject root)
    {
        const float height = 4.2f;
        foreach (var x in (ReadOnlySpan<float>)[RoadLeft - 0.5f, RoadRight + 0.6f])
        {
            for (var band = 0; band < 6; band++)
            {
                var y = height / 6f * (band + 0.5f);
                Blocks.Box(root, "GatePillar", new Vector3(x, y, GateZ), new Vector3(0.4f, height / 6f, 0.4f), band % 2 == 0 ? GateRed : GateWhite);
            }
        }
        var span = RoadRight + 0.6f - (RoadLeft - 0.5f);
        var centre = (RoadLeft - 0.5f + RoadRight + 0.6f) * 0.5f;
        Blocks.Box(root, "GateBeam", new Vector3(centre, height + 0.15f, GateZ), new Vector3(span + 0.4f, 0.3f, 0.4f), GateWhite);
        Blocks.Box(root, "GateSign", new Vector3(centre, height + 0.65f, GateZ), new Vector3(span * 0.7f, 0.7f, 0.12f), GateRed);
    }

    // Posts and rails of a wire fence along the lane beyond the reject point.
    private static void Fence(SceneObject root, Vector3 checkpoint)
    {
        const float reach = 40f;
        foreach (var y in (ReadOnlySpan<float>)[0.5f, 1.1f, 1.7f])
            Blocks.CastingNoShadow(Blocks.Box(root, "FenceRail", new Vector3(FenceX, y, checkpoint.Z), new Vector3(0.04f, 0.05f, 2f * reach), FenceWire));
        for (var z = checkpoint.Z - reach; z <= checkpoint.Z + reach; z += 4f)
            Mark(Blocks.Box(root, "FencePost", new Vector3(FenceX, 0.95f, z), new Vector3(0.1f, 1.9f, 0.1f), PostGrey), far: MathF.Abs(z - checkpoint.Z) > 16f);
    }

    // Low buildings with dark roofs across the ground past the fence, then hills on the horizon; all far detail.
    private static void Town(SceneObject root, Vector3 checkpoint)
    {
        var random = new Random(7);
        for (var i = 0; i < 14; i++)
        {
            var z = checkpoint.Z - 52f + i * 8f + (float)random.NextDouble() * 3f;
            var x = -22f - (float)random.NextDouble() * 16f;
            var size = new Vector3(6f + (float)random.NextDouble() * 6f, 3f + (float)random.NextDouble() * 7f, 5f + (float)random.NextDouble() * 3f);
            Mark(Blocks.Box(root, "Building", new Vector3(x, size.Y * 0.5f, z), size, Walls[i % Walls.Length]), far: true);
            Mark(Blocks.CastingNoShadow(Blocks.Box(root, "BuildingRoof", new Vector3(x, size.Y + 0.15f, z), new Vector3(size.X + 0.4f, 0.3f, size.Z + 0.4f), Roof)), far: true);
        }
        for (var i = 0; i < 6; i++)
        {
            var z = checkpoint.Z - 90f + i * 36f;
            var size = new Vector3(60f + i % 3 * 20f, 14f + i % 2 * 10f, 50f + i % 2 * 20f);
            Mark(Blocks.CastingNoShadow(Blocks.Shape(root, "Hill", PrimitiveShape.Sphere, new Vector3(-85f - i % 2 * 15f, 0f, z), Quaternion.Identity, size, Hill)), far: true);
        }
    }

    private static SceneObject Flat(SceneObject root, string name, Vector3 centre, Vector2 size, Color color) =>
        Blocks.CastingNoShadow(Blocks.Shape(root, name, PrimitiveShape.Plane, centre, Quaternion.Identity, new Vector3(size.X, 1f, size.Y), color));

    private static SceneObject Mark(SceneObject block, bool far)
    {
        block.GetComponent<PrimitiveRenderer>()!.farDetail = far;
        return block;
    }
}
