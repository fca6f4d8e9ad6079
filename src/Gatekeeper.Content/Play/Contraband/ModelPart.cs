using System.Numerics;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Contraband;

/// <summary>One piece of an item's model: a primitive at an offset from the item's origin, in metres.</summary>
public readonly record struct ModelPart(PrimitiveShape Shape, Vector3 Offset, Vector3 Size, Color Color, float TiltDegrees = 0f);
