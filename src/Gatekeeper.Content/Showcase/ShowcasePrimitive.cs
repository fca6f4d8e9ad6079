using System.Numerics;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Showcase;

/// <summary>One shape of the showcase layouts: what it is, where, and its colour.</summary>
public readonly record struct ShowcasePrimitive(PrimitiveShape Shape, Vector3 Position, Quaternion Rotation, Vector3 Scale, Color Color, bool CastsShadow = true)
{
    public Matrix4x4 World => Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}
