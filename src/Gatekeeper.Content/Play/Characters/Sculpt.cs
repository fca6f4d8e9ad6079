using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// Shapes a character from primitives. Positions are in the parent's space; sizes are the
/// piece's full extents along its own axes, in metres, whatever the shape (a capsule's extents
/// are its width, its height caps included, and its depth).
/// </summary>
internal static class Sculpt
{
    private const float CapsuleDiameter = 0.5f;

    /// <summary>An empty node: a pivot or a group.</summary>
    public static SceneObject Node(SceneObject parent, string name, Vector3 position)
    {
        var node = parent.CreateChild(name);
        node.transform.localPosition = position;
        return node;
    }

    /// <summary>An empty node at the parent's origin, switched off until the character is dressed.</summary>
    public static SceneObject Alternative(SceneObject parent, string name)
    {
        var alternative = parent.CreateChild(name);
        alternative.SetActive(false);
        return alternative;
    }

    /// <summary>An alternative made of pieces of one colour: <paramref name="shape"/> adds them with the material it is given.</summary>
    public static SceneObject Alternative(SceneObject parent, string name, Color colour, Action<SceneObject, Material> shape)
    {
        var alternative = Alternative(parent, name);
        shape(alternative, new Material(name, colour));
        return alternative;
    }

    /// <summary>Switches every entry off (as alternatives rest in a template) and returns them.</summary>
    public static SceneObject[] SwitchedOff(params SceneObject[] entries)
    {
        foreach (var entry in entries) entry.SetActive(false);
        return entries;
    }

    public static SceneObject Piece(SceneObject parent, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Material material, Vector3 tiltDegrees = default)
    {
        var piece = Node(parent, name, position);
        piece.transform.localRotation = Rotations.FromEulerDegrees(tiltDegrees.X, tiltDegrees.Y, tiltDegrees.Z);
        piece.transform.localScale = shape == PrimitiveShape.Capsule ? new Vector3(size.X / CapsuleDiameter, size.Y, size.Z / CapsuleDiameter) : size;
        var renderer = piece.AddComponent<PrimitiveRenderer>();
        renderer.shape = shape;
        renderer.sharedMaterial = material;
        return piece;
    }

    /// <summary>A piece lying along the parent's X axis (a capsule or cylinder turned on its side): <paramref name="length"/> across, <paramref name="thickness"/> round.</summary>
    public static SceneObject Across(SceneObject parent, string name, PrimitiveShape shape, Vector3 position, float length, float thickness, Material material, float rollDegrees = 0f) =>
        Piece(parent, name, shape, position, new Vector3(thickness, length, thickness), material, new Vector3(0f, 0f, 90f + rollDegrees));

    /// <summary>A piece lying along the parent's Z axis (pointing forward): <paramref name="length"/> long, <paramref name="width"/> wide and <paramref name="height"/> tall.</summary>
    public static SceneObject Lengthwise(SceneObject parent, string name, PrimitiveShape shape, Vector3 position, float length, float width, float height, Material material, float pitchDegrees = 0f) =>
        Piece(parent, name, shape, position, new Vector3(width, length, height), material, new Vector3(90f + pitchDegrees, 0f, 0f));
}
