/*
 * Builds the eight selectable heads, four per sex, as small trees of primitives under the
 * skeleton's head node. Male and Female call Head once per variant with its colours, and
 * Sculpt.SwitchedOff deactivates the finished heads before the array is returned. Head makes the
 * materials and the ball first, because each face part is a child of that ball and goes through
 * Feature, which converts metres into the ball's scaled space. Hats, glasses and piercings are
 * placed against the same measurements, so moving a face part here can leave them out of line.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// Heads for each sex, each in its own skin tone (the material the dresser copies onto the
/// body) with a face: eyes, brows, nose, mouth and ears, and a jaw under the ball that shapes the chin. The head
/// ball carries the skin material itself; the face hangs from it.
/// </summary>
internal static class Heads
{
    /// <summary>
    /// Both the ball's scale and the divisor in Feature, so the two cancel: the nose at 0.117 m
    /// becomes 0.117 / 0.235, about 0.498 in local units, and lands back at 0.117 m.
    /// </summary>
    private const float D = Proportions.HeadDiameter;

    public static SceneObject[] Male(CharacterSkeleton skeleton) => Sculpt.SwitchedOff(
        Head(skeleton, "Male head 1", Palette.Porcelain, Palette.BrownHair, Palette.BlueEyes, Palette.Lips, female: false),
        Head(skeleton, "Male head 2", Palette.Honey, Palette.BlackHair, Palette.BrownEyes, Palette.DarkLips, female: false),
        Head(skeleton, "Male head 3", Palette.Umber, Palette.BlackHair, Palette.DarkEyes, Palette.DarkLips, female: false),
        Head(skeleton, "Male head 4", Palette.Olive, Palette.DarkBrownHair, Palette.GreenEyes, Palette.Lips, female: false));

    public static SceneObject[] Female(CharacterSkeleton skeleton) => Sculpt.SwitchedOff(
        Head(skeleton, "Female head 1", Palette.Rosy, Palette.BrownHair, Palette.GreenEyes, Palette.RedLipstick, female: true),
        Head(skeleton, "Female head 2", Palette.Bronze, Palette.BlackHair, Palette.BrownEyes, Palette.PinkLipstick, female: true),
        Head(skeleton, "Female head 3", Palette.Ebony, Palette.BlackHair, Palette.DarkEyes, Palette.DarkLips, female: true),
        Head(skeleton, "Female head 4", Palette.Porcelain, Palette.BlondeHair, Palette.BlueEyes, Palette.PinkLipstick, female: true));

    private static SceneObject Head(CharacterSkeleton skeleton, string name, Color skinTone, Color browColour, Color eyeColour, Color lipColour, bool female)
    {
        // One material per head, shared by ball, jaw, nose and ears, so a change to it recolours
        // them together.
        var skin = new Material(name + " skin", skinTone);
        var white = new Material(name + " eye white", Palette.EyeWhite);
        var iris = new Material(name + " eyes", eyeColour);
        var brow = new Material(name + " brows", browColour);
        var lips = new Material(name + " lips", lipColour);
        var head = Sculpt.Piece(skeleton.Head, name, PrimitiveShape.Sphere, Vector3.Zero, new Vector3(D), skin);

        // The jaw has to reach below the ball, whose lowest point is at -0.1175. The male jaw ends
        // at -0.055 - 0.075 = -0.13 and the female one at -0.12, which gives the smaller chin.
        var jaw = female ? new Vector3(0.17f, 0.13f, 0.17f) : new Vector3(0.19f, 0.15f, 0.19f);
        Feature(head, "Jaw", PrimitiveShape.Sphere, new Vector3(0f, -0.055f, female ? 0.008f : 0f), jaw, skin);
        var nose = female ? new Vector3(0.028f, 0.04f, 0.035f) : new Vector3(0.036f, 0.05f, 0.045f);
        Feature(head, "Nose", PrimitiveShape.Sphere, new Vector3(0f, -0.008f, 0.117f), nose, skin);
        // The 90 degree turn lays the capsule on its side, so its 0.05 height becomes the mouth's
        // width and its X size the fullness of the lips.
        Feature(head, "Mouth", PrimitiveShape.Capsule, new Vector3(0f, -0.052f, 0.108f), new Vector3(female ? 0.02f : 0.015f, 0.05f, 0.015f), lips, new Vector3(0f, 0f, 90f));
        // Side is the sign of X: -1 places a part on the left, 1 mirrors it to the right.
        foreach (var side in new[] { -1f, 1f })
        {
            var label = side < 0f ? "left" : "right";
            Feature(head, $"Ear {label}", PrimitiveShape.Sphere, new Vector3(0.116f * side, 0f, -0.005f), new Vector3(0.03f, 0.055f, 0.045f), skin);
            Feature(head, $"Eye {label}", PrimitiveShape.Sphere, new Vector3(0.042f * side, 0.018f, 0.098f), new Vector3(0.04f, 0.036f, 0.04f), white);
            // The iris reaches z 0.121 and the eye white 0.118, so 3 mm of it stands clear instead
            // of being buried.
            Feature(head, $"Iris {label}", PrimitiveShape.Sphere, new Vector3(0.042f * side, 0.018f, 0.115f), new Vector3(0.02f, 0.022f, 0.012f), iris);
            var browThickness = female ? 0.01f : 0.016f;
            // Subtracted from the 90 degrees that lay the brow flat. The sign of side mirrors the
            // slant: a female brow gets 102 degrees on the left and 78 on the right, a male one 94
            // and 86.
            var arch = female ? 12f * side : 4f * side;
            Feature(head, $"Brow {label}", PrimitiveShape.Capsule, new Vector3(0.044f * side, 0.053f, 0.102f), new Vector3(browThickness, 0.05f, browThickness), brow, new Vector3(0f, 0f, 90f - arch));
            if (female)
                Feature(head, $"Lashes {label}", PrimitiveShape.Capsule, new Vector3(0.043f * side, 0.035f, 0.108f), new Vector3(0.008f, 0.042f, 0.008f), brow, new Vector3(0f, 0f, 90f));
        }
        return head;
    }

    // Face parts are given in metres around the head's centre; the head ball's own scale is divided out.
    private static void Feature(SceneObject head, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Material material, Vector3 tiltDegrees = default) =>
        Sculpt.Piece(head, name, shape, position / D, size / D, material, tiltDegrees);
}
