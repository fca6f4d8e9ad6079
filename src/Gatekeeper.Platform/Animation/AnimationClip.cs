namespace Gatekeeper.Platform.Animation;

/// <summary>
/// A timed description of how a rig moves: tracks on the animated object and its descendants,
/// and events along the way. Clips are shared by every animator and player that uses them.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> trackList = [];
    private readonly List<AnimationEvent> eventList = [];

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!float.IsFinite(length) || length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), length, $"Clip '{name}' needs a positive length.");
        this.name = name;
        this.length = length;
        this.wrapMode = wrapMode;
    }

    public string name { get; }

    /// <summary>Duration in seconds.</summary>
    public float length { get; }

    public WrapMode wrapMode { get; set; }

    public IReadOnlyList<AnimationTrack> tracks => trackList;

    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    public AnimationClip AddTrack(AnimationTrack track)
    {
        ArgumentNullException.ThrowIfNull(track);
        trackList.Add(track);
        return this;
    }

    /// <summary>Adds an event at <paramref name="time"/> seconds (0 to the clip's length).</summary>
    public AnimationClip AddEvent(float time, string operation, string? argument = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(operation);
        if (!(time >= 0f && time <= length)) throw new ArgumentOutOfRangeException(nameof(time), time, $"Event '{operation}' lies outside clip '{name}' (0 to {length} s).");
        var at = eventList.Count;
        while (at > 0 && eventList[at - 1].time > time) at--;
        eventList.Insert(at, new AnimationEvent(time, operation, argument));
        return this;
    }

    public override string ToString() => name;
}
