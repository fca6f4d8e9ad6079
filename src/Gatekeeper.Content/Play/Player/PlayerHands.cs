using System.Numerics;
using Gatekeeper.Content.Play.Characters;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Player;

/// <summary>
/// The inspector's hands under the camera: two gloveless hands in uniform sleeves with a gold
/// cuff, made of rounded pieces (a flattened ball of a palm, capsule fingers and thumb), coming
/// into the view's lower corners. Their object carries the hands' animator and
/// <see cref="AnimationEvents"/>. Nothing on them collides.
/// </summary>
public static class PlayerHands
{
    public const string ObjectName = "Hands";

    private static readonly Color Skin = Palette.Olive;
    private static readonly Color Sleeve = new(0.16f, 0.22f, 0.36f);
    private static readonly Color Cuff = Palette.Gold;

    // Finger lengths from the thumb side out, and how far apart they sit.
    private static readonly float[] FingerLengths = [0.068f, 0.076f, 0.071f, 0.058f];
    private const float FingerSpacing = 0.021f;
    private const float FingerThickness = 0.021f;

    public static AnimationEvents Build(SceneObject camera)
    {
        var hands = camera.CreateChild(ObjectName);
        hands.layer = PlayLayers.Player;
        var skin = new Material("Hand skin", Skin);
        var sleeve = new Material("Hand sleeve", Sleeve);
        var cuff = new Material("Hand cuff", Cuff);
        // Turned in toward the middle of the view and tipped up a little, as hands held out before the chest.
        Hand(hands, HandsRig.RightHand, HandsRig.RightRest, side: 1f, new Vector3(-8f, -14f, -10f), skin, sleeve, cuff);
        Hand(hands, HandsRig.LeftHand, HandsRig.LeftRest, side: -1f, new Vector3(-8f, 14f, 10f), skin, sleeve, cuff);
        // They cast no sun shadow: swaying at rest, they would have the sun's map redrawn all the time.
        foreach (var renderer in hands.GetComponentsInChildren<PrimitiveRenderer>()) renderer.castShadows = false;
        hands.AddComponent<Animator>().controller = HandsRig.Controller;
        return hands.AddComponent<AnimationEvents>();
    }

    /// <summary>A hand palm-down along its +Z: <paramref name="side"/> is +1 for the right hand, −1 for the left (the thumb on the inner side).</summary>
    private static void Hand(SceneObject hands, string name, Vector3 rest, float side, Vector3 tiltDegrees, Material skin, Material sleeve, Material cuff)
    {
        var hand = Sculpt.Node(hands, name, rest);
        hand.transform.localRotation = Rotations.FromEulerDegrees(tiltDegrees.X, tiltDegrees.Y, tiltDegrees.Z);
        Sculpt.Lengthwise(hand, "Sleeve", PrimitiveShape.Capsule, new Vector3(0f, -0.005f, -0.22f), 0.34f, 0.105f, 0.1f, sleeve);
        Sculpt.Lengthwise(hand, "Cuff", PrimitiveShape.Cylinder, new Vector3(0f, -0.005f, -0.06f), 0.03f, 0.11f, 0.105f, cuff);
        Sculpt.Lengthwise(hand, "Wrist", PrimitiveShape.Capsule, new Vector3(0f, 0f, -0.035f), 0.09f, 0.07f, 0.055f, skin);
        Sculpt.Piece(hand, "Palm", PrimitiveShape.Sphere, new Vector3(0f, 0f, 0.025f), new Vector3(0.095f, 0.042f, 0.105f), skin);
        Sculpt.Piece(hand, "Thumb", PrimitiveShape.Capsule, new Vector3(-0.048f * side, 0.004f, 0.03f), new Vector3(0.026f, 0.07f, 0.026f), skin, new Vector3(70f, -35f * side, 0f));
        var fingers = Sculpt.Node(hand, HandsRig.Fingers, new Vector3(0f, 0f, 0.07f));
        for (var i = 0; i < FingerLengths.Length; i++)
        {
            var length = FingerLengths[i];
            var across = (i - 1.5f) * FingerSpacing * side;
            Sculpt.Lengthwise(fingers, "Finger " + (i + 1), PrimitiveShape.Capsule, new Vector3(across, 0f, length * 0.5f - 0.005f), length, FingerThickness, FingerThickness, skin);
        }
        foreach (var part in hand.GetComponentsInChildren<Transform>(includeInactive: true)) part.sceneObject.layer = PlayLayers.Player;
    }
}
