/*
 * Builds the six shirts of a template as switchable garments on the figure. Shirts hands each one
 * to Garments.Linked with a callback for the torso pieces and, except for the tank top, a set of
 * sleeves made for both arms. Torso pieces are measured from the feet in the figure's space,
 * sleeves down from the shoulder hinge, so the sleeves can follow the arms. Body is the common
 * base, and its size decides how far forward any added detail must sit.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>Shirts in the template's shirt colours: a body over the torso and, for most, sleeves on the arms.</summary>
internal static class Tops
{
    /// <summary>
    /// Full width, height and depth. Centred at 1.19 it covers y 0.88 to 1.5, and its front lies at
    /// z 0.1275, the surface that pockets and buttons have to break through.
    /// </summary>
    private static readonly Vector3 BodySize = new(0.41f, 0.62f, 0.255f);

    /// <summary>
    /// Needs at least five colours, as indexes 0 to 4 are read; a shorter array throws. The shirt
    /// with the tie has a fixed off-white body and takes colours[0] for the tie, so the tie matches
    /// the T-shirt.
    /// </summary>
    public static SceneObject[] Shirts(CharacterSkeleton skeleton, Color[] colours)
    {
        var figure = skeleton.Figure;
        // Described once and passed to several garments: short sleeves go to two of them, long
        // sleeves to three.
        var shortSleeves = Garments.OnBoth(skeleton.LeftArm, skeleton.RightArm, ShortSleeve);
        var longSleeves = Garments.OnBoth(skeleton.LeftArm, skeleton.RightArm, LongSleeve);
        return
        [
            Garments.Linked(figure, "T-shirt", colours[0], Body, shortSleeves),
            Garments.Linked(figure, "Long-sleeved shirt", colours[1], Body, longSleeves),
            Garments.Linked(figure, "Tank top", colours[2], (top, m) =>
            {
                Body(top, m);
                Neckline(top, new Material("Tank top trim", Palette.Rubber));
            }),
            Garments.Linked(figure, "Hoodie", colours[3], (hoodie, m) =>
            {
                Body(hoodie, m);
                Sculpt.Piece(hoodie, "Hood", PrimitiveShape.Sphere, new Vector3(0f, 1.47f, -0.1f), new Vector3(0.27f, 0.13f, 0.14f), m);
                // Its front at 0.115 + 0.02 = 0.135 stands 7.5 mm out of the body; the rest is
                // buried.
                Sculpt.Piece(hoodie, "Pocket", PrimitiveShape.Sphere, new Vector3(0f, 1.02f, 0.115f), new Vector3(0.24f, 0.1f, 0.04f), m);
            }, longSleeves),
            Garments.Linked(figure, "Shirt and tie", Palette.Rubber, (shirt, m) =>
            {
                Body(shirt, m);
                foreach (var side in new[] { -1f, 1f })
                    Sculpt.Piece(shirt, "Collar", PrimitiveShape.Capsule, new Vector3(0.035f * side, 1.49f, 0.065f), new Vector3(0.03f, 0.07f, 0.02f), m, new Vector3(0f, 0f, 55f * side));
                var tie = new Material("Tie", colours[0]);
                Sculpt.Piece(shirt, "Knot", PrimitiveShape.Sphere, new Vector3(0f, 1.47f, 0.095f), new Vector3(0.035f, 0.035f, 0.025f), tie);
                Sculpt.Piece(shirt, "Tie", PrimitiveShape.Capsule, new Vector3(0f, 1.33f, 0.12f), new Vector3(0.045f, 0.26f, 0.02f), tie, new Vector3(-8f, 0f, 0f));
            }, shortSleeves),
            Garments.Linked(figure, "Jacket", colours[4], (jacket, m) =>
            {
                Body(jacket, m);
                Sculpt.Piece(jacket, "Shirt front", PrimitiveShape.Capsule, new Vector3(0f, 1.3f, 0.118f), new Vector3(0.09f, 0.36f, 0.02f), new Material("Shirt front", Palette.Rubber));
                // Gives two buttons, at 1.18 and 1.08; the next value, about 0.98, fails the test.
                // Their centre at z 0.128 is almost on the body's front, so half of each shows.
                for (var y = 1.18f; y > 1f; y -= 0.1f)
                    Sculpt.Piece(jacket, "Button", PrimitiveShape.Sphere, new Vector3(0f, y, 0.128f), new Vector3(0.018f), new Material("Button", Palette.Charcoal));
            }, longSleeves),
        ];
    }

    private static void Body(SceneObject shirt, Material material) =>
        Sculpt.Piece(shirt, "Body", PrimitiveShape.Capsule, new Vector3(0f, 1.19f, 0f), BodySize, material);

    private static void Neckline(SceneObject shirt, Material material) =>
        Sculpt.Piece(shirt, "Neckline", PrimitiveShape.Cylinder, new Vector3(0f, 1.475f, 0f), new Vector3(0.14f, 0.02f, 0.12f), material);

    /// <summary>
    /// Runs from 3.5 cm above the hinge, which closes the gap at the shoulder, down to -0.235 on an
    /// arm 0.6 long.
    /// </summary>
    private static void ShortSleeve(SceneObject sleeve, Material material) =>
        Sculpt.Piece(sleeve, "Sleeve", PrimitiveShape.Capsule, new Vector3(0f, -0.1f, 0f), new Vector3(0.12f, 0.27f, 0.12f), material);

    /// <summary>
    /// Ends at -0.28 - 0.3 = -0.58, 2 cm short of the wrist. It is slimmer than the short sleeve.
    /// </summary>
    private static void LongSleeve(SceneObject sleeve, Material material) =>
        Sculpt.Piece(sleeve, "Sleeve", PrimitiveShape.Capsule, new Vector3(0f, -0.28f, 0f), new Vector3(0.112f, 0.6f, 0.112f), material);
}
