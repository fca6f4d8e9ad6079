/*
 * Builds the gloves, a linked pair on the two arm hinges, and the backpacks, single objects on the
 * figure. Gloves follow the swinging arms, while a backpack stays with the torso and so needs no
 * linked pieces.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>The pair of gloves every character may wear, and backpacks, which only a thrown bag puts on.</summary>
internal static class GlovesAndBags
{
    /// <summary>
    /// Returns the left glove; the right one is reached through its linked pieces. One shape serves
    /// both hands because it is centred on x = 0.
    /// </summary>
    public static SceneObject Gloves(CharacterSkeleton skeleton)
    {
        static void Glove(SceneObject glove, Material material) =>
            Sculpt.Piece(glove, "Glove", PrimitiveShape.Sphere, new Vector3(0f, -Proportions.HandDrop - 0.005f, 0.005f), new Vector3(0.1f, 0.125f, 0.075f), material);
        return Garments.Linked(skeleton.LeftArm, "Gloves", new Color(0.45f, 0.1f, 0.12f), Glove, new LimbPiece(skeleton.RightArm, Glove));
    }

    public static SceneObject[] Backpacks(CharacterSkeleton skeleton) =>
    [
        Backpack(skeleton.Figure, "Hiking backpack", new Color(0.2f, 0.45f, 0.3f)),
        Backpack(skeleton.Figure, "School backpack", new Color(0.85f, 0.5f, 0.1f)),
    ];

    private static SceneObject Backpack(SceneObject figure, string name, Color colour) =>
        Sculpt.Alternative(figure, name, colour, (bag, m) =>
        {
            // The character faces positive z, so the pack sits behind the back at -0.2 and its
            // pocket further out at -0.28.
            Sculpt.Piece(bag, "Pack", PrimitiveShape.Capsule, new Vector3(0f, 1.2f, -0.2f), new Vector3(0.3f, 0.44f, 0.16f), m);
            Sculpt.Piece(bag, "Pocket", PrimitiveShape.Sphere, new Vector3(0f, 1.08f, -0.28f), new Vector3(0.2f, 0.14f, 0.06f), m);
            // The straps lie at the front of the chest, z 0.1, mirrored at x -0.1 and 0.1.
            foreach (var side in new[] { -1f, 1f })
                Sculpt.Piece(bag, "Strap", PrimitiveShape.Capsule, new Vector3(0.1f * side, 1.3f, 0.1f), new Vector3(0.035f, 0.3f, 0.02f), m, new Vector3(-10f, 0f, 0f));
        });
}
