/*
 * Turns each backend call into one line of text, in order, so a test can compare a whole run with
 * a list of strings.
 */
using Gatekeeper.Platform.Audio;

namespace Gatekeeper.Platform.Tests.Audio;

/// <summary>An audio backend that writes down every call it gets.</summary>
internal sealed class RecordingBackend : IAudioBackend
{
    public List<string> calls = [];

    /// <summary>
    /// Volumes are rounded to at most two decimals, so float noise such as 0.40000001 reads as 0.4
    /// in the expected text.
    /// </summary>
    public void Play(int source, AudioClip clip, float volume, bool loop) => calls.Add($"play {source} {clip.name} {volume:0.##} {(loop ? "loop" : "once")}");

    public void PlayOneShot(int source, AudioClip clip, float volume) => calls.Add($"oneshot {source} {clip.name} {volume:0.##}");

    public void Stop(int source) => calls.Add($"stop {source}");

    public void Update(int source, float volume, bool loop) => calls.Add($"update {source} {volume:0.##} {(loop ? "loop" : "once")}");

    public void Release(int source) => calls.Add($"release {source}");
}
