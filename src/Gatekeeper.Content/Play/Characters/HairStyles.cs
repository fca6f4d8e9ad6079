/*
 * Builds the hair, beards and mustaches a character can be given, as switched-off objects under
 * the head node. Each method returns one array of alternatives, which CharacterTemplates writes to
 * a dresser field; none goes to a wearable slot. Coordinates are relative to the head's centre,
 * with positive z toward the face, and grow with both the build and the head's enlargement. Colour
 * belongs to the style, so a new colour means a new entry.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>Hair for each sex, beards and mustaches, built around the head's centre.</summary>
internal static class HairStyles
{
    /// <summary>
    /// Only the first two styles use the shared cap; the others shape the whole style from one
    /// piece.
    /// </summary>
    public static SceneObject[] Male(CharacterSkeleton skeleton)
    {
        var head = skeleton.Head;
        return
        [
            Sculpt.Alternative(head, "Crew cut", Palette.BlackHair, (hair, m) => Cap(hair, m, 0.17f)),
            Sculpt.Alternative(head, "Side part", Palette.BrownHair, (hair, m) =>
            {
                // A higher cap than the crew cut's (0.19 against 0.17), with the quiff set forward
                // and off centre at x 0.035 so that the hair parts to one side.
                Cap(hair, m, 0.19f);
                Sculpt.Piece(hair, "Quiff", PrimitiveShape.Sphere, new Vector3(0.035f, 0.1f, 0.055f), new Vector3(0.11f, 0.06f, 0.09f), m);
            }),
            Sculpt.Alternative(head, "Fringe", Palette.GreyHair, (hair, m) =>
                Sculpt.Piece(hair, "Fringe", PrimitiveShape.Sphere, new Vector3(0f, 0f, -0.03f), new Vector3(0.25f, 0.16f, 0.22f), m)),
            Sculpt.Alternative(head, "Mohawk", Palette.RedHair, (hair, m) =>
                Sculpt.Lengthwise(hair, "Crest", PrimitiveShape.Capsule, new Vector3(0f, 0.11f, -0.01f), 0.22f, 0.035f, 0.07f, m)),
            Sculpt.Alternative(head, "Afro", Palette.DarkBrownHair, (hair, m) =>
                Sculpt.Piece(hair, "Curls", PrimitiveShape.Sphere, new Vector3(0f, 0.07f, -0.045f), new Vector3(0.3f, 0.27f, 0.3f), m)),
        ];
    }

    /// <summary>
    /// Apart from the curls, every style starts from the shared cap and adds what sets it apart
    /// behind or around it.
    /// </summary>
    public static SceneObject[] Female(CharacterSkeleton skeleton)
    {
        var head = skeleton.Head;
        return
        [
            Sculpt.Alternative(head, "Long hair", Palette.BrownHair, (hair, m) =>
            {
                Cap(hair, m, 0.2f);
                // Centred behind the head (z -0.085) and shallow at 0.09, so the lengths fall down
                // the back and leave the face free.
                Sculpt.Piece(hair, "Lengths", PrimitiveShape.Capsule, new Vector3(0f, -0.08f, -0.085f), new Vector3(0.25f, 0.38f, 0.09f), m);
            }),
            Sculpt.Alternative(head, "Ponytail", Palette.BlondeHair, (hair, m) =>
            {
                Cap(hair, m, 0.19f);
                // The knot lies at the back of the cap, and the tail starts around it: its centre
                // is 0.1 lower and 0.02 further back, tilted by 12 degrees.
                Sculpt.Piece(hair, "Knot", PrimitiveShape.Sphere, new Vector3(0f, 0.03f, -0.13f), new Vector3(0.06f, 0.06f, 0.06f), m);
                Sculpt.Piece(hair, "Tail", PrimitiveShape.Capsule, new Vector3(0f, -0.07f, -0.15f), new Vector3(0.06f, 0.22f, 0.06f), m, new Vector3(-12f, 0f, 0f));
            }),
            Sculpt.Alternative(head, "Bun", Palette.BlackHair, (hair, m) =>
            {
                Cap(hair, m, 0.19f);
                Sculpt.Piece(hair, "Bun", PrimitiveShape.Sphere, new Vector3(0f, 0.12f, -0.07f), new Vector3(0.11f, 0.1f, 0.11f), m);
            }),
            Sculpt.Alternative(head, "Bob", Palette.RedHair, (hair, m) =>
            {
                Cap(hair, m, 0.2f);
                // Wider than the cap (0.27 against 0.252) and centred near the middle of the head,
                // so it fills out the sides below the cap. The shift back to z -0.03 helps keep it
                // off the face.
                Sculpt.Piece(hair, "Sides", PrimitiveShape.Sphere, new Vector3(0f, -0.005f, -0.03f), new Vector3(0.27f, 0.2f, 0.25f), m);
            }),
            Sculpt.Alternative(head, "Curls", Palette.DarkBrownHair, (hair, m) =>
            {
                // Crown and nape replace the cap: the crown is large and high, the nape lower and
                // further back, and they overlap into one mass.
                Sculpt.Piece(hair, "Crown", PrimitiveShape.Sphere, new Vector3(0f, 0.07f, -0.045f), new Vector3(0.31f, 0.27f, 0.3f), m);
                Sculpt.Piece(hair, "Nape", PrimitiveShape.Sphere, new Vector3(0f, -0.05f, -0.07f), new Vector3(0.28f, 0.2f, 0.2f), m);
            }),
        ];
    }

    /// <summary>
    /// Beards sit below the head's centre and slightly forward. They are separate from hair and
    /// mustaches, so their colour can differ from both.
    /// </summary>
    public static SceneObject[] Beards(CharacterSkeleton skeleton)
    {
        var head = skeleton.Head;
        return
        [
            Sculpt.Alternative(head, "Full beard", Palette.BrownHair, (beard, m) =>
                Sculpt.Piece(beard, "Beard", PrimitiveShape.Sphere, new Vector3(0f, -0.09f, 0.015f), new Vector3(0.235f, 0.15f, 0.215f), m)),
            Sculpt.Alternative(head, "Goatee", Palette.DarkBrownHair, (beard, m) =>
                Sculpt.Piece(beard, "Goatee", PrimitiveShape.Sphere, new Vector3(0f, -0.1f, 0.095f), new Vector3(0.05f, 0.06f, 0.04f), m)),
            Sculpt.Alternative(head, "Long beard", Palette.GreyHair, (beard, m) =>
            {
                // The same shape as the full beard; a change to one needs repeating in the other
                // if they are to keep matching. The capsule below adds the length, further forward
                // at z 0.07.
                Sculpt.Piece(beard, "Beard", PrimitiveShape.Sphere, new Vector3(0f, -0.09f, 0.015f), new Vector3(0.235f, 0.15f, 0.215f), m);
                Sculpt.Piece(beard, "Length", PrimitiveShape.Capsule, new Vector3(0f, -0.16f, 0.07f), new Vector3(0.14f, 0.2f, 0.08f), m, new Vector3(-15f, 0f, 0f));
            }),
            Sculpt.Alternative(head, "Short beard", Palette.BlackHair, (beard, m) =>
                Sculpt.Piece(beard, "Beard", PrimitiveShape.Sphere, new Vector3(0f, -0.088f, 0.01f), new Vector3(0.225f, 0.13f, 0.2f), m)),
        ];
    }

    public static SceneObject[] Mustaches(CharacterSkeleton skeleton)
    {
        var head = skeleton.Head;
        // The shared anchor just below the head's centre and well forward; moving it shifts every
        // mustache together.
        var lip = new Vector3(0f, -0.033f, 0.113f);
        return
        [
            Sculpt.Alternative(head, "Classic mustache", Palette.BrownHair, (mustache, m) => Sculpt.Across(mustache, "Mustache", PrimitiveShape.Capsule, lip, 0.06f, 0.016f, m)),
            Sculpt.Alternative(head, "Thick mustache", Palette.BlackHair, (mustache, m) => Sculpt.Across(mustache, "Mustache", PrimitiveShape.Capsule, lip, 0.07f, 0.024f, m)),
            Sculpt.Alternative(head, "Handlebar", Palette.DarkBrownHair, (mustache, m) =>
            {
                // Two halves mirrored about the lip, offset 0.022 to each side and rolled 20
                // degrees in opposite directions. Each is 0.05 long, more than the 0.044 between
                // their centres, so they meet in the middle. Change both offsets and both rolls
                // together to keep it even.
                Sculpt.Across(mustache, "Left", PrimitiveShape.Capsule, lip + new Vector3(-0.022f, 0.004f, -0.002f), 0.05f, 0.016f, m, rollDegrees: 20f);
                Sculpt.Across(mustache, "Right", PrimitiveShape.Capsule, lip + new Vector3(0.022f, 0.004f, -0.002f), 0.05f, 0.016f, m, rollDegrees: -20f);
            }),
            Sculpt.Alternative(head, "Pencil mustache", Palette.GreyHair, (mustache, m) => Sculpt.Across(mustache, "Mustache", PrimitiveShape.Capsule, lip, 0.055f, 0.009f, m)),
        ];
    }

    // A rounded cap over the crown, its front edge above the brows.
    private static void Cap(SceneObject hair, Material material, float height) =>
        Sculpt.Piece(hair, "Cap", PrimitiveShape.Sphere, new Vector3(0f, 0.052f, -0.012f), new Vector3(0.252f, height, 0.26f), material);
}
