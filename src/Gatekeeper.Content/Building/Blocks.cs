using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Building;

/// <summary>Scenery made of single primitives placed under a parent object: a shape at a local pose and size, in one colour.</summary>
public static class Blocks
{
    /// <summary>A box centred at <paramref name="position"/> with edges <paramref name="size"/>; a solid one carries a box collider.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, Color color, bool solid = false)
    {
        var block = Shape(parent, name, PrimitiveShape.Box, position, Quaternion.Identity, size, color);
        if (solid) block.AddComponent<BoxCollider>();
        return block;
    }

    /// <summary>Lets the sun through a block made here: ground, paint and roofs that only receive shadows.</summary>
    public static SceneObject CastingNoShadow(SceneObject block)
    {
        ArgumentNullException.ThrowIfNull(block);
        block.GetComponent<PrimitiveRenderer>()!.castShadows = false;
        return block;
    }

    /// <summary>Lays <paramref name="pattern"/> over a block made here, one repeat every <paramref name="metres"/>.</summary>
    public static SceneObject Patterned(SceneObject block, SurfacePattern pattern, float metres)
    {
        ArgumentNullException.ThrowIfNull(block);
        var material = block.GetComponent<PrimitiveRenderer>()!.sharedMaterial!;
        material.pattern = pattern;
        material.patternSize = metres;
        return block;
    }

    /// <summary>A shape that nothing collides with.</summary>
    public static SceneObject Shape(SceneObject parent, string name, PrimitiveShape shape, Vector3 position, Quaternion rotation, Vector3 size, Color color)
    {
        var block = parent.CreateChild(name);
        block.transform.localPosition = position;
        block.transform.localRotation = rotation;
        block.transform.localScale = size;
        var renderer = block.AddComponent<PrimitiveRenderer>();
        renderer.shape = shape;
        renderer.sharedMaterial = new Material(name, color);
        return block;
    }
}
