/*
 * Builds four pairs of shoes from primitive shapes hung from the hip hinges. Each goes through
 * Pair, which runs one shaping action on both legs, so a shoe is described once, in leg space with
 * the hinge at the origin. The array order is the wearable index of the shoe slot.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>Pairs of shoes: the left one is the switchable object, the right one is linked to it.</summary>
internal static class Footwear
{
    /// <summary>
    /// Shared centre of the shoe, 0.035 above the sole line and 0.04 forward of the leg's axis; the
    /// sole and toe cap are placed relative to it.
    /// </summary>
    private static readonly Vector3 Foot = new(0f, -Proportions.SoleDrop + 0.035f, 0.04f);

    public static SceneObject[] Shoes(CharacterSkeleton skeleton) =>
    [
        Pair(skeleton, "Sneakers", new Color(0.85f, 0.2f, 0.2f), (shoe, m) =>
        {
            Upper(shoe, m);
            // Slightly larger than the upper (0.28 by 0.112 against 0.27 by 0.105), so a rim shows
            // around it.
            Sculpt.Lengthwise(shoe, "Sole", PrimitiveShape.Capsule, Foot + new Vector3(0f, -0.025f, 0.002f), 0.28f, 0.112f, 0.04f, new Material("Sole", Palette.Rubber));
        }),
        Pair(skeleton, "Oxfords", Palette.Charcoal, Upper),
        Pair(skeleton, "Boots", Palette.Leather, (boot, m) =>
        {
            Upper(boot, m);
            Sculpt.Piece(boot, "Shaft", PrimitiveShape.Cylinder, new Vector3(0f, -0.78f, 0f), new Vector3(0.15f, 0.2f, 0.15f), m);
        }),
        Pair(skeleton, "Trainers", new Color(0.2f, 0.35f, 0.8f), (shoe, m) =>
        {
            Upper(shoe, m);
            Sculpt.Lengthwise(shoe, "Toe cap", PrimitiveShape.Sphere, Foot + new Vector3(0f, 0f, 0.09f), 0.08f, 0.1f, 0.08f, new Material("Toe cap", Palette.Rubber));
        }),
    ];

    /// <summary>
    /// The action runs unmirrored on each leg, so shapes must stay centred on x = 0; a sideways
    /// offset would point the same way on both feet.
    /// </summary>
    private static SceneObject Pair(CharacterSkeleton skeleton, string name, Color colour, Action<SceneObject, Material> shoe) =>
        Garments.Linked(skeleton.LeftLeg, name, colour, shoe, new LimbPiece(skeleton.RightLeg, shoe));

    private static void Upper(SceneObject shoe, Material material) =>
        Sculpt.Lengthwise(shoe, "Upper", PrimitiveShape.Capsule, Foot, 0.27f, 0.105f, 0.09f, material);
}
