namespace Gatekeeper.Platform.Audio;

/// <summary>The backend with no sound device: sources still keep time, nothing is heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public static readonly SilentAudioBackend Instance = new();

    public void Play(int source, AudioClip clip, float volume, bool loop)
    {
    }

    public void PlayOneShot(int source, AudioClip clip, float volume)
    {
    }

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
