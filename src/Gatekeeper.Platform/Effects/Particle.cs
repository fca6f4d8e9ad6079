using System.Numerics;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Effects;

/// <summary>One live particle of a <see cref="ParticleSystem"/>, in world space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;

    /// <summary>Diameter in world units.</summary>
    public float size;

    /// <summary>The start colour with its alpha faded by the life already spent.</summary>
    public Color color;

    /// <summary>Seconds of game time lived so far.</summary>
    public float age;

    public float lifetime;
}
