using Gatekeeper.Platform.Audio;

namespace Gatekeeper.Content.Play.Sound;

/// <summary>
/// The background music: four bars at 100 beats a minute over the chords C, A minor, F and G, a
/// soft bass on every beat and the chord broken into eighth notes above it. Every note has died
/// away before the bar ends, so the clip loops without a seam.
/// </summary>
public static class BackgroundTune
{
    private const float Beat = 0.6f;
    private const int BeatsPerBar = 4;

    // Root and the two notes above it, as MIDI numbers, bar by bar.
    private static readonly int[][] Chords =
    [
        [48, 64, 67],
        [45, 64, 69],
        [41, 65, 69],
        [43, 62, 67],
    ];

    public static AudioClip Make()
    {
        var synth = new Synth(Chords.Length * BeatsPerBar * Beat);
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var chord = Chords[bar];
            var barStart = bar * BeatsPerBar * Beat;
            for (var beat = 0; beat < BeatsPerBar; beat++)
            {
                var at = barStart + beat * Beat;
                synth.Tone(at, Beat * 0.9f, Synth.Note(chord[0]), Synth.Note(chord[0]), Wave.Triangle, 0.5f, attack: 0.01f, decay: 0.25f);
                // The chord's two upper notes take turns on the beat and off it.
                synth.Tone(at, Beat * 0.45f, Synth.Note(chord[1 + beat % 2]), Synth.Note(chord[1 + beat % 2]), Wave.Sine, 0.35f, attack: 0.01f, decay: 0.12f);
                var upper = beat % 2 == 0 ? chord[2] : chord[1] + 12;
                synth.Tone(at + Beat / 2f, Beat * 0.45f, Synth.Note(upper), Synth.Note(upper), Wave.Sine, 0.3f, attack: 0.01f, decay: 0.12f);
            }
        }
        return synth.ToClip("music", 0.5f);
    }
}
