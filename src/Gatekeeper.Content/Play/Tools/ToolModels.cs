using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Content.Play.Characters;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Effects;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// The tools' looks, made of rounded primitives around the grip (the object's origin),
/// pointing along +Z: the same model hangs on the rack and sits in the hand.
/// </summary>
internal static class ToolModels
{
    public const string AlertLightName = "Alert light";
    public const string MuzzleName = "Muzzle";
    public const string ClippingsName = "Clippings";

    /// <summary>How far ahead of the grip the automatic gun's barrel ends.</summary>
    public const float GunMuzzle = 0.27f;

    private static readonly Color Graphite = new(0.16f, 0.17f, 0.19f);
    private static readonly Color Steel = new(0.55f, 0.57f, 0.6f);
    private static readonly Color ScannerYellow = new(0.95f, 0.74f, 0.12f);
    private static readonly Color AlertRed = new(1f, 0.12f, 0.08f);
    private static readonly Color DarkLens = new(0.25f, 0.08f, 0.07f);
    private static readonly Color TrimmerBlue = new(0.2f, 0.42f, 0.78f);
    private static readonly Color CanGreen = new(0.18f, 0.58f, 0.45f);
    private static readonly Color CapWhite = new(0.94f, 0.94f, 0.92f);
    private static readonly Color ToyOrange = new(0.98f, 0.5f, 0.1f);
    private static readonly Color TankBlue = new(0.35f, 0.7f, 0.98f);
    private static readonly Color HairBrown = new(0.3f, 0.2f, 0.12f);

    /// <summary>A yellow wand with a flat detector head and an alert lamp on its handle that lights red on contraband.</summary>
    public static void Scanner(SceneObject root)
    {
        var body = new Material("Scanner body", ScannerYellow);
        var grip = new Material("Scanner grip", Graphite);
        Sculpt.Lengthwise(root, "Handle", PrimitiveShape.Capsule, new Vector3(0f, 0f, 0.01f), 0.16f, 0.036f, 0.036f, grip);
        Sculpt.Lengthwise(root, "Neck", PrimitiveShape.Cylinder, new Vector3(0f, 0f, 0.11f), 0.06f, 0.03f, 0.03f, body);
        Sculpt.Piece(root, "Head", PrimitiveShape.Sphere, new Vector3(0f, 0f, 0.2f), new Vector3(0.1f, 0.022f, 0.15f), body);
        Sculpt.Piece(root, "Lamp", PrimitiveShape.Sphere, new Vector3(0f, 0.024f, 0.06f), new Vector3(0.022f), new Material("Scanner lamp", DarkLens));
        var alert = Sculpt.Piece(root, AlertLightName, PrimitiveShape.Sphere, new Vector3(0f, 0.026f, 0.06f), new Vector3(0.028f), new Material("Scanner alert", AlertRed));
        alert.SetActive(false);
    }

    /// <summary>A blue clipper with a steel comb head; its hair clippings fly while it is held.</summary>
    public static void HairTrimmer(SceneObject root)
    {
        var body = new Material("Trimmer body", TrimmerBlue);
        var steel = new Material("Trimmer blade", Steel);
        Sculpt.Piece(root, "Body", PrimitiveShape.Box, new Vector3(0f, 0f, 0.02f), new Vector3(0.042f, 0.034f, 0.14f), body);
        Sculpt.Piece(root, "Blade", PrimitiveShape.Box, new Vector3(0f, 0f, 0.1f), new Vector3(0.05f, 0.014f, 0.022f), steel);
        for (var i = 0; i < 4; i++)
            Sculpt.Piece(root, "Tooth " + (i + 1), PrimitiveShape.Box, new Vector3(-0.018f + i * 0.012f, 0f, 0.117f), new Vector3(0.004f, 0.008f, 0.014f), steel);
        var clippings = Sculpt.Node(root, ClippingsName, new Vector3(0f, 0f, 0.12f));
        var particles = clippings.AddComponent<ParticleSystem>();
        particles.burstCount = 6;
        particles.startColor = HairBrown;
        particles.startSize = 0.012f;
        particles.startSpeed = 0.5f;
        particles.spreadAngle = 60f;
        particles.lifetime = 0.5f;
        particles.gravityModifier = 0.6f;
        clippings.AddComponent<RepeatBurst>().interval = 0.25f;
    }

    /// <summary>A green can with a white cap and a nozzle pointing ahead.</summary>
    public static void BeardSpray(SceneObject root)
    {
        Sculpt.Piece(root, "Can", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.055f, 0.15f, 0.055f), new Material("Spray can", CanGreen));
        Sculpt.Piece(root, "Cap", PrimitiveShape.Cylinder, new Vector3(0f, 0.11f, 0f), new Vector3(0.04f, 0.03f, 0.04f), new Material("Spray cap", CapWhite));
        Sculpt.Lengthwise(root, "Nozzle", PrimitiveShape.Cylinder, new Vector3(0f, 0.115f, 0.025f), 0.02f, 0.008f, 0.008f, new Material("Spray nozzle", Graphite));
    }

    /// <summary>An orange toy pistol with a blue water tank on top.</summary>
    public static void WaterGun(SceneObject root)
    {
        var toy = new Material("Water gun body", ToyOrange);
        Sculpt.Piece(root, "Grip", PrimitiveShape.Box, new Vector3(0f, -0.04f, -0.02f), new Vector3(0.03f, 0.08f, 0.035f), toy, new Vector3(-15f, 0f, 0f));
        Sculpt.Piece(root, "Body", PrimitiveShape.Box, new Vector3(0f, 0.01f, 0.03f), new Vector3(0.04f, 0.05f, 0.14f), toy);
        Sculpt.Lengthwise(root, "Barrel", PrimitiveShape.Cylinder, new Vector3(0f, 0.012f, 0.13f), 0.07f, 0.018f, 0.018f, toy);
        Sculpt.Piece(root, "Tank", PrimitiveShape.Sphere, new Vector3(0f, 0.06f, 0.02f), new Vector3(0.06f, 0.055f, 0.075f), new Material("Water tank", TankBlue));
    }

    /// <summary>A dark automatic rifle: body, long barrel, magazine, grip and stock; its muzzle is the barrel's end.</summary>
    public static void AutoGun(SceneObject root)
    {
        var metal = new Material("Gun metal", Graphite);
        var steel = new Material("Gun barrel", Steel);
        Sculpt.Piece(root, "Grip", PrimitiveShape.Box, new Vector3(0f, -0.045f, -0.01f), new Vector3(0.028f, 0.08f, 0.035f), metal, new Vector3(-12f, 0f, 0f));
        Sculpt.Piece(root, "Body", PrimitiveShape.Box, new Vector3(0f, 0.01f, 0.04f), new Vector3(0.045f, 0.06f, 0.2f), metal);
        Sculpt.Lengthwise(root, "Barrel", PrimitiveShape.Cylinder, new Vector3(0f, 0.018f, 0.2f), 0.14f, 0.016f, 0.016f, steel);
        Sculpt.Piece(root, "Magazine", PrimitiveShape.Box, new Vector3(0f, -0.05f, 0.07f), new Vector3(0.026f, 0.08f, 0.04f), metal, new Vector3(10f, 0f, 0f));
        Sculpt.Piece(root, "Stock", PrimitiveShape.Box, new Vector3(0f, -0.005f, -0.09f), new Vector3(0.035f, 0.05f, 0.08f), metal);
        Sculpt.Piece(root, "Sight", PrimitiveShape.Box, new Vector3(0f, 0.048f, 0.06f), new Vector3(0.01f, 0.016f, 0.05f), steel);
        Sculpt.Node(root, MuzzleName, new Vector3(0f, 0.018f, GunMuzzle));
    }
}
