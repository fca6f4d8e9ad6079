/*
 * Checks what an AudioSource reports through isPlaying and which calls it makes on its backend.
 * Speaker builds a host with one source and a RecordingBackend, and the tests play, run frames and
 * compare the recorded calls as text. Sixty frames make one second here, so the half-second clip
 * lasts 30 frames. Starts and stops are recorded as they happen, while volume, gain and loop
 * changes are sent as one update when a frame runs.
 */
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Platform.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>Half a second of stereo silence at 1000 frames per second.</summary>
    private static readonly AudioClip HalfSecond = AudioClip.Create("beep", new float[1000], channels: 2, frequency: 1000);

    /// <summary>
    /// The backend is set before the scene is built, so a source that plays on activation is
    /// recorded too. setup runs after the clip is assigned. The caller owns the host and must
    /// dispose it.
    /// </summary>
    private static (HeadlessHost Host, AudioSource Source, RecordingBackend Backend) Speaker(Action<AudioSource>? setup = null)
    {
        var host = new HeadlessHost();
        var backend = new RecordingBackend();
        AudioSystem.Of(host.Engine).Backend = backend;
        AudioSource? source = null;
        host.BuildScene(_ =>
        {
            source = new SceneObject("Speaker").AddComponent<AudioSource>();
            source.clip = HalfSecond;
            setup?.Invoke(source);
        });
        return (host, source!, backend);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_clip_plays_for_its_length_in_real_time_whatever_the_time_scale(float timeScale)
    {
        var (host, source, backend) = Speaker();
        using var _host = host;
        host.Engine.Clock.timeScale = timeScale;
        source.Play();

        host.RunFrames(29);
        Assert.True(source.isPlaying);
        host.RunFrames(1);
        Assert.False(source.isPlaying);
        // A clip that runs out is not followed by a stop call; the backend is only told to play it
        // once.
        Assert.Equal(["play 1 beep 1 once"], backend.calls);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped_and_finishes_its_pass_when_looping_is_turned_off()
    {
        var (host, source, backend) = Speaker(s => s.loop = true);
        using var _host = host;
        source.Play();
        host.RunFrames(100);
        Assert.True(source.isPlaying);

        host.RunFrames(10); // 110 frames: 2/3 of the way through the fourth pass
        // Ten frames of the fourth pass remain, so the source still plays after nine more and has
        // ended after eleven.
        source.loop = false;
        host.RunFrames(9);
        Assert.True(source.isPlaying);
        host.RunFrames(2);
        Assert.False(source.isPlaying);

        source.loop = true;
        source.Play();
        // No frame runs between Play and Stop, and both calls are still recorded.
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(["play 1 beep 1 loop", "update 1 1 once", "play 1 beep 1 loop", "stop 1"], backend.calls);
    }

    [Fact]
    public void Volume_and_mute_reach_the_backend_as_one_effective_volume_once_per_change()
    {
        var (host, source, backend) = Speaker(s => s.loop = true);
        using var _host = host;
        source.Play();
        // Volume is clamped to 1, which it already was, so the next frame sends no update.
        source.volume = 1.7f;
        Assert.Equal(1f, source.volume);
        host.RunFrames(1);
        source.volume = 0.3f;
        // Two frames follow one change, and only a single update may be recorded.
        host.RunFrames(2);
        source.mute = true;
        host.RunFrames(2);
        source.mute = false;
        host.RunFrames(1);

        Assert.Equal(["play 1 beep 1 loop", "update 1 0.3 loop", "update 1 0 loop", "update 1 0.3 loop"], backend.calls);
    }

    [Fact]
    public void Play_replaces_the_main_voice_while_one_shots_sound_alongside_it()
    {
        var (host, source, backend) = Speaker();
        using var _host = host;
        var long_ = AudioClip.Create("long", new float[2000], 1, 1000);
        // The one-shot lasts 2000 samples at 1000 per second, or 120 frames, and the main clip 30.
        // After 45 frames only the one-shot is left.
        source.PlayOneShot(long_);
        source.Play();
        host.RunFrames(45);
        Assert.True(source.isPlaying); // the main voice ended; the two-second one-shot has not
        source.clip = null;
        // Playing without a clip still replaces the main voice, so what was sounding gets a stop
        // call.
        source.Play(); // no clip: silence
        Assert.False(source.isPlaying);
        Assert.Equal(["oneshot 1 long 1", "play 1 beep 1 once", "stop 1"], backend.calls);
    }

    [Fact]
    public void An_inactive_source_does_not_play_and_leaving_or_dying_silences_it()
    {
        var (host, source, backend) = Speaker(s => s.playOnActivate = true);
        using var _host = host;
        Assert.True(source.isPlaying);

        source.sceneObject.SetActive(false);
        Assert.False(source.isPlaying);
        // A refused Play logs a warning and makes no backend call.
        source.Play();
        Assert.Equal(["AudioSource on 'Speaker' cannot Play while it is disabled or its object is inactive."], host.Log.Messages(LogLevel.Warning));

        source.sceneObject.SetActive(true); // plays on activation again
        EngineObject.Destroy(source.sceneObject);
        host.RunFrames(1);
        // The second stop comes from destroying the object, followed by a release of the source's
        // number.
        Assert.Equal(["play 1 beep 1 once", "stop 1", "play 1 beep 1 once", "stop 1", "release 1"], backend.calls);
    }

    [Fact]
    public void A_clip_rejects_samples_that_are_not_whole_frames()
    {
        var clip = AudioClip.Create("tone", [0.1f, 0.2f, 0.3f, 0.4f], channels: 2, frequency: 4);
        // Four samples in two channels are two frames, and at 4 frames per second they last half a
        // second.
        Assert.Equal(2, clip.frames);
        Assert.Equal(0.5f, clip.length);
        Assert.Throws<ArgumentException>(() => AudioClip.Create("odd", new float[3], 2, 44100));
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("none", new float[2], 0, 44100));
    }

    [Fact]
    public void A_channel_gain_scales_what_its_sources_send_and_leaves_their_volume_and_the_other_channel_alone()
    {
        using var host = new HeadlessHost();
        var backend = new RecordingBackend();
        AudioSystem.Of(host.Engine).Backend = backend;
        AudioSource source = null!, music = null!;
        host.BuildScene(_ =>
        {
            source = new SceneObject("Speaker").AddComponent<AudioSource>();
            source.clip = HalfSecond;
            source.volume = 0.8f;
            music = new SceneObject("Music").AddComponent<AudioSource>();
            music.clip = HalfSecond;
            music.channel = AudioChannel.Music;
        });
        var system = AudioSystem.Of(host.Engine);
        source.loop = true;
        source.Play();
        music.Play();

        system.SetGain(AudioChannel.Effects, 0.5f);
        host.RunFrames(1);
        source.PlayOneShot(HalfSecond);
        // A gain that is not a number counts as silence, so the last update carries volume 0.
        system.SetGain(AudioChannel.Effects, float.NaN);
        host.RunFrames(1);

        Assert.Equal(0.8f, source.volume);
        // The effects source sends 0.8 × 0.5 = 0.4, for its loop and its one-shot alike, while its
        // own volume stays 0.8. The music source gets no update, as its channel's gain did not
        // change.
        Assert.Equal(["play 1 beep 0.8 loop", "play 2 beep 1 once", "update 1 0.4 loop", "oneshot 1 beep 0.4", "update 1 0 loop"], backend.calls);
    }

    [Fact]
    public void Every_clip_started_is_counted_by_name_a_loop_once_and_a_refused_play_not_at_all()
    {
        var (host, source, _) = Speaker(s => s.loop = true);
        using var _host = host;
        var click = AudioClip.Create("click", new float[10], channels: 1, frequency: 1000);

        source.Play();
        host.RunFrames(100);
        source.PlayOneShot(click);
        source.PlayOneShot(click);
        // Neither play attempted after this may be counted, so click stays at 2 and beep at 1.
        source.enabled = false;
        source.PlayOneShot(click);
        source.Play();

        Assert.Equal([new("beep", 1), new("click", 2)], AudioSystem.Of(host.Engine).Plays);
    }
}
