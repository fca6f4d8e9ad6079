/*
 * Builds the five garments for the lower body out of primitive shapes. Trousers returns them in a
 * fixed order, each made by Garments.Linked: the part round the hips belongs to the figure, while
 * leg pieces hang from the hip hinges so they swing with the walk. Positions on the figure are
 * measured up from the feet, those on a leg down from its hinge, and both are scaled by the build.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>Trousers, shorts, a skirt and overalls in the template's trouser colours, round the hips and down the legs.</summary>
internal static class Bottoms
{
    /// <summary>
    /// Takes colours by position (jeans, chinos, shorts, skirt, overalls), so a build needs at
    /// least five or the indexing throws.
    /// </summary>
    public static SceneObject[] Trousers(CharacterSkeleton skeleton, Color[] colours)
    {
        var figure = skeleton.Figure;
        // Only a recipe of hinge and shape: Linked makes new leg objects for each garment, so
        // three garments can share this array.
        var fullLegs = Garments.OnBoth(skeleton.LeftLeg, skeleton.RightLeg, FullLeg);
        return
        [
            Garments.Linked(figure, "Jeans", colours[0], (jeans, m) =>
            {
                Hips(jeans, m);
                Belt(jeans, new Material("Belt", Palette.Leather));
            }, fullLegs),
            Garments.Linked(figure, "Chinos", colours[1], Hips, fullLegs),
            Garments.Linked(figure, "Shorts", colours[2], Hips, Garments.OnBoth(skeleton.LeftLeg, skeleton.RightLeg, (leg, m) =>
                Sculpt.Piece(leg, "Short leg", PrimitiveShape.Capsule, new Vector3(0f, -0.17f, 0f), new Vector3(0.165f, 0.4f, 0.165f), m))),
            Garments.Linked(figure, "Skirt", colours[3], (skirt, m) =>
            {
                Hips(skirt, m);
                // Hangs on the figure and has no leg pieces, so the skirt stays still while the
                // legs swing beneath it.
                Sculpt.Piece(skirt, "Flare", PrimitiveShape.Capsule, new Vector3(0f, 0.76f, 0f), new Vector3(0.44f, 0.46f, 0.36f), m);
            }),
            Garments.Linked(figure, "Overalls", colours[4], (overalls, m) =>
            {
                Hips(overalls, m);
                Sculpt.Piece(overalls, "Bib", PrimitiveShape.Capsule, new Vector3(0f, 1.16f, 0.125f), new Vector3(0.26f, 0.3f, 0.02f), m);
                // Mirrors one strap about the middle, at x -0.09 and 0.09.
                foreach (var side in new[] { -1f, 1f })
                    Sculpt.Piece(overalls, "Strap", PrimitiveShape.Capsule, new Vector3(0.09f * side, 1.39f, 0.085f), new Vector3(0.035f, 0.2f, 0.02f), m, new Vector3(-45f, 0f, 0f));
            }, fullLegs),
        ];
    }

    private static void Hips(SceneObject trousers, Material material) =>
        Sculpt.Piece(trousers, "Seat", PrimitiveShape.Sphere, new Vector3(0f, 0.935f, 0f), new Vector3(0.375f, 0.25f, 0.26f), material);

    /// <summary>
    /// A little wider and deeper than the seat (0.4 and 0.262 against 0.375 and 0.26), so it shows
    /// outside it.
    /// </summary>
    private static void Belt(SceneObject trousers, Material material) =>
        Sculpt.Piece(trousers, "Belt", PrimitiveShape.Cylinder, new Vector3(0f, 1f, 0f), new Vector3(0.4f, 0.035f, 0.262f), material);

    private static void FullLeg(SceneObject leg, Material material) =>
        Sculpt.Piece(leg, "Trouser leg", PrimitiveShape.Capsule, new Vector3(0f, -0.42f, 0f), new Vector3(0.155f, 0.86f, 0.155f), material);
}
