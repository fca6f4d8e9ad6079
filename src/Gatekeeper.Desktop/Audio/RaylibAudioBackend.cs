using System.Runtime.InteropServices;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Logging;
using Raylib_cs;

namespace Gatekeeper.Desktop.Audio;

/// <summary>
/// Plays the engine's audio sources through the audio device. Each clip's PCM becomes one sound
/// the first time it plays; every voice is an alias of that sound, so any number of sources can
/// play the same clip at once. <see cref="Pump"/> (once a frame) restarts looping voices and
/// frees finished one-shots.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> mainVoices = [];
    private readonly List<(int Source, Sound Sound)> oneShots = [];

    private RaylibAudioBackend()
    {
    }

    /// <summary>Opens the audio device; without one, logs one warning and returns null so the game stays silent.</summary>
    public static RaylibAudioBackend? TryOpen(EngineLog log)
    {
        AlsaErrorSilencer.Install();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        log.Warning("No audio device could be opened; the game runs without sound.");
        return null;
    }

    public void Play(int source, AudioClip clip, float volume, bool loop)
    {
        Stop(source, mainOnly: true);
        var voice = new Voice(Raylib.LoadSoundAlias(SoundOf(clip)), loop);
        Raylib.SetSoundVolume(voice.Sound, volume);
        Raylib.PlaySound(voice.Sound);
        mainVoices[source] = voice;
    }

    public void PlayOneShot(int source, AudioClip clip, float volume)
    {
        var alias = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        oneShots.Add((source, alias));
    }

    public void Stop(int source) => Stop(source, mainOnly: false);

    public void Update(int source, float volume, bool loop)
    {
        if (mainVoices.TryGetValue(source, out var voice))
        {
            Raylib.SetSoundVolume(voice.Sound, volume);
            mainVoices[source] = voice with { Loop = loop };
        }
        foreach (var (owner, sound) in oneShots)
        {
            if (owner == source) Raylib.SetSoundVolume(sound, volume);
        }
    }

    public void Release(int source) => Stop(source);

    /// <summary>Restarts looping main voices that reached their end and frees finished one-shots.</summary>
    public void Pump()
    {
        foreach (var voice in mainVoices.Values)
        {
            if (voice.Loop && !Raylib.IsSoundPlaying(voice.Sound)) Raylib.PlaySound(voice.Sound);
        }
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsSoundPlaying(oneShots[i].Sound)) continue;
            Raylib.UnloadSoundAlias(oneShots[i].Sound);
            oneShots.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var voice in mainVoices.Values) Raylib.UnloadSoundAlias(voice.Sound);
        foreach (var (_, sound) in oneShots) Raylib.UnloadSoundAlias(sound);
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        mainVoices.Clear();
        oneShots.Clear();
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private void Stop(int source, bool mainOnly)
    {
        if (mainVoices.Remove(source, out var voice))
        {
            Raylib.StopSound(voice.Sound);
            Raylib.UnloadSoundAlias(voice.Sound);
        }
        if (mainOnly) return;
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].Source != source) continue;
            Raylib.StopSound(oneShots[i].Sound);
            Raylib.UnloadSoundAlias(oneShots[i].Sound);
            oneShots.RemoveAt(i);
        }
    }

    /// <summary>The clip's sound, made from its float PCM the first time.</summary>
    private Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        var samples = clip.samples;
        var data = (float*)NativeMemory.Alloc((nuint)Math.Max(samples.Length, 1), sizeof(float));
        try
        {
            samples.CopyTo(new Span<float>(data, samples.Length));
            var wave = new Wave
            {
                SampleCount = (uint)clip.frames,
                SampleRate = (uint)clip.frequency,
                SampleSize = 32,
                Channels = (uint)clip.channels,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        finally
        {
            NativeMemory.Free(data);
        }
        sounds[clip] = sound;
        return sound;
    }

    private readonly record struct Voice(Sound Sound, bool Loop);
}
