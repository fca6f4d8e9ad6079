using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Effects;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// An in-hand tool with its own animator and working sound (hair trimmer, water gun, beard spray),
/// set in the scene; a spraying tool also has its <see cref="spray"/>, a burst from its nozzle
/// fired again every <see cref="SprayInterval"/> while it works.
/// </summary>
public abstract class SoundingInHandTool : InHandDetector
{
    public const float SprayInterval = 0.15f;

#pragma warning disable CS0169 // Set in the scene; nothing reads them.
    [SceneField] private Animator? animator;
    [SceneField] private AudioSource? _trimmerAudioSource;
#pragma warning restore CS0169

    /// <summary>The nozzle's burst, pointing along its object's up; none for a tool that does not spray.</summary>
    public ParticleSystem? spray;

    private float nextBurst;

    /// <summary>Keeps the spray going while <paramref name="on"/>; the last burst dies away by itself.</summary>
    protected void Spray(bool on)
    {
        if (!on || !spray || Time.time < nextBurst) return;
        spray!.Play();
        nextBurst = Time.time + SprayInterval;
    }
}
