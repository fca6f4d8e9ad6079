namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// The unit shapes a <see cref="PrimitiveRenderer"/> draws, centred on the object's origin before
/// its transform (scale included) is applied.
/// </summary>
public enum PrimitiveShape
{
    /// <summary>A cube with edges of length 1.</summary>
    Box,

    /// <summary>A sphere of diameter 1.</summary>
    Sphere,

    /// <summary>A cylinder of diameter 1 and height 1 along the local Y axis.</summary>
    Cylinder,

    /// <summary>A capsule of height 1 along the local Y axis and diameter 0.5 (caps of radius 0.25).</summary>
    Capsule,

    /// <summary>A 1 by 1 square in the local XZ plane, facing +Y.</summary>
    Plane,
}
