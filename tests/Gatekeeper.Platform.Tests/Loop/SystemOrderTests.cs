/*
 * Checks that tweens are applied before audio is sent to its backend within a frame, although the
 * audio system was created first. Otherwise a volume change would be heard a frame late.
 */
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Tests.Audio;
using Gatekeeper.Platform.Tweening;

namespace Gatekeeper.Platform.Tests.Loop;

public sealed class SystemOrderTests
{
    [Fact]
    public void A_volume_tweened_in_a_frame_reaches_the_backend_that_frame_even_when_audio_was_made_first()
    {
        using var host = new HeadlessHost();
        var backend = new RecordingBackend();
        AudioSystem.Of(host.Engine).Backend = backend;
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.clip = AudioClip.Create("hum", new float[1000], channels: 1, frequency: 100);
        source.Play();
        // The tween is shorter than one frame, so it ends at volume 0 in the single frame below.
        Tweens.Float(1f, 0f, 0.01f, v => source.volume = v);

        host.RunFrames(1);

        Assert.Equal("update 1 0 once", backend.calls[^1]);
    }
}
