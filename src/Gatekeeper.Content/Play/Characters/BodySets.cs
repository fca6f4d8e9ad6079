using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// The two body sets, each a list of skin-coloured parts switched on together: torso, hips and
/// neck on the figure, an arm, a hand and its thumb on each shoulder hinge, a leg on each hip hinge. The
/// dresser gives them the chosen head's skin, so their own material only shows in the template.
/// </summary>
internal static class BodySets
{
    public static SceneObject[] Male(CharacterSkeleton skeleton) =>
        Build(skeleton, "Male", new Material("Male skin", Palette.Olive), torsoWidth: 0.38f, hipWidth: 0.34f, armThickness: 0.09f, legThickness: 0.13f);

    public static SceneObject[] Female(CharacterSkeleton skeleton) =>
        Build(skeleton, "Female", new Material("Female skin", Palette.Rosy), torsoWidth: 0.34f, hipWidth: 0.36f, armThickness: 0.075f, legThickness: 0.12f);

    private static SceneObject[] Build(CharacterSkeleton skeleton, string sex, Material skin, float torsoWidth, float hipWidth, float armThickness, float legThickness)
    {
        var figure = skeleton.Figure;
        var parts = new List<SceneObject>
        {
            Sculpt.Piece(figure, sex + " torso", PrimitiveShape.Capsule, new Vector3(0f, Proportions.TorsoCentre, 0f), new Vector3(torsoWidth, 0.6f, 0.22f), skin),
            Sculpt.Piece(figure, sex + " hips", PrimitiveShape.Sphere, new Vector3(0f, 0.93f, 0f), new Vector3(hipWidth, 0.22f, 0.23f), skin),
            Sculpt.Piece(figure, sex + " neck", PrimitiveShape.Cylinder, new Vector3(0f, Proportions.NeckHeight, 0f), new Vector3(0.1f, 0.16f, 0.1f), skin),
        };
        foreach (var (arm, side, inward) in new[] { (skeleton.LeftArm, "left", 1f), (skeleton.RightArm, "right", -1f) })
        {
            parts.Add(Sculpt.Piece(arm, $"{sex} {side} arm", PrimitiveShape.Capsule, new Vector3(0f, -0.3f, 0f), new Vector3(armThickness, Proportions.ArmLength + 0.02f, armThickness), skin));
            parts.Add(Sculpt.Piece(arm, $"{sex} {side} hand", PrimitiveShape.Sphere, new Vector3(0f, -Proportions.HandDrop, 0.005f), new Vector3(armThickness * 0.95f, 0.11f, 0.06f), skin));
            // A thumb forward and toward the body, so the hand reads as a hand from the booth.
            parts.Add(Sculpt.Piece(arm, $"{sex} {side} thumb", PrimitiveShape.Capsule, new Vector3(0.022f * inward, -Proportions.HandDrop + 0.02f, 0.035f), new Vector3(0.03f, 0.075f, 0.03f), skin));
        }
        foreach (var (leg, side) in new[] { (skeleton.LeftLeg, "left"), (skeleton.RightLeg, "right") })
            parts.Add(Sculpt.Piece(leg, $"{sex} {side} leg", PrimitiveShape.Capsule, new Vector3(0f, -Proportions.LegLength / 2f, 0f), new Vector3(legThickness, Proportions.LegLength, legThickness), skin));
        return Sculpt.SwitchedOff([.. parts]);
    }
}
