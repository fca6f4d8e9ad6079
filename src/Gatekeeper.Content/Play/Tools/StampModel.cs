using System.Numerics;
using Gatekeeper.Content.Play.Characters;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>A rubber stamp standing on its pad (the object's origin): a wooden knob on a handle over a block with a coloured rubber face.</summary>
internal static class StampModel
{
    public const float Height = 0.13f;

    private static readonly Color Wood = new(0.5f, 0.32f, 0.18f);

    public static void Build(SceneObject root, Color ink)
    {
        var wood = new Material("Stamp wood", Wood);
        var colour = new Material("Stamp ink", ink);
        Sculpt.Piece(root, "Face", PrimitiveShape.Box, new Vector3(0f, 0.006f, 0f), new Vector3(0.075f, 0.012f, 0.05f), colour);
        Sculpt.Piece(root, "Block", PrimitiveShape.Box, new Vector3(0f, 0.027f, 0f), new Vector3(0.08f, 0.03f, 0.055f), colour);
        Sculpt.Piece(root, "Handle", PrimitiveShape.Cylinder, new Vector3(0f, 0.07f, 0f), new Vector3(0.022f, 0.06f, 0.022f), wood);
        Sculpt.Piece(root, "Knob", PrimitiveShape.Sphere, new Vector3(0f, 0.112f, 0f), new Vector3(0.042f), wood);
    }
}
