using Gatekeeper.Platform.Audio;

namespace Gatekeeper.Content.Play.Sound;

/// <summary>
/// A small mono synthesiser for the game's sounds: pitch-swept tones and filtered noise bursts,
/// each shaped by an attack and an exponential decay, mixed into a buffer that becomes a clip.
/// Everything is computed, nothing is loaded; the noise generator is seeded, so every run makes
/// the same sounds.
/// </summary>
public sealed class Synth
{
    public const int SampleRate = 22050;

    // Fade at the end of every tone and burst, so no sound stops with a click.
    private const float TailSeconds = 0.004f;

    private readonly float[] mix;
    private uint noiseState = 0x9E3779B9u;

    public Synth(float seconds) => mix = new float[(int)MathF.Ceiling(seconds * SampleRate)];

    /// <summary>
    /// Adds a tone from <paramref name="start"/> for <paramref name="length"/> seconds whose pitch
    /// glides from <paramref name="fromHz"/> to <paramref name="toHz"/>, rising over
    /// <paramref name="attack"/> seconds and then fading with time constant <paramref name="decay"/>.
    /// </summary>
    public Synth Tone(float start, float length, float fromHz, float toHz, Wave wave, float gain, float attack = 0.002f, float decay = 1f)
    {
        var phase = 0.0;
        var (first, count) = Span(start, length);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / SampleRate;
            var hz = fromHz * MathF.Pow(toHz / fromHz, t / length);
            phase += hz / SampleRate;
            mix[first + i] += gain * Envelope(t, length, attack, decay) * Oscillate(wave, (float)(phase - Math.Floor(phase)));
        }
        return this;
    }

    /// <summary>
    /// Adds a burst of noise, darker the closer <paramref name="smoothing"/> is to 1 (a one-pole
    /// low-pass), with the same envelope as <see cref="Tone"/>.
    /// </summary>
    public Synth Noise(float start, float length, float gain, float smoothing, float attack = 0.001f, float decay = 1f)
    {
        var filtered = 0f;
        var (first, count) = Span(start, length);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / SampleRate;
            filtered += (1f - smoothing) * (NextNoise() - filtered);
            mix[first + i] += gain * Envelope(t, length, attack, decay) * filtered;
        }
        return this;
    }

    /// <summary>The mix scaled so its loudest sample reaches <paramref name="peak"/>, as a clip.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        var loudest = 0f;
        for (var i = 0; i < mix.Length; i++) loudest = MathF.Max(loudest, MathF.Abs(mix[i]));
        var scale = loudest > 0f ? peak / loudest : 0f;
        var samples = new float[mix.Length];
        for (var i = 0; i < mix.Length; i++) samples[i] = mix[i] * scale;
        return AudioClip.Create(name, samples, channels: 1, SampleRate);
    }

    /// <summary>The frequency of a note by its MIDI number (69 is the A at 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    private (int First, int Count) Span(float start, float length)
    {
        var first = Math.Clamp((int)(start * SampleRate), 0, mix.Length);
        var count = Math.Min((int)(length * SampleRate), mix.Length - first);
        return (first, count);
    }

    private static float Envelope(float t, float length, float attack, float decay)
    {
        var rise = attack > 0f ? MathF.Min(t / attack, 1f) : 1f;
        var fall = MathF.Exp(-MathF.Max(t - attack, 0f) / decay);
        var tail = MathF.Min((length - t) / TailSeconds, 1f);
        return rise * fall * MathF.Max(tail, 0f);
    }

    private static float Oscillate(Wave wave, float cycle) => wave switch
    {
        Wave.Sine => MathF.Sin(2f * MathF.PI * cycle),
        Wave.Triangle => 1f - 4f * MathF.Abs(cycle - 0.5f),
        Wave.Square => cycle < 0.5f ? 1f : -1f,
        _ => 2f * cycle - 1f,
    };

    // Xorshift: white noise in -1..1.
    private float NextNoise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2f - 1f;
    }
}
