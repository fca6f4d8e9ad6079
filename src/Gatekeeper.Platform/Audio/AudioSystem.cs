using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Platform.Audio;

/// <summary>
/// The engine's sound: holds the backend (silent until a host installs one) and the host's output
/// gain of each <see cref="AudioChannel"/>, and, once per frame, passes each active source's
/// volume, mute, gain and loop changes on to it. It counts every clip a source starts, by the
/// clip's name, whether or not a device sounds it, so a run can tell which cues were played.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    private readonly float[] gains = [1f, 1f];
    // Room for every cue of the game, so counting a play allocates nothing.
    private readonly Dictionary<string, int> plays = new(64, StringComparer.Ordinal);
    private IAudioBackend output = SilentAudioBackend.Instance;
    private int lastHandle;

    private AudioSystem(Engine engine)
    {
        Clock = engine.Clock;
        engine.AddFrameSystem(this, SystemOrder.Audio);
    }

    /// <summary>The engine's audio system, made on first use.</summary>
    public static AudioSystem Of(Engine engine) => engine.GetSystem(static e => new AudioSystem(e));

    /// <summary>Where sound goes. Install the host's backend before sources play; sounds already playing are not moved over.</summary>
    public IAudioBackend Backend
    {
        get => output;
        set => output = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The output gain of <paramref name="channel"/>, 0 to 1; every source on it sounds at its volume times this.</summary>
    public float GainOf(AudioChannel channel) => gains[(int)channel];

    /// <summary>Sets the output gain of <paramref name="channel"/>, clamped to 0..1 (NaN is silence); sounding voices follow in the next frame.</summary>
    public void SetGain(AudioChannel channel, float gain) => gains[(int)channel] = float.IsNaN(gain) ? 0f : Math.Clamp(gain, 0f, 1f);

    /// <summary>The sources enabled on active objects.</summary>
    public ActiveRoster<AudioSource> Sources { get; } = new();

    internal FrameClock Clock { get; }

    internal int NextHandle() => ++lastHandle;

    /// <summary>How often each clip was started (a loop counts once), by clip name, in name order.</summary>
    public IReadOnlyList<KeyValuePair<string, int>> Plays => [.. plays.OrderBy(play => play.Key, StringComparer.Ordinal)];

    internal void CountPlay(AudioClip clip) => System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(plays, clip.name, out _)++;

    public void Advance(FrameClock clock)
    {
        for (var i = 0; i < Sources.Count; i++) Sources[i].SendChanges(this);
    }
}
