using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Randomness;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Platform.Effects;

/// <summary>
/// A burst of simple particles. <see cref="Play"/> emits <see cref="burstCount"/> particles at
/// the object's position, flying within <see cref="spreadAngle"/> of its up axis; they move in
/// world space under gravity, fade out and die after <see cref="lifetime"/> seconds of game
/// time. Particles live in an array made when a burst first needs it, so frames allocate nothing.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const float Gravity = 9.81f;

    public int burstCount = 20;

    /// <summary>Seconds of game time each particle lives.</summary>
    public float lifetime = 1f;

    /// <summary>Speed of each particle at emission, world units per second.</summary>
    public float startSpeed = 3f;

    /// <summary>Half-angle in degrees of the cone around the up axis the particles fly in; 180 sends them everywhere.</summary>
    public float spreadAngle = 30f;

    public float startSize = 0.1f;

    public Color startColor = Color.White;

    /// <summary>Multiple of the world's gravity pulling the particles down.</summary>
    public float gravityModifier = 1f;

    /// <summary>Emit a burst each time the component becomes active.</summary>
    public bool playOnActivate = true;

    private RandomSource? random;

    // Each system draws from a stream seeded by its engine's effects generator, so a seeded run
    // makes the same particles in any process, whatever else runs beside it.
    private RandomSource Draws => random ??= new RandomSource((int)Engine.EffectsRandom.NextUInt());
    private Particle[] particles = [];

    /// <summary>Number of live particles; they occupy indices 0 to count - 1.</summary>
    public int particleCount { get; private set; }

    /// <summary>True from a burst until its last particle dies or <see cref="Stop"/>.</summary>
    public bool isPlaying => particleCount > 0;

    public ref readonly Particle GetParticle(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)particleCount, nameof(index));
        return ref particles[index];
    }

    /// <summary>Replaces any live particles with a fresh burst.</summary>
    public void Play()
    {
        var count = Math.Max(0, burstCount);
        if (particles.Length < count) particles = new Particle[count];
        var origin = transform.position;
        var up = Vector3.Normalize(transform.up);
        var side = Vector3.Cross(up, MathF.Abs(up.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX);
        side = Vector3.Normalize(side);
        var across = Vector3.Cross(up, side);
        var minCos = MathF.Cos(Math.Clamp(spreadAngle, 0f, 180f) * MathF.PI / 180f);
        for (var i = 0; i < count; i++)
        {
            var cos = minCos + (1f - minCos) * Draws.value;
            var sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
            var turn = Draws.value * 2f * MathF.PI;
            var direction = up * cos + (side * MathF.Cos(turn) + across * MathF.Sin(turn)) * sin;
            particles[i] = new Particle
            {
                position = origin,
                velocity = direction * startSpeed,
                size = startSize,
                color = startColor,
                age = 0f,
                lifetime = lifetime,
            };
        }
        particleCount = lifetime > 0f ? count : 0;
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Stop() => particleCount = 0;

    protected internal override void OnActivate()
    {
        RenderRegistry.Of(Engine).ParticleSystems.Add(this);
        if (playOnActivate) Play();
    }

    protected internal override void OnDeactivate()
    {
        RenderRegistry.Of(Engine).ParticleSystems.Remove(this);
        Stop();
    }

    protected internal override void OnFrame()
    {
        if (particleCount == 0) return;
        var delta = Engine.Clock.deltaTime;
        var pull = new Vector3(0f, -Gravity * gravityModifier * delta, 0f);
        var i = 0;
        while (i < particleCount)
        {
            ref var particle = ref particles[i];
            particle.age += delta;
            if (particle.age >= particle.lifetime)
            {
                particles[i] = particles[--particleCount];
                continue;
            }
            particle.velocity += pull;
            particle.position += particle.velocity * delta;
            particle.color = startColor.WithAlpha(startColor.a * (1f - particle.age / particle.lifetime));
            i++;
        }
    }
}
