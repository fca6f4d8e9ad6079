/*
 * Tests SoundManager as PlaySounds.Build sets it up, with one source for looping music and one
 * voice for game sounds. The music takes its volume from Prefs and is muted in the play scene,
 * while the voice keeps its own volume and plays one clip at a time. Tests store preferences
 * before Build when they concern launch behaviour, and run a frame before checking anything the
 * manager updates per frame. One test swaps in an AudioRecorder to see which clips are started.
 */
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.EconomyUi;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Build index of the scene registered as "Home". It must differ from PlaySceneIndex, since
    /// music is expected to sound in one and be muted in the other.
    /// </summary>
    private const int HomeIndex = 1;
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private SoundManager Build()
    {
        SoundManager made = null!;
        host.BuildScene(_ => made = PlaySounds.Build(host.Engine));
        return made;
    }

    /// <summary>
    /// On a first launch, with nothing stored, volume 1 is written and used. After that a stored
    /// 0.3 is kept, and a missing volume stays missing while the music plays at 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1f, 1f)]
    [InlineData("done", 0.3f, 0.3f, 0.3f)]
    [InlineData("done", null, null, 0f)]
    public void The_first_launch_sets_full_volume_once_and_later_launches_keep_what_is_stored(string? init, float? stored, float? expectedPref, float expectedVolume)
    {
        if (init is not null) Prefs.SetString(SoundManager.FirstLaunchKey, init);
        if (stored is not null) Prefs.SetFloat(SoundManager.VolumeKey, stored.Value);
        var sounds = Build();

        host.RunFrames(2);

        Assert.Equal("done", Prefs.GetString(SoundManager.FirstLaunchKey));
        // Presence of the key is checked by itself, because a missing volume and a stored 0 would
        // both leave the music silent.
        Assert.Equal(expectedPref is not null, Prefs.HasKey(SoundManager.VolumeKey));
        if (expectedPref is not null) Assert.Equal(expectedPref.Value, Prefs.GetFloat(SoundManager.VolumeKey));
        Assert.Equal(expectedVolume, sounds.BG_audioSource!.volume);
        Assert.False(sounds.BG_audioSource.mute);
        Assert.True(sounds.BG_audioSource.isPlaying);
    }

    [Fact]
    public void The_music_is_muted_exactly_in_the_play_scene_and_one_manager_serves_every_scene()
    {
        // Both scenes build a manager of their own, so each load brings a newcomer that has to
        // give way to the one already there.
        host.Engine.Scenes.Register(HomeIndex, "Home", _ => PlaySounds.Build(host.Engine));
        SoundManager? newcomer = null;
        host.Engine.Scenes.Register(SoundManager.PlaySceneIndex, "Play", _ => newcomer = PlaySounds.Build(host.Engine));
        host.Engine.Scenes.LoadNow(HomeIndex);
        host.RunFrames(1);
        var first = SoundManager.Instance;
        var music = first.BG_audioSource!;
        Assert.False(music.mute);

        host.Engine.Scenes.LoadNow(SoundManager.PlaySceneIndex);
        host.RunFrames(1);
        Assert.Same(first, SoundManager.Instance);
        Assert.NotNull(newcomer);
        // The newcomer is destroyed with its object, and Instance still refers to the first
        // manager.
        Assert.True(newcomer!.sceneObject.IsDestroyed);
        Assert.True(music.mute);
        // Storing a volume during play must not lift the mute. The 0.4 is heard only once the home
        // scene is back.
        Prefs.SetFloat(SoundManager.VolumeKey, 0.4f);
        host.RunFrames(1);
        Assert.True(music.mute);

        host.Engine.Scenes.LoadNow(HomeIndex);
        host.RunFrames(1);
        Assert.Same(first, SoundManager.Instance);
        Assert.False(music.mute);
        Assert.Equal(0.4f, music.volume);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void One_voice_the_second_sound_of_a_frame_replaces_the_first_and_the_slider_never_touches_it()
    {
        var sounds = Build();
        host.RunFrames(1);
        var voice = sounds._audioSource!;
        var volume = voice.volume;
        // Guards the timing below: 0.15 s has to outlast the pick but not the drop, so changing
        // either clip's length may fail here first.
        Assert.True(sounds.dropSound!.length > 0.15f && sounds.pickSound!.length < 0.15f);

        sounds.PlayDropSound();
        // Started with no frame in between, so the voice ends up holding the pick and not the
        // drop.
        sounds.PlayPickSound();
        Prefs.SetFloat(SoundManager.VolumeKey, 0.1f);

        Assert.Same(sounds.pickSound, voice.clip);
        // The voice is busy, so another sound is refused.
        Assert.False(sounds.CanPlaySound(sounds.clickSound));
        host.AdvanceSeconds(0.15f);
        // The drop would still sound; the pick that replaced it has ended.
        Assert.False(voice.isPlaying);
        // The voice is idle again, and even a null clip is accepted: the answer depends on the
        // voice and not on the clip.
        Assert.True(sounds.CanPlaySound(null));
        Assert.Equal(volume, voice.volume);
        Assert.False(voice.mute);
    }

    [Fact]
    public void Each_wrapper_plays_its_own_slot()
    {
        // Installed before Build, so whatever the scene starts also goes to the recorder.
        var recorder = AudioRecorder.InstallOn(host.Engine);
        var sounds = Build();
        Action[] wrappers =
        [
            sounds.PlayClickSound, sounds.PlayLaunchSound, sounds.PlayPunchSound, sounds.PlayCashSound,
            sounds.PlayAchievementSound, sounds.PlayDeadScreamSound, sounds.PlayPickSound, sounds.PlayStampSound,
            sounds.PlayApproveSound, sounds.PlayRejectSound, sounds.PlayDropSound,
        ];
        // Drops anything started during the build, leaving only the wrapper calls to compare.
        recorder.Started.Clear();

        foreach (var wrapper in wrappers) wrapper();

        // Clip names in the order of the wrappers array; a new wrapper needs an entry at the same
        // position in both lists.
        Assert.Equal(["click", "launch", "punch", "cash", "achievement", "dead", "pick", "stamp", "approve", "reject", "drop"], recorder.Started);
    }

    [Fact]
    public void Unset_sources_and_clips_play_nothing_and_fail_nothing()
    {
        var sounds = Build();
        host.RunFrames(1);
        sounds.PlaySound(null);
        Assert.False(sounds._audioSource!.isPlaying);

        // Covers two kinds of absence: the voice is a destroyed object, while the music source is
        // null. Frames run after each step, so the per-frame update meets them as well as the
        // direct calls.
        EngineObject.Destroy(sounds._audioSource);
        sounds.BG_audioSource = null;
        host.RunFrames(1);
        sounds.PlayApproveSound();
        host.RunFrames(1);

        // Without a voice the answer is no, even for a clip that is set.
        Assert.False(sounds.CanPlaySound(sounds.approveSound));
        Assert.Empty(host.Log.Messages(LogLevel.Error));
        Assert.Empty(host.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Every_slot_holds_a_short_sound_and_the_music_loops()
    {
        var sounds = Build();
        AudioClip?[] slots =
        [
            sounds.clickSound, sounds.achievementSound, sounds.pickSound, sounds.dropSound, sounds.stampSound, sounds.rejectSound,
            sounds.deadSound, sounds.approveSound, sounds.cashSound, sounds.punchSound, sounds.lauchSound,
        ];

        Assert.All(slots, clip => Assert.InRange(clip!.length, 0.03f, 1f));
        // Each clip needs at least one sample above half of full scale, so a silent or very faint
        // sound fails.
        Assert.All(slots, clip => Assert.Contains(clip!.samples.ToArray(), s => MathF.Abs(s) > 0.5f));
        // Eleven different clips, so no two slots share one.
        Assert.Equal(11, slots.Distinct().Count());
        Assert.True(sounds.BG_audioSource!.loop);
        Assert.InRange(sounds.BG_audioSource.clip!.length, 4f, 30f);
    }
}
