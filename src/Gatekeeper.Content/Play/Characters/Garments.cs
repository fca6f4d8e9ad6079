using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// Builds garments that cover more than one moving part: the garment is one switchable object on
/// <c>owner</c>, and its limb pieces are switchable objects under their hinges, linked to it.
/// </summary>
internal static class Garments
{
    public static SceneObject Linked(SceneObject owner, string name, Color colour, Action<SceneObject, Material> main, params LimbPiece[] limbs)
    {
        var pieces = new SceneObject[limbs.Length];
        var garment = Sculpt.Alternative(owner, name, colour, (body, material) =>
        {
            main(body, material);
            for (var i = 0; i < limbs.Length; i++)
            {
                pieces[i] = Sculpt.Alternative(limbs[i].Hinge, $"{name} on {limbs[i].Hinge.name}");
                limbs[i].Shape(pieces[i], material);
            }
        });
        garment.AddComponent<LinkedPieces>().pieces = pieces;
        return garment;
    }

    /// <summary>The same limb piece on both arms or both legs.</summary>
    public static LimbPiece[] OnBoth(SceneObject left, SceneObject right, Action<SceneObject, Material> shape) => [new(left, shape), new(right, shape)];
}
