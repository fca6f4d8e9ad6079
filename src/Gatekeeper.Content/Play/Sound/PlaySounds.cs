using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Content.Play.Sound;

/// <summary>
/// The sound manager of the play scene, kept across loads: a one-shot source for the game sounds,
/// a looping source that starts the background tune, and every clip slot filled from the bank.
/// </summary>
public static class PlaySounds
{
    public static SoundManager Build(Engine engine)
    {
        var holder = new SceneObject(engine, nameof(SoundManager));
        var sounds = holder.AddComponent<SoundManager>();
        sounds._audioSource = holder.AddComponent<AudioSource>();
        var music = holder.AddComponent<AudioSource>();
        music.clip = SoundBank.Music;
        music.loop = true;
        music.playOnActivate = true;
        music.channel = AudioChannel.Music;
        sounds.BG_audioSource = music;

        sounds.clickSound = SoundBank.Click;
        sounds.achievementSound = SoundBank.Achievement;
        sounds.pickSound = SoundBank.Pick;
        sounds.dropSound = SoundBank.Drop;
        sounds.stampSound = SoundBank.Stamp;
        sounds.rejectSound = SoundBank.Reject;
        sounds.deadSound = SoundBank.Dead;
        sounds.approveSound = SoundBank.Approve;
        sounds.cashSound = SoundBank.Cash;
        sounds.punchSound = SoundBank.Punch;
        sounds.lauchSound = SoundBank.Launch;
        return sounds;
    }
}
