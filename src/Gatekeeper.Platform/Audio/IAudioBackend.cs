namespace Gatekeeper.Platform.Audio;

/// <summary>
/// Makes the sound of audio sources heard. Each source is known by a handle that stays the same
/// for its life. Volumes given are effective: the source's volume times its channel's gain, or 0 while it is muted.
/// Calls come on the main thread; a backend must not throw for an unknown handle.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts <paramref name="clip"/> from its beginning on the source's main voice, replacing what that voice played.</summary>
    void Play(int source, AudioClip clip, float volume, bool loop);

    /// <summary>Plays <paramref name="clip"/> once on an extra voice of the source; the main voice is untouched.</summary>
    void PlayOneShot(int source, AudioClip clip, float volume);

    /// <summary>Silences every voice of the source.</summary>
    void Stop(int source);

    /// <summary>The source's effective volume or loop flag changed; applies to all its voices still sounding.</summary>
    void Update(int source, float volume, bool loop);

    /// <summary>The source is gone; anything kept for it may be freed.</summary>
    void Release(int source);
}
