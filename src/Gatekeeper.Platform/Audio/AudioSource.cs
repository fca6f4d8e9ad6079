using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Audio;

/// <summary>
/// Plays clips through the engine's <see cref="AudioSystem"/>. A source has one main voice
/// (<see cref="Play"/> restarts it, cutting off what it played) and a few extra voices for
/// <see cref="PlayOneShot"/>. Playback keeps real time, unaffected by the time scale; a source
/// that is deactivated or destroyed falls silent.
/// </summary>
public sealed class AudioSource : Component
{
    private const int OneShotVoices = 8;

    /// <summary>The clip <see cref="Play"/> starts.</summary>
    public AudioClip? clip;

    public bool mute;

    /// <summary>Start <see cref="clip"/> each time the source becomes active.</summary>
    public bool playOnActivate;

    /// <summary>Whose output gain applies: the game's sounds (the default) or the music. The gain is the host's and leaves <see cref="volume"/> as it is.</summary>
    public AudioChannel channel;

    [SceneField] private float volumeLevel = 1f;
    [SceneField] private bool looping;

    private readonly double[] oneShotEnds = new double[OneShotVoices];
    private int handle;
    private AudioClip? mainClip;
    private double mainStart;
    private float sentVolume;
    private bool sentLoop;

    /// <summary>0 (silent) to 1 (full); values outside are clamped.</summary>
    public float volume
    {
        get => volumeLevel;
        set => volumeLevel = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether the main voice starts over when its clip ends. Turned off while playing, the clip finishes its current pass.</summary>
    public bool loop
    {
        get => looping;
        set
        {
            if (looping == value) return;
            if (looping && mainClip is not null && mainClip.length > 0f)
            {
                var now = Now;
                mainStart = now - (now - mainStart) % mainClip.length;
            }
            looping = value;
        }
    }

    /// <summary>True while the main voice's clip has not yet run its length in real time (always, while looping), or a one-shot still sounds.</summary>
    public bool isPlaying
    {
        get
        {
            var now = Now;
            if (MainSounding(now)) return true;
            for (var i = 0; i < oneShotEnds.Length; i++)
            {
                if (oneShotEnds[i] > now) return true;
            }
            return false;
        }
    }

    /// <summary>Seconds into the main voice's clip, 0 when it is not playing.</summary>
    public float time
    {
        get
        {
            var now = Now;
            if (!MainSounding(now)) return 0f;
            var elapsed = now - mainStart;
            return (float)(looping ? elapsed % mainClip!.length : elapsed);
        }
    }

    private double Now => Engine.Clock.UnscaledElapsed;

    private float EffectiveVolume(AudioSystem system) => mute ? 0f : volumeLevel * system.GainOf(channel);

    /// <summary>Starts <see cref="clip"/> from its beginning on the main voice; with no clip the source falls silent.</summary>
    public void Play()
    {
        if (!CanSound(nameof(Play))) return;
        if (clip is null || clip.length <= 0f)
        {
            Stop();
            return;
        }
        mainClip = clip;
        mainStart = Now;
        var system = AudioSystem.Of(Engine);
        system.CountPlay(clip);
        sentVolume = EffectiveVolume(system);
        sentLoop = looping;
        system.Backend.Play(handle, clip, sentVolume, sentLoop);
    }

    /// <summary>Plays <paramref name="oneShot"/> once alongside the main voice, at this source's volume.</summary>
    public void PlayOneShot(AudioClip? oneShot)
    {
        if (oneShot is null)
        {
            Engine.Log.Warning($"AudioSource on '{name}' was asked to play a one-shot without a clip.");
            return;
        }
        if (!CanSound(nameof(PlayOneShot))) return;
        var voice = 0;
        for (var i = 1; i < oneShotEnds.Length; i++)
        {
            if (oneShotEnds[i] < oneShotEnds[voice]) voice = i;
        }
        oneShotEnds[voice] = Now + oneShot.length;
        var system = AudioSystem.Of(Engine);
        system.CountPlay(oneShot);
        system.Backend.PlayOneShot(handle, oneShot, EffectiveVolume(system));
    }

    /// <summary>Silences the main voice and every one-shot.</summary>
    public void Stop()
    {
        var wasSounding = isPlaying;
        mainClip = null;
        Array.Clear(oneShotEnds);
        if (wasSounding && handle != 0) AudioSystem.Of(Engine).Backend.Stop(handle);
    }

    internal void SendChanges(AudioSystem system)
    {
        var effective = EffectiveVolume(system);
        if (effective == sentVolume && looping == sentLoop) return;
        sentVolume = effective;
        sentLoop = looping;
        if (isPlaying) system.Backend.Update(handle, effective, looping);
    }

    protected internal override void OnActivate()
    {
        var system = AudioSystem.Of(Engine);
        if (handle == 0) handle = system.NextHandle();
        system.Sources.Add(this);
        if (playOnActivate && clip is not null) Play();
    }

    protected internal override void OnDeactivate()
    {
        Stop();
        AudioSystem.Of(Engine).Sources.Remove(this);
    }

    protected internal override void OnDestroy()
    {
        if (handle != 0) AudioSystem.Of(Engine).Backend.Release(handle);
    }

    private bool MainSounding(double now) => mainClip is not null && (looping || now - mainStart < mainClip.length);

    private bool CanSound(string operation)
    {
        if (isActiveAndEnabled) return true;
        Engine.Log.Warning($"AudioSource on '{name}' cannot {operation} while it is disabled or its object is inactive.");
        return false;
    }
}
