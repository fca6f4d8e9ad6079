/*
 * Lists the name of each clip that is started, in call order, whether as a looping or single voice
 * or as a one-shot; stopping, updating and releasing leave the list unchanged.
 */
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Tests.EconomyUi;

/// <summary>An audio backend that remembers which clip each source's main voice was last started with.</summary>
internal sealed class AudioRecorder : IAudioBackend
{
    public List<string> Started { get; } = [];

    /// <summary>
    /// Replaces the engine's backend, so clips started before this call are not in the list.
    /// </summary>
    public static AudioRecorder InstallOn(Engine engine)
    {
        var recorder = new AudioRecorder();
        AudioSystem.Of(engine).Backend = recorder;
        return recorder;
    }

    public void Play(int source, AudioClip clip, float volume, bool loop) => Started.Add(clip.name);

    public void PlayOneShot(int source, AudioClip clip, float volume) => Started.Add(clip.name);

    public void Stop(int source)
    {
    }

    public void Update(int source, float volume, bool loop)
    {
    }

    public void Release(int source)
    {
    }
}
