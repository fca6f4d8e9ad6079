using System.Runtime.CompilerServices;
using Gatekeeper.Platform.Audio;

namespace Gatekeeper.Content.Play.Sound;

/// <summary>
/// Every game sound, synthesised once per run the first time the bank is used (a scene reload
/// reuses them): short tones, chirps and noise bursts, each recognisable by ear.
/// </summary>
public static class SoundBank
{
    private const float Peak = 0.8f;

    /// <summary>Synthesises every sound now unless done already; safe on another thread, where a host can do it while its window opens.</summary>
    public static void Prepare() => RuntimeHelpers.RunClassConstructor(typeof(SoundBank).TypeHandle);

    /// <summary>A short high tick.</summary>
    public static AudioClip Click { get; } = new Synth(0.04f)
        .Tone(0f, 0.035f, 1900f, 1300f, Wave.Sine, 1f, decay: 0.01f)
        .Noise(0f, 0.01f, 0.3f, 0.2f, decay: 0.004f)
        .ToClip("click", Peak);

    /// <summary>A quick rising chirp.</summary>
    public static AudioClip Pick { get; } = new Synth(0.12f)
        .Tone(0f, 0.12f, 520f, 1100f, Wave.Triangle, 1f, decay: 0.05f)
        .ToClip("pick", Peak);

    /// <summary>A falling chirp ending in a soft thud.</summary>
    public static AudioClip Drop { get; } = new Synth(0.2f)
        .Tone(0f, 0.16f, 440f, 160f, Wave.Sine, 1f, decay: 0.08f)
        .Noise(0.1f, 0.08f, 0.6f, 0.93f, decay: 0.025f)
        .ToClip("drop", Peak);

    /// <summary>A dull knock: dark noise over a low thump.</summary>
    public static AudioClip Stamp { get; } = new Synth(0.14f)
        .Noise(0f, 0.09f, 1f, 0.9f, decay: 0.03f)
        .Tone(0f, 0.14f, 120f, 60f, Wave.Sine, 0.9f, decay: 0.05f)
        .ToClip("stamp", Peak);

    /// <summary>Two bright rising bell notes.</summary>
    public static AudioClip Approve { get; } = new Synth(0.45f)
        .Tone(0f, 0.3f, Synth.Note(79), Synth.Note(79), Wave.Triangle, 1f, decay: 0.12f)
        .Tone(0.1f, 0.35f, Synth.Note(86), Synth.Note(86), Wave.Triangle, 1f, decay: 0.15f)
        .ToClip("approve", Peak);

    /// <summary>A low, beating buzzer.</summary>
    public static AudioClip Reject { get; } = new Synth(0.42f)
        .Tone(0f, 0.42f, 196f, 180f, Wave.Square, 0.5f, attack: 0.01f, decay: 0.35f)
        .Tone(0f, 0.42f, 185f, 170f, Wave.Square, 0.5f, attack: 0.01f, decay: 0.35f)
        .ToClip("reject", Peak);

    /// <summary>A bright rattle and two high chimes: the till.</summary>
    public static AudioClip Cash { get; } = new Synth(0.5f)
        .Noise(0f, 0.07f, 0.7f, 0.1f, decay: 0.02f)
        .Tone(0.04f, 0.3f, Synth.Note(96), Synth.Note(96), Wave.Sine, 1f, decay: 0.1f)
        .Tone(0.12f, 0.38f, Synth.Note(100), Synth.Note(100), Wave.Sine, 1f, decay: 0.14f)
        .ToClip("cash", Peak);

    /// <summary>A rising major arpeggio with a held top note.</summary>
    public static AudioClip Achievement { get; } = new Synth(0.75f)
        .Tone(0f, 0.2f, Synth.Note(72), Synth.Note(72), Wave.Triangle, 1f, decay: 0.08f)
        .Tone(0.09f, 0.2f, Synth.Note(76), Synth.Note(76), Wave.Triangle, 1f, decay: 0.08f)
        .Tone(0.18f, 0.2f, Synth.Note(79), Synth.Note(79), Wave.Triangle, 1f, decay: 0.08f)
        .Tone(0.27f, 0.48f, Synth.Note(84), Synth.Note(84), Wave.Triangle, 1f, decay: 0.25f)
        .ToClip("achievement", Peak);

    /// <summary>A long falling scream of two detuned saws.</summary>
    public static AudioClip Dead { get; } = new Synth(0.75f)
        .Tone(0f, 0.75f, 900f, 240f, Wave.Saw, 0.6f, attack: 0.03f, decay: 0.6f)
        .Tone(0f, 0.75f, 930f, 250f, Wave.Saw, 0.5f, attack: 0.03f, decay: 0.6f)
        .ToClip("dead", Peak);

    /// <summary>A sharp hit: a burst of noise over a dropping thump.</summary>
    public static AudioClip Punch { get; } = new Synth(0.16f)
        .Noise(0f, 0.12f, 1f, 0.75f, decay: 0.03f)
        .Tone(0f, 0.16f, 95f, 45f, Wave.Sine, 1f, decay: 0.05f)
        .ToClip("punch", Peak);

    /// <summary>A swelling whoosh with a rising whistle.</summary>
    public static AudioClip Launch { get; } = new Synth(0.6f)
        .Noise(0f, 0.6f, 1f, 0.6f, attack: 0.35f, decay: 0.12f)
        .Tone(0f, 0.6f, 200f, 950f, Wave.Triangle, 0.35f, attack: 0.3f, decay: 0.15f)
        .ToClip("launch", Peak);

    /// <summary>A gunshot: a sharp crack of bright noise over a short low boom.</summary>
    public static AudioClip Shot { get; } = new Synth(0.18f)
        .Noise(0f, 0.06f, 1f, 0.2f, decay: 0.015f)
        .Noise(0f, 0.16f, 0.7f, 0.85f, decay: 0.05f)
        .Tone(0f, 0.12f, 140f, 55f, Wave.Sine, 0.8f, decay: 0.04f)
        .ToClip("shot", Peak);

    /// <summary>One high beep followed by a pause, so beeps played back to back pulse.</summary>
    public static AudioClip Beep { get; } = new Synth(0.3f)
        .Tone(0f, 0.09f, 1760f, 1760f, Wave.Square, 0.4f, attack: 0.004f, decay: 0.2f)
        .ToClip("beep", Peak * 0.6f);

    /// <summary>The looping background tune.</summary>
    public static AudioClip Music { get; } = BackgroundTune.Make();
}
