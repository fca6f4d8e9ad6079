using System.Numerics;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Showcase;

/// <summary>
/// Where the showcase scenes put their shapes. The benchmark layout is shared with the bare
/// drawing loop it is measured against, so both draw exactly the same primitives.
/// </summary>
public static class ShowcaseLayout
{
    public const int BenchmarkCount = 200;

    public static readonly Vector3 CameraPosition = new(0f, 2.6f, -5.8f);
    public static readonly Vector3 CameraTarget = new(0f, 0.8f, 1.5f);
    public static readonly Vector3 SunEuler = new(50f, 35f, 0f);
    public static readonly Color Background = new(0.55f, 0.68f, 0.82f);

    /// <summary>The floor: a wide plane under everything, which only receives shadows.</summary>
    public static ShowcasePrimitive Floor => new(PrimitiveShape.Plane, Vector3.Zero, Quaternion.Identity, new Vector3(40f, 1f, 40f), new Color(0.45f, 0.47f, 0.43f), CastsShadow: false);

    /// <summary>One shape of each kind in a row.</summary>
    public static ShowcasePrimitive[] Shapes() =>
    [
        new(PrimitiveShape.Box, new Vector3(-3f, 0.6f, 1f), Rotations.FromEulerDegrees(0f, 30f, 0f), new Vector3(1.2f), new Color(0.85f, 0.3f, 0.25f)),
        new(PrimitiveShape.Sphere, new Vector3(-1.5f, 0.6f, 1f), Quaternion.Identity, new Vector3(1.2f), new Color(0.25f, 0.55f, 0.9f)),
        new(PrimitiveShape.Cylinder, new Vector3(0f, 0.75f, 1f), Quaternion.Identity, new Vector3(1f, 1.5f, 1f), new Color(0.3f, 0.75f, 0.35f)),
        new(PrimitiveShape.Capsule, new Vector3(1.5f, 1f, 1f), Quaternion.Identity, new Vector3(2f), new Color(0.95f, 0.75f, 0.2f)),
        new(PrimitiveShape.Box, new Vector3(3f, 0.4f, 1f), Rotations.FromEulerDegrees(20f, 45f, 10f), new Vector3(0.8f, 0.8f, 0.8f), new Color(0.65f, 0.4f, 0.8f)),
        new(PrimitiveShape.Plane, new Vector3(0f, 1.6f, 3.5f), Rotations.FromEulerDegrees(-90f, 0f, 0f), new Vector3(6f, 1f, 2.2f), new Color(0.2f, 0.22f, 0.28f)),
    ];

    /// <summary><see cref="BenchmarkCount"/> shapes of every kind on a grid, their colours varying across it.</summary>
    public static ShowcasePrimitive[] Benchmark()
    {
        var shapes = new[] { PrimitiveShape.Box, PrimitiveShape.Sphere, PrimitiveShape.Cylinder, PrimitiveShape.Capsule };
        var result = new ShowcasePrimitive[BenchmarkCount];
        const int columns = 20;
        for (var i = 0; i < BenchmarkCount; i++)
        {
            var column = i % columns;
            var row = i / columns;
            var shape = shapes[i % shapes.Length];
            var scale = shape == PrimitiveShape.Capsule ? new Vector3(1.2f) : new Vector3(0.6f);
            var position = new Vector3((column - (columns - 1) / 2f) * 0.8f, 0.4f, row * 0.9f);
            var tint = new Color(0.3f + 0.6f * column / columns, 0.35f + 0.5f * row / 10f, 0.8f - 0.5f * column / columns);
            result[i] = new ShowcasePrimitive(shape, position, Rotations.FromEulerDegrees(0f, i * 17f, 0f), scale, tint);
        }
        return result;
    }
}
