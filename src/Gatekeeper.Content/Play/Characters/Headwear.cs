/*
 * Builds the wearables that sit on the head, each as a switched-off group under the skeleton's
 * head node. The public methods return one array per kind, and Headset and Spectacles hold the
 * shapes that differ only in colour, size or microphone. Sculpt.Alternative creates the group and
 * its main material, then runs the callback at once to add the pieces; further colours get
 * materials inside the callback. Offsets and sizes are plain metres from the head's centre, not
 * divided by the head diameter as face parts are, because these groups do not hang from the scaled
 * ball. Pieces must clear that ball, whose radius is 0.1175, and the face parts on it.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>Hats, headsets, masks, glasses and helmets, built around the head's centre.</summary>
internal static class Headwear
{
    /// <summary>
    /// Also colours the sun hat's ribbon, so a change here reaches two hats.
    /// </summary>
    private static readonly Color CapBlue = new(0.15f, 0.3f, 0.65f);
    private static readonly Color BandRed = new(0.6f, 0.1f, 0.1f);
    private static readonly Color BeanieOrange = new(0.85f, 0.45f, 0.15f);
    private static readonly Color Straw = new(0.86f, 0.76f, 0.5f);
    private static readonly Color SafetyYellow = new(0.98f, 0.8f, 0.1f);
    private static readonly Color Lens = new(0.75f, 0.85f, 0.9f);
    /// <summary>
    /// Shared by the sunglasses and the motorbike helmet's visor.
    /// </summary>
    private static readonly Color DarkLens = new(0.08f, 0.09f, 0.12f);
    private static readonly Color AmberLens = new(0.5f, 0.32f, 0.1f);

    /// <summary>A cap, a top hat, a beanie, a sun hat and a hard hat, coloured alike on every template (the shop sells them).</summary>
    public static SceneObject[] Hats(CharacterSkeleton skeleton)
    {
        var head = skeleton.Head;
        return
        [
            Sculpt.Alternative(head, "Cap", CapBlue, (hat, m) =>
            {
                // At 0.256 by 0.266 the crown is wider than the 0.235 ball, so the head does not
                // show through its sides.
                Sculpt.Piece(hat, "Crown", PrimitiveShape.Sphere, new Vector3(0f, 0.078f, -0.01f), new Vector3(0.256f, 0.15f, 0.266f), m);
                // Set forward so that it starts inside the crown and, before the 8 degree tilt,
                // ends at z 0.115 + 0.065 = 0.18, about 5 cm beyond the crown's front.
                Sculpt.Piece(hat, "Visor", PrimitiveShape.Cylinder, new Vector3(0f, 0.05f, 0.115f), new Vector3(0.17f, 0.014f, 0.13f), m, new Vector3(8f, 0f, 0f));
            }),
            Sculpt.Alternative(head, "Top hat", Palette.Charcoal, (hat, m) =>
            {
                // Spans y 0.08 to 0.25, so its lower end meets the brim at 0.085 and the top of
                // the ball, at 0.1175, stays hidden inside.
                Sculpt.Piece(hat, "Crown", PrimitiveShape.Cylinder, new Vector3(0f, 0.165f, 0f), new Vector3(0.2f, 0.17f, 0.2f), m);
                Sculpt.Piece(hat, "Brim", PrimitiveShape.Cylinder, new Vector3(0f, 0.085f, 0f), new Vector3(0.32f, 0.012f, 0.32f), m);
                // Only 5 mm wider than the crown, which leaves 2.5 mm showing all round; at the
                // crown's own 0.2 the two surfaces would coincide.
                Sculpt.Piece(hat, "Band", PrimitiveShape.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(0.205f, 0.03f, 0.205f), new Material("Hat band", BandRed));
            }),
            Sculpt.Alternative(head, "Beanie", BeanieOrange, (hat, m) =>
            {
                Sculpt.Piece(hat, "Crown", PrimitiveShape.Sphere, new Vector3(0f, 0.085f, -0.01f), new Vector3(0.256f, 0.18f, 0.262f), m);
                // Shares the crown's centre, where the sphere is widest, and is 4 mm larger both
                // ways, so it shows as a raised rim.
                Sculpt.Piece(hat, "Fold", PrimitiveShape.Cylinder, new Vector3(0f, 0.085f, -0.01f), new Vector3(0.26f, 0.045f, 0.266f), m);
                // The crown's top is at 0.175 and the bobble starts at 0.15, so it is sunk in and
                // does not float.
                Sculpt.Piece(hat, "Bobble", PrimitiveShape.Sphere, new Vector3(0f, 0.18f, -0.01f), new Vector3(0.06f, 0.06f, 0.06f), new Material("Bobble", Color.White));
            }),
            Sculpt.Alternative(head, "Sun hat", Straw, (hat, m) =>
            {
                Sculpt.Piece(hat, "Crown", PrimitiveShape.Sphere, new Vector3(0f, 0.1f, -0.005f), new Vector3(0.24f, 0.16f, 0.25f), m);
                Sculpt.Piece(hat, "Brim", PrimitiveShape.Cylinder, new Vector3(0f, 0.085f, 0f), new Vector3(0.42f, 0.012f, 0.42f), m, new Vector3(5f, 0f, 0f));
                Sculpt.Piece(hat, "Ribbon", PrimitiveShape.Cylinder, new Vector3(0f, 0.105f, -0.005f), new Vector3(0.232f, 0.025f, 0.242f), new Material("Ribbon", CapBlue));
            }),
            Sculpt.Alternative(head, "Hard hat", SafetyYellow, (hat, m) =>
            {
                Sculpt.Piece(hat, "Dome", PrimitiveShape.Sphere, new Vector3(0f, 0.085f, 0f), new Vector3(0.265f, 0.2f, 0.275f), m);
                // The 1 cm forward shift makes the brim stand out further in front (z 0.17) than
                // behind (z -0.15).
                Sculpt.Piece(hat, "Brim", PrimitiveShape.Cylinder, new Vector3(0f, 0.072f, 0.01f), new Vector3(0.3f, 0.012f, 0.32f), m);
            }),
        ];
    }

    /// <summary>
    /// The first colour goes to band, arms and microphone, the second to the cups.
    /// </summary>
    public static SceneObject[] Headsets(CharacterSkeleton skeleton) =>
    [
        Headset(skeleton.Head, "Studio headset", Palette.Charcoal, new Color(0.85f, 0.15f, 0.15f), withMicrophone: false),
        Headset(skeleton.Head, "Call headset", Palette.Rubber, Palette.Charcoal, withMicrophone: true),
    ];

    /// <summary>Masks are only put on by a thrown wearable; the dresser never draws them.</summary>
    public static SceneObject[] Masks(CharacterSkeleton skeleton) =>
    [
        Sculpt.Alternative(skeleton.Head, "Face mask", new Color(0.6f, 0.8f, 0.9f), (mask, m) =>
            Sculpt.Piece(mask, "Cover", PrimitiveShape.Sphere, new Vector3(0f, -0.055f, 0.085f), new Vector3(0.18f, 0.12f, 0.08f), m)),
        Sculpt.Alternative(skeleton.Head, "Eye mask", Palette.Charcoal, (mask, m) =>
            Sculpt.Piece(mask, "Band", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.248f, 0.045f, 0.248f), m)),
    ];

    public static SceneObject[] Glasses(CharacterSkeleton skeleton) =>
    [
        Spectacles(skeleton.Head, "Reading glasses", Palette.Charcoal, Lens, lensSize: new Vector2(0.036f, 0.03f)),
        Spectacles(skeleton.Head, "Sunglasses", Palette.Charcoal, DarkLens, lensSize: new Vector2(0.05f, 0.036f)),
        Spectacles(skeleton.Head, "Aviators", Palette.Gold, AmberLens, lensSize: new Vector2(0.05f, 0.042f)),
    ];

    /// <summary>Helmets are only put on by a thrown wearable.</summary>
    public static SceneObject[] Helmets(CharacterSkeleton skeleton) =>
    [
        Sculpt.Alternative(skeleton.Head, "Motorbike helmet", new Color(0.8f, 0.1f, 0.1f), (helmet, m) =>
        {
            // Large enough to swallow the whole face: it runs from y -0.13, the lowest point of
            // the male jaw, up to 0.17, and its front at z 0.145 lies beyond the longest nose,
            // which ends at 0.1395.
            Sculpt.Piece(helmet, "Shell", PrimitiveShape.Sphere, new Vector3(0f, 0.02f, -0.01f), new Vector3(0.3f, 0.3f, 0.31f), m);
            // Reaches z 0.155, 1 cm in front of the shell; set further back it would vanish
            // inside.
            Sculpt.Piece(helmet, "Visor", PrimitiveShape.Sphere, new Vector3(0f, 0.015f, 0.1f), new Vector3(0.22f, 0.09f, 0.11f), new Material("Visor", DarkLens));
        }),
        Sculpt.Alternative(skeleton.Head, "Bike helmet", new Color(0.15f, 0.4f, 0.85f), (helmet, m) =>
            Sculpt.Piece(helmet, "Shell", PrimitiveShape.Sphere, new Vector3(0f, 0.085f, -0.01f), new Vector3(0.27f, 0.18f, 0.29f), m)),
    ];

    /// <summary>
    /// Assembles a headset from a band over the crown, an arm and a cup on each side, and an
    /// optional microphone on the left only.
    /// </summary>
    private static SceneObject Headset(SceneObject head, string name, Color band, Color cups, bool withMicrophone) =>
        Sculpt.Alternative(head, name, band, (headset, m) =>
        {
            var cupMaterial = new Material(name + " cups", cups);
            // The underside lies at 0.13 - 0.009 = 0.121, just above the top of the ball.
            Sculpt.Across(headset, "Band", PrimitiveShape.Capsule, new Vector3(0f, 0.13f, 0f), 0.17f, 0.018f, m);
            foreach (var side in new[] { -1f, 1f })
            {
                // Multiplying the tilt by side mirrors the lean, so the two arms are symmetrical.
                Sculpt.Piece(headset, "Arm", PrimitiveShape.Capsule, new Vector3(0.118f * side, 0.075f, 0f), new Vector3(0.018f, 0.11f, 0.018f), m, new Vector3(0f, 0f, 25f * side));
                // Across makes 0.035 the cup's depth along X and 0.08 its diameter. It reaches x
                // 0.1455, past the ear's outer edge at 0.131, and so covers the ear.
                Sculpt.Across(headset, "Cup", PrimitiveShape.Cylinder, new Vector3(0.128f * side, 0f, 0f), 0.035f, 0.08f, cupMaterial);
            }
            if (withMicrophone)
                Sculpt.Lengthwise(headset, "Microphone", PrimitiveShape.Capsule, new Vector3(-0.11f, -0.045f, 0.07f), 0.12f, 0.012f, 0.012f, m, pitchDegrees: 15f);
        });

    /// <summary>
    /// Builds any pair of glasses; lensSize is the width and height of one lens in metres, without
    /// the rim.
    /// </summary>
    private static SceneObject Spectacles(SceneObject head, string name, Color frame, Color lens, Vector2 lensSize) =>
        Sculpt.Alternative(head, name, frame, (glasses, m) =>
        {
            var glass = new Material(name + " lenses", lens);
            foreach (var side in new[] { -1f, 1f })
            {
                // At the height of the eyes, and far enough forward that the rim's back, at z
                // 0.124, clears the iris, which ends at 0.121.
                var centre = new Vector3(0.043f * side, 0.018f, 0.127f);
                // The rim is a full disc behind the lens, 8 mm larger each way, so a 4 mm border
                // stays visible. A 0.036 by 0.03 lens gets a rim of 0.044 by 0.038.
                Sculpt.Lengthwise(glasses, "Rim", PrimitiveShape.Cylinder, centre, 0.006f, lensSize.X + 0.008f, lensSize.Y + 0.008f, m);
                // The 2 mm forward shift keeps the lens face in front of the rim's; without it the
                // rim would cover the glass.
                Sculpt.Lengthwise(glasses, "Lens", PrimitiveShape.Cylinder, centre + new Vector3(0f, 0f, 0.002f), 0.006f, lensSize.X, lensSize.Y, glass);
                // Runs from z 0.125 at the rim back to 0.005, where it meets the ear.
                Sculpt.Lengthwise(glasses, "Temple", PrimitiveShape.Capsule, new Vector3(0.115f * side, 0.022f, 0.065f), 0.12f, 0.006f, 0.006f, m);
            }
            Sculpt.Across(glasses, "Bridge", PrimitiveShape.Capsule, new Vector3(0f, 0.024f, 0.128f), 0.035f, 0.006f, m);
        });
}
