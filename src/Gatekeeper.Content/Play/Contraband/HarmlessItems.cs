/*
 * Pairs a name with a model of primitives for a phone, keys and a wallet, the two values that the
 * ContrabandKinds.BuildModel overload without a kind takes. None goes through that class's Row, so
 * they have no index or price.
 */
using System.Numerics;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Contraband;

/// <summary>Everyday things characters carry beside contraband; they are no contraband and appear on no board row.</summary>
public static class HarmlessItems
{
    /// <summary>
    /// The colours stay above the items: static initializers run in the order written, so an item
    /// declared first would take a colour not yet set.
    /// </summary>
    private static readonly Color Plastic = new(0.1f, 0.1f, 0.12f);
    private static readonly Color Screen = new(0.25f, 0.45f, 0.75f);
    private static readonly Color KeyMetal = new(0.78f, 0.76f, 0.7f);
    private static readonly Color Leather = new(0.38f, 0.22f, 0.12f);

    /// <summary>
    /// The body's front is at z = 0.005 and the screen spans 0.0045 to 0.0065, so it stands 0.0015
    /// proud and stays visible.
    /// </summary>
    public static (string Name, ModelPart[] Parts) Phone { get; } = ("Phone",
    [
        new(PrimitiveShape.Box, Vector3.Zero, new Vector3(0.07f, 0.14f, 0.01f), Plastic),
        new(PrimitiveShape.Box, new Vector3(0f, 0f, 0.0055f), new Vector3(0.062f, 0.125f, 0.002f), Screen),
    ]);

    public static (string Name, ModelPart[] Parts) Keys { get; } = ("Keys",
    [
        new(PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.035f, 0.006f, 0.035f), KeyMetal, TiltDegrees: 90f),
        new(PrimitiveShape.Capsule, new Vector3(0.012f, -0.035f, 0f), new Vector3(0.04f, 0.06f, 0.016f), KeyMetal),
        new(PrimitiveShape.Capsule, new Vector3(-0.012f, -0.03f, 0f), new Vector3(0.04f, 0.05f, 0.016f), new Color(0.85f, 0.65f, 0.25f)),
        new(PrimitiveShape.Sphere, new Vector3(0f, 0.03f, 0f), new Vector3(0.03f, 0.03f, 0.012f), new Color(0.85f, 0.2f, 0.2f)),
    ]);

    public static (string Name, ModelPart[] Parts) Wallet { get; } = ("Wallet",
    [
        new(PrimitiveShape.Box, Vector3.Zero, new Vector3(0.11f, 0.085f, 0.02f), Leather),
        new(PrimitiveShape.Box, new Vector3(0f, 0.02f, 0.0105f), new Vector3(0.1f, 0.012f, 0.002f), new Color(0.55f, 0.35f, 0.2f)),
    ]);
}
