/*
 * These tests check a particle burst's motion, fading, end of life and memory use by stepping a
 * headless host. The Burst helper builds the same emitter for each test, varying only whether it
 * plays on activation. Its speed, lifetime and zero gravity make position and alpha computable
 * from the number of frames run.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Effects;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Tests.Effects;

public sealed class ParticleSystemTests
{
    /// <summary>
    /// The caller owns the returned host and has to dispose it.
    /// </summary>
    private static (HeadlessHost Host, ParticleSystem Burst) Burst(bool playOnActivate)
    {
        var host = new HeadlessHost();
        ParticleSystem? burst = null;
        host.BuildScene(_ =>
        {
            var cash = new SceneObject("Cash");
            cash.transform.position = new Vector3(2f, 1f, 0f);
            burst = cash.AddComponent<ParticleSystem>();
            burst.burstCount = 25;
            burst.lifetime = 0.5f;
            burst.startSpeed = 4f;
            burst.spreadAngle = 20f;
            burst.startColor = Color.Green;
            // Without gravity the particles fly straight, so distance is simply speed times time.
            burst.gravityModifier = 0f;
            burst.playOnActivate = playOnActivate;
        });
        return (host, burst!);
    }

    [Fact]
    public void A_burst_lives_for_its_lifetime_flying_within_its_cone_then_is_gone()
    {
        var (host, burst) = Burst(playOnActivate: true);
        using var _host = host;
        Assert.True(burst.isPlaying);
        Assert.Equal(25, burst.particleCount);

        host.RunFrames(6); // 0.1 s
        for (var i = 0; i < burst.particleCount; i++)
        {
            var particle = burst.GetParticle(i);
            var travelled = particle.position - new Vector3(2f, 1f, 0f);
            var angle = MathF.Acos(Vector3.Normalize(travelled).Y) * 180f / MathF.PI;
            // The cone is 20 degrees around +Y; the extra degree absorbs rounding. Distance is 4 ×
            // 0.1 = 0.4, and alpha has faded by 0.1 / 0.5, to about 0.8.
            Assert.InRange(angle, 0f, 21f);
            Assert.Equal(0.4f, travelled.Length(), 3);
            Assert.InRange(particle.color.a, 0.75f, 0.85f);
        }

        // This makes 29 frames, one short of the 30 that fill the 0.5 s lifetime.
        host.RunFrames(23);
        Assert.Equal(25, burst.particleCount);
        host.RunFrames(1);
        Assert.Equal(0, burst.particleCount);
        Assert.False(burst.isPlaying);
    }

    [Fact]
    public void Particles_keep_game_time_stop_on_request_and_are_not_emitted_unless_asked()
    {
        var (host, burst) = Burst(playOnActivate: false);
        using var _host = host;
        Assert.False(burst.isPlaying);

        host.Engine.Clock.timeScale = 0f;
        burst.Play();
        // Two seconds of frames, four lifetimes, neither age nor move particles while game time
        // stands still.
        host.RunFrames(120);
        Assert.Equal(25, burst.particleCount);
        Assert.Equal(new Vector3(2f, 1f, 0f), burst.GetParticle(0).position);

        burst.Stop();
        Assert.False(burst.isPlaying);
        Assert.Throws<ArgumentOutOfRangeException>(() => burst.GetParticle(0));
    }

    [Fact]
    public void Simulating_and_replaying_bursts_allocates_nothing()
    {
        var (host, burst) = Burst(playOnActivate: true);
        using var _host = host;
        // Warm-up frames keep first-use allocations out of the measurement.
        host.RunFrames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            // Replays at 0, 40 and 80: the first hits a live burst, the others come after the
            // 30-frame lifetime has passed.
            if (i % 40 == 0) burst.Play();
            host.RunFrames(1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
