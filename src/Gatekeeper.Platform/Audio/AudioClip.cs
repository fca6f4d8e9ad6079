namespace Gatekeeper.Platform.Audio;

/// <summary>A sound held in memory as 32-bit float PCM in -1..1, channels interleaved.</summary>
public sealed class AudioClip
{
    private readonly float[] data;

    private AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name;
        this.data = data;
        this.channels = channels;
        this.frequency = frequency;
        frames = data.Length / channels;
        length = (float)((double)frames / frequency);
    }

    /// <summary>
    /// A clip from <paramref name="samples"/> (copied; frames of <paramref name="channels"/>
    /// interleaved values) played at <paramref name="frequency"/> frames per second.
    /// </summary>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        if (samples.Length % channels != 0)
            throw new ArgumentException($"Clip '{name}' has {samples.Length} samples, which is not a whole number of {channels}-channel frames.", nameof(samples));
        return new AudioClip(name, (float[])samples.Clone(), channels, frequency);
    }

    public string name { get; }

    public int channels { get; }

    /// <summary>Frames per second.</summary>
    public int frequency { get; }

    /// <summary>Number of frames (samples per channel).</summary>
    public int frames { get; }

    /// <summary>Duration in seconds.</summary>
    public float length { get; }

    /// <summary>The interleaved samples, frames × channels values.</summary>
    public ReadOnlySpan<float> samples => data;

    public override string ToString() => name;
}
