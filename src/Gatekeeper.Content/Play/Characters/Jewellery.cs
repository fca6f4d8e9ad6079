/*
 * Builds jewellery as switched-off groups, each made by Sculpt.Alternative, which runs its
 * callback at once. The parent decides how coordinates are read: earrings, piercings and the clown
 * nose are measured from the head's centre, necklaces from the figure's origin at the feet, and
 * rings and watches down from the arm's hinge, hence their negative Y. Collar and Wristwatch hold
 * the shapes that several pieces share. The numbers are matched by hand to the face parts in Heads
 * and to Proportions, so a change there needs a check here.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// Earrings, piercings and the clown nose around the head's centre; necklaces on the figure;
/// rings on the right hand and watches on the left wrist.
/// </summary>
internal static class Jewellery
{
    /// <summary>
    /// Signs of X for the left and right ear; multiplying an offset by them mirrors it.
    /// </summary>
    private static readonly float[] Sides = [-1f, 1f];

    public static SceneObject[] Earrings(CharacterSkeleton skeleton)
    {
        var head = skeleton.Head;
        return
        [
            Sculpt.Alternative(head, "Gold studs", Palette.Gold, (earrings, m) =>
            {
                // The ear's lower end is at y -0.0275, so y -0.025 puts the stud on the lobe.
                foreach (var side in Sides) Sculpt.Piece(earrings, "Stud", PrimitiveShape.Sphere, new Vector3(0.124f * side, -0.025f, 0f), new Vector3(0.018f), m);
            }),
            Sculpt.Alternative(head, "Silver hoops", Palette.Silver, (earrings, m) =>
            {
                // A 4 mm thick disc facing sideways. Its top, at -0.045 + 0.018 = -0.027, just
                // meets the bottom of the ear.
                foreach (var side in Sides) Sculpt.Across(earrings, "Hoop", PrimitiveShape.Cylinder, new Vector3(0.126f * side, -0.045f, 0f), 0.004f, 0.036f, m);
            }),
            Sculpt.Alternative(head, "Pearl drops", Palette.Pearl, (earrings, m) =>
            {
                foreach (var side in Sides)
                {
                    Sculpt.Piece(earrings, "Hook", PrimitiveShape.Capsule, new Vector3(0.124f * side, -0.035f, 0f), new Vector3(0.006f, 0.025f, 0.006f), new Material("Hook", Palette.Gold));
                    // The pearl's top at -0.044 overlaps the hook's end at -0.0475, so the two
                    // look joined.
                    Sculpt.Piece(earrings, "Pearl", PrimitiveShape.Sphere, new Vector3(0.124f * side, -0.055f, 0f), new Vector3(0.022f), m);
                }
            }),
        ];
    }

    public static SceneObject[] Necklaces(CharacterSkeleton skeleton)
    {
        var figure = skeleton.Figure;
        return
        [
            Sculpt.Alternative(figure, "Gold chain", Palette.Gold, (necklace, m) =>
            {
                Collar(necklace, m);
                Sculpt.Piece(necklace, "Pendant", PrimitiveShape.Sphere, new Vector3(0f, 1.41f, 0.1f), new Vector3(0.035f, 0.04f, 0.02f), m);
            }),
            Sculpt.Alternative(figure, "Pearl necklace", Palette.Pearl, (necklace, m) =>
            {
                // Must stay above 1, since the angle below divides by pearls - 1. Neighbours end
                // up about 24 mm apart and a pearl is 22 mm wide, so a larger count would make
                // them overlap.
                const int pearls = 11;
                for (var i = 0; i < pearls; i++)
                {
                    // Spreads the pearls evenly from -81 to 81 degrees around the front, leaving
                    // the nape bare. The 1f forces float division; with integers each step but the
                    // last would give 0.
                    var angle = (i / (pearls - 1f) - 0.5f) * MathF.PI * 0.9f;
                    // Angle 0 is the front and lowest point: pearl 5 sits at (0, 1.44, 0.08),
                    // while pearl 0 is at about (-0.084, 1.465, 0.013), higher and further back.
                    var position = new Vector3(0.085f * MathF.Sin(angle), 1.47f - 0.03f * MathF.Cos(angle), 0.08f * MathF.Cos(angle));
                    Sculpt.Piece(necklace, "Pearl", PrimitiveShape.Sphere, position, new Vector3(0.022f), m);
                }
            }),
            Sculpt.Alternative(figure, "Silver cross", Palette.Silver, (necklace, m) =>
            {
                Collar(necklace, m);
                Sculpt.Piece(necklace, "Upright", PrimitiveShape.Capsule, new Vector3(0f, 1.405f, 0.1f), new Vector3(0.012f, 0.055f, 0.012f), m);
                // Placed 1 cm above the upright's centre, which gives the cross its longer lower
                // arm.
                Sculpt.Across(necklace, "Bar", PrimitiveShape.Capsule, new Vector3(0f, 1.415f, 0.1f), 0.035f, 0.012f, m);
            }),
        ];
    }

    /// <summary>
    /// The pieces sit on the positive X side only, against the nose, brow and mouth built in Heads.
    /// </summary>
    public static SceneObject[] Piercings(CharacterSkeleton skeleton)
    {
        var head = skeleton.Head;
        return
        [
            Sculpt.Alternative(head, "Nose stud", Palette.Silver, (piercing, m) =>
                Sculpt.Piece(piercing, "Stud", PrimitiveShape.Sphere, new Vector3(0.016f, -0.014f, 0.134f), new Vector3(0.012f), m)),
            Sculpt.Alternative(head, "Brow bar", Palette.Silver, (piercing, m) =>
            {
                // Just the two ends of the bar are modelled, one above and one below the outer end
                // of the brow, which lies at y 0.053.
                Sculpt.Piece(piercing, "Upper", PrimitiveShape.Sphere, new Vector3(0.07f, 0.068f, 0.095f), new Vector3(0.012f), m);
                Sculpt.Piece(piercing, "Lower", PrimitiveShape.Sphere, new Vector3(0.072f, 0.04f, 0.1f), new Vector3(0.012f), m);
            }),
            Sculpt.Alternative(head, "Lip ring", Palette.Gold, (piercing, m) =>
                Sculpt.Piece(piercing, "Ring", PrimitiveShape.Sphere, new Vector3(0.014f, -0.064f, 0.113f), new Vector3(0.013f), m)),
        ];
    }

    /// <summary>
    /// Centred at the nose's height and 0.055 wide, so it encloses even the male nose, which is
    /// 0.05 tall and ends at z 0.1395.
    /// </summary>
    public static SceneObject ClownNose(CharacterSkeleton skeleton) =>
        Sculpt.Alternative(skeleton.Head, "Clown nose", Palette.ClownRed, (nose, m) =>
            Sculpt.Piece(nose, "Ball", PrimitiveShape.Sphere, new Vector3(0f, -0.008f, 0.135f), new Vector3(0.055f), m));

    public static SceneObject[] Rings(CharacterSkeleton skeleton)
    {
        // A point 3.5 cm below the hand's own drop, at y -0.695 from the shoulder hinge, shared by
        // the three rings.
        var finger = new Vector3(0f, -Proportions.HandDrop - 0.035f, 0.03f);
        return
        [
            Sculpt.Alternative(skeleton.RightArm, "Gold band", Palette.Gold, (ring, m) =>
                Sculpt.Piece(ring, "Band", PrimitiveShape.Cylinder, finger, new Vector3(0.034f, 0.014f, 0.034f), m)),
            Sculpt.Alternative(skeleton.RightArm, "Ruby ring", Palette.Silver, (ring, m) =>
            {
                Sculpt.Piece(ring, "Band", PrimitiveShape.Cylinder, finger, new Vector3(0.034f, 0.014f, 0.034f), m);
                // The band's radius is 0.017, so an offset of 0.018 puts the stone on its front
                // edge, half sunk.
                Sculpt.Piece(ring, "Ruby", PrimitiveShape.Sphere, finger + new Vector3(0f, 0f, 0.018f), new Vector3(0.018f), new Material("Ruby", Palette.Ruby));
            }),
            Sculpt.Alternative(skeleton.RightArm, "Signet ring", Palette.Charcoal, (ring, m) =>
            {
                Sculpt.Piece(ring, "Band", PrimitiveShape.Cylinder, finger, new Vector3(0.034f, 0.014f, 0.034f), m);
                Sculpt.Lengthwise(ring, "Seal", PrimitiveShape.Cylinder, finger + new Vector3(0f, 0f, 0.018f), 0.008f, 0.022f, 0.022f, new Material("Seal", Palette.Gold));
            }),
        ];
    }

    public static SceneObject[] Watches(CharacterSkeleton skeleton) =>
    [
        Wristwatch(skeleton.LeftArm, "Steel watch", Palette.Silver, Palette.Rubber),
        Wristwatch(skeleton.LeftArm, "Gold watch", Palette.Gold, Palette.Pearl),
        Wristwatch(skeleton.LeftArm, "Sports watch", Palette.Charcoal, new Color(0.1f, 0.8f, 0.4f)),
    ];

    // A band around the wrist and a face on its outer side.
    private static SceneObject Wristwatch(SceneObject arm, string name, Color strap, Color dial) =>
        Sculpt.Alternative(arm, name, strap, (watch, m) =>
        {
            // Level with the wrist, just below where a long sleeve ends (-0.58), so the strap
            // stays visible.
            var wrist = new Vector3(0f, -Proportions.WristDrop, 0f);
            Sculpt.Piece(watch, "Strap", PrimitiveShape.Cylinder, wrist, new Vector3(0.1f, 0.03f, 0.1f), m);
            // Negative X is the outer side of the left arm; on the right arm the sign would have
            // to change.
            Sculpt.Across(watch, "Case", PrimitiveShape.Cylinder, wrist + new Vector3(-0.05f, 0f, 0f), 0.014f, 0.05f, m);
            // Ends at x -0.059, 2 mm beyond the case, and is 12 mm narrower, so the case frames
            // it.
            Sculpt.Across(watch, "Dial", PrimitiveShape.Cylinder, wrist + new Vector3(-0.057f, 0f, 0f), 0.004f, 0.038f, new Material(name + " dial", dial));
        });

    /// <summary>
    /// The chain for both pendant necklaces is one flat cylinder, tilted 18 degrees about X, not
    /// separate links.
    /// </summary>
    private static void Collar(SceneObject necklace, Material material) =>
        Sculpt.Piece(necklace, "Chain", PrimitiveShape.Cylinder, new Vector3(0f, 1.465f, 0.012f), new Vector3(0.135f, 0.012f, 0.15f), material, new Vector3(18f, 0f, 0f));
}
