using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.EconomyUi;

/// <summary>
/// Plays every short game sound on one voice (a new sound cuts off the one playing) and drives the
/// background music, whose volume follows the "sound" preference and which is silent in the play
/// scene. Kept across scene loads, so one instance serves the whole run. A source or clip left
/// unset plays nothing.
/// </summary>
public class SoundManager : Singleton<SoundManager>
{
    public const string VolumeKey = "sound";
    public const string FirstLaunchKey = "init";
    public const string FirstLaunchDone = "done";

    /// <summary>Build index of the play scene, where the music is muted.</summary>
    public const int PlaySceneIndex = SceneOrder.Play;

    public AudioSource? _audioSource;
    public AudioSource? BG_audioSource;
    public AudioClip? clickSound;
    public AudioClip? achievementSound;
    public AudioClip? pickSound;
    public AudioClip? dropSound;
    public AudioClip? stampSound;
    public AudioClip? rejectSound;
    public AudioClip? deadSound;
    public AudioClip? approveSound;
    public AudioClip? cashSound;
    public AudioClip? punchSound;
    public AudioClip? lauchSound;

    /// <summary>
    /// Registers like every scene manager, then keeps its object across loads. A duplicate is still
    /// removed at the end of the frame; until then its sources stay off, so a scene that brings its
    /// own sound manager never starts a second copy of the music over the one playing.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        sceneObject.KeepAcrossLoads();
        if (ReferenceEquals(Instance, this)) return;
        if (_audioSource is not null) _audioSource.enabled = false;
        if (BG_audioSource is not null) BG_audioSource.enabled = false;
    }

    /// <summary>On the first launch of an installation the music starts at full volume.</summary>
    protected override void OnFirstFrame()
    {
        if (Prefs.GetString(FirstLaunchKey) != string.Empty) return;
        Prefs.SetFloat(VolumeKey, 1f);
        Prefs.SetString(FirstLaunchKey, FirstLaunchDone);
    }

    protected override void OnFrame()
    {
        if (!BG_audioSource) return;
        BG_audioSource!.mute = Engine.Scenes.activeScene.buildIndex == PlaySceneIndex;
        BG_audioSource.volume = Prefs.GetFloat(VolumeKey);
    }

    /// <summary>Plays <paramref name="audioClip"/> on the one-shot source, replacing whatever it played; no clip falls silent.</summary>
    public void PlaySound(AudioClip? audioClip)
    {
        if (!_audioSource) return;
        _audioSource!.clip = audioClip;
        _audioSource.Play();
    }

    /// <summary>Whether the one-shot source exists and is quiet; the clip asked about does not matter.</summary>
    public bool CanPlaySound(AudioClip? audioClip) => _audioSource && !_audioSource!.isPlaying;

    public void PlayClickSound() => PlaySound(clickSound);

    public void PlayLaunchSound() => PlaySound(lauchSound);

    public void PlayPunchSound() => PlaySound(punchSound);

    public void PlayCashSound() => PlaySound(cashSound);

    public void PlayAchievementSound() => PlaySound(achievementSound);

    public void PlayDeadScreamSound() => PlaySound(deadSound);

    public void PlayPickSound() => PlaySound(pickSound);

    public void PlayStampSound() => PlaySound(stampSound);

    public void PlayApproveSound() => PlaySound(approveSound);

    public void PlayRejectSound() => PlaySound(rejectSound);

    public void PlayDropSound() => PlaySound(dropSound);
}
