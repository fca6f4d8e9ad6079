using System.Numerics;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Contraband;

/// <summary>
/// The table of contraband kinds: one row per kind (name, sale price, model), in board order, so
/// a kind's row on the rules board is its place in the table. The character slots, the items, the
/// board and the day's rules all take their kinds from here; adding a kind is one row here and a
/// place for it in a slot. Models are a handful of primitives, about hand size, built around the
/// item's origin so the same model serves the character's slot and the board's miniature.
/// </summary>
public static class ContrabandKinds
{
    // Declared ahead of the rows: static fields start in the order they are written.
    private static readonly List<ContrabandKind> Rows = [];
    private static readonly List<ModelPart[]> Models = [];

    private static readonly Color Steel = new(0.25f, 0.26f, 0.28f);
    private static readonly Color Grip = new(0.12f, 0.1f, 0.09f);
    private static readonly Color Blade = new(0.8f, 0.82f, 0.86f);
    private static readonly Color Brass = new(0.85f, 0.65f, 0.2f);
    private static readonly Color Banknote = new(0.35f, 0.62f, 0.35f);
    private static readonly Color Glass = new(0.2f, 0.5f, 0.25f);
    private static readonly Color Olive = new(0.3f, 0.36f, 0.18f);

    public static ContrabandKind Pistol { get; } = Row("Pistol", 300,
    [
        new(PrimitiveShape.Box, new Vector3(0f, 0.02f, 0.03f), new Vector3(0.035f, 0.045f, 0.17f), Steel),
        new(PrimitiveShape.Box, new Vector3(0f, -0.045f, -0.035f), new Vector3(0.03f, 0.1f, 0.045f), Grip, TiltDegrees: -15f),
    ]);

    public static ContrabandKind Knife { get; } = Row("Knife", 150,
    [
        new(PrimitiveShape.Box, new Vector3(0f, 0f, 0.075f), new Vector3(0.01f, 0.045f, 0.14f), Blade),
        new(PrimitiveShape.Capsule, new Vector3(0f, 0f, -0.045f), new Vector3(0.055f, 0.11f, 0.055f), Grip, TiltDegrees: 90f),
    ]);

    public static ContrabandKind Pills { get; } = Row("Pills", 120,
    [
        // A white bottle with a red cap and a blue label: it stands out on any trousers.
        new(PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.05f, 0.09f, 0.05f), new Color(0.95f, 0.95f, 0.92f)),
        new(PrimitiveShape.Cylinder, new Vector3(0f, -0.005f, 0f), new Vector3(0.052f, 0.04f, 0.052f), new Color(0.15f, 0.35f, 0.8f)),
        new(PrimitiveShape.Cylinder, new Vector3(0f, 0.055f, 0f), new Vector3(0.056f, 0.022f, 0.056f), new Color(0.85f, 0.12f, 0.1f)),
    ]);

    public static ContrabandKind CashBundle { get; } = Row("Cash bundle", 250,
    [
        new(PrimitiveShape.Box, Vector3.Zero, new Vector3(0.16f, 0.04f, 0.07f), Banknote),
        new(PrimitiveShape.Box, Vector3.Zero, new Vector3(0.03f, 0.045f, 0.075f), new Color(0.85f, 0.8f, 0.6f)),
    ]);

    public static ContrabandKind Bottle { get; } = Row("Bottle", 100,
    [
        new(PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.07f, 0.16f, 0.07f), Glass),
        new(PrimitiveShape.Cylinder, new Vector3(0f, 0.11f, 0f), new Vector3(0.025f, 0.07f, 0.025f), Glass),
        new(PrimitiveShape.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(0.028f, 0.015f, 0.028f), Brass),
    ]);

    public static ContrabandKind Cigarettes { get; } = Row("Cigarettes", 80,
    [
        new(PrimitiveShape.Box, Vector3.Zero, new Vector3(0.062f, 0.095f, 0.024f), new Color(0.85f, 0.15f, 0.12f)),
        new(PrimitiveShape.Box, new Vector3(0f, 0.034f, 0f), new Vector3(0.063f, 0.028f, 0.025f), Color.White),
    ]);

    public static ContrabandKind Ammunition { get; } = Row("Ammunition", 200,
    [
        new(PrimitiveShape.Box, Vector3.Zero, new Vector3(0.11f, 0.06f, 0.06f), Olive),
        new(PrimitiveShape.Capsule, new Vector3(-0.025f, 0.045f, 0f), new Vector3(0.03f, 0.06f, 0.03f), Brass),
        new(PrimitiveShape.Capsule, new Vector3(0.025f, 0.045f, 0f), new Vector3(0.03f, 0.06f, 0.03f), Brass),
    ]);

    public static ContrabandKind Grenade { get; } = Row("Grenade", 350,
    [
        new(PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.075f, 0.09f, 0.075f), Olive),
        new(PrimitiveShape.Cylinder, new Vector3(0f, 0.05f, 0f), new Vector3(0.03f, 0.025f, 0.03f), Steel),
        new(PrimitiveShape.Box, new Vector3(0.02f, 0.045f, 0f), new Vector3(0.012f, 0.05f, 0.012f), Steel, TiltDegrees: 20f),
    ]);

    /// <summary>Every kind, in board order.</summary>
    public static IReadOnlyList<ContrabandKind> All => Rows;

    /// <summary>The model of <paramref name="kind"/>, a kind of this table.</summary>
    public static IReadOnlyList<ModelPart> ModelOf(ContrabandKind kind) =>
        kind.Index >= 0 && kind.Index < Rows.Count && Rows[kind.Index] == kind
            ? Models[kind.Index]
            : throw new ArgumentException($"'{kind.Name}' is no kind of the contraband table.", nameof(kind));

    /// <summary>
    /// Builds the model of <paramref name="kind"/> as children of <paramref name="holder"/>, scaled
    /// by <paramref name="scale"/> (1 for the item itself, more for a picture on the board).
    /// </summary>
    public static void BuildModel(SceneObject holder, ContrabandKind kind, float scale = 1f) => BuildModel(holder, kind.Name, ModelOf(kind), scale);

    /// <summary>Builds a model of <paramref name="parts"/> named <paramref name="name"/> as children of <paramref name="holder"/>.</summary>
    public static void BuildModel(SceneObject holder, string name, IReadOnlyList<ModelPart> parts, float scale = 1f)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var piece = holder.CreateChild(name + " part " + i);
            piece.transform.localPosition = part.Offset * scale;
            piece.transform.localRotation = Rotations.FromEulerDegrees(part.TiltDegrees, 0f, 0f);
            piece.transform.localScale = part.Size * scale;
            var renderer = piece.AddComponent<PrimitiveRenderer>();
            renderer.shape = part.Shape;
            renderer.sharedMaterial = new Material(name, part.Color);
        }
    }

    // The next row of the table: its place is its board row.
    private static ContrabandKind Row(string name, int price, ModelPart[] model)
    {
        var kind = new ContrabandKind(Rows.Count, name, price);
        Rows.Add(kind);
        Models.Add(model);
        return kind;
    }
}
