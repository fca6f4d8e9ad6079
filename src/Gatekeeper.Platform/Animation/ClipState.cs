namespace Gatekeeper.Platform.Animation;

/// <summary>
/// Playback of one clip in a <see cref="ClipAnimation"/>. Code may set <see cref="time"/> and
/// <see cref="speed"/>; a time set during a frame is the one the rig is posed at in that frame
/// (the player does not advance it on top), which lets code drive a clip on its own clock.
/// </summary>
public sealed class ClipState
{
    private float stateTime;

    internal ClipState(AnimationClip clip) => this.clip = clip;

    public AnimationClip clip { get; }

    public string name => clip.name;

    /// <summary>The clip's length in seconds.</summary>
    public float length => clip.length;

    /// <summary>Seconds played (beyond the length for a looping clip, which wraps when posed).</summary>
    public float time
    {
        get => stateTime;
        set
        {
            stateTime = float.IsFinite(value) ? value : 0f;
            timeSetByCode = true;
        }
    }

    public float normalizedTime
    {
        get => stateTime / clip.length;
        set => time = value * clip.length;
    }

    /// <summary>Multiplies the rate the player advances <see cref="time"/> at.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>True from <see cref="ClipAnimation.Play(string)"/> until it is stopped or, for a clip that does not loop, reaches its end.</summary>
    public bool isPlaying { get; internal set; }

    internal bool timeSetByCode;

    internal ClipBinding? binding;

    /// <summary>Where events were last fired up to, in seconds since the clip started.</summary>
    internal float eventCursor;

    internal void Rewind()
    {
        stateTime = 0f;
        timeSetByCode = false;
        eventCursor = -1f;
    }
}
