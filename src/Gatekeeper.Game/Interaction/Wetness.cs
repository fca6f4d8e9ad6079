using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// A part the water gun has wetted: its pieces (the renderers on it and below it, short of a part
/// with a body of its own) look darker until it dries, <see cref="DrySeconds"/> after the last
/// water that hit it; then they take their own colours back and the wetness goes.
/// </summary>
public sealed class Wetness : Component
{
    public const float DrySeconds = 6f;

    /// <summary>How much of its colour a wet piece keeps.</summary>
    public const float WetShade = 0.55f;

    private PrimitiveRenderer[] pieces = [];
    private Color[] dryColours = [];
    private float wetUntil;

    /// <summary>Wets <paramref name="part"/> now, or keeps it wet longer if it already is.</summary>
    public static void Soak(SceneObject part)
    {
        var wet = part.GetComponent<Wetness>() ?? part.AddComponent<Wetness>();
        wet.wetUntil = Time.time + DrySeconds;
    }

    protected override void OnCreate()
    {
        var found = new List<PrimitiveRenderer>();
        Collect(sceneObject, found, [], isPart: true);
        pieces = [.. found];
        dryColours = new Color[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var colour = pieces[i].material.color;
            dryColours[i] = colour;
            pieces[i].material.color = new Color(colour.r * WetShade, colour.g * WetShade, colour.b * WetShade, colour.a);
        }
    }

    protected override void OnFrame()
    {
        if (Time.time < wetUntil) return;
        for (var i = 0; i < pieces.Length; i++)
        {
            if (pieces[i]) pieces[i].material.color = dryColours[i];
        }
        Destroy(this);
    }

    // Another limb (its own body) wets on its own.
    private static void Collect(SceneObject node, List<PrimitiveRenderer> found, List<PrimitiveRenderer> onNode, bool isPart)
    {
        if (!isPart && node.GetComponent<PhysicsBody>()) return;
        node.GetComponents(onNode);
        found.AddRange(onNode);
        var children = node.transform;
        for (var i = 0; i < children.childCount; i++) Collect(children.GetChild(i).sceneObject, found, onNode, isPart: false);
    }
}
