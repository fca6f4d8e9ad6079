using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Animation;

/// <summary>
/// Plays named clips directly, without a state machine. Each clip has a <see cref="ClipState"/>
/// whose time advances with the scaled frame time while it plays; once per frame (after the
/// game's frame hooks) every playing clip poses the rig and fires the events it passed. Clips
/// are named by their own names.
/// </summary>
public sealed class ClipAnimation : Component
{
    /// <summary>The clip <see cref="Play()"/> starts; the first clip added unless set.</summary>
    public AnimationClip? clip;

    /// <summary>Start <see cref="clip"/> each time the component becomes active.</summary>
    public bool playAutomatically;

    [SceneField] private List<AnimationClip> clipList = [];

    private readonly List<ClipState> stateList = [];
    private readonly Dictionary<string, ClipState> byName = [];

    public int stateCount
    {
        get
        {
            SyncStates();
            return stateList.Count;
        }
    }

    /// <summary>Any clip playing.</summary>
    public bool isPlaying
    {
        get
        {
            SyncStates();
            for (var i = 0; i < stateList.Count; i++)
            {
                if (stateList[i].isPlaying) return true;
            }
            return false;
        }
    }

    /// <summary>The state of the clip of that name, or null.</summary>
    public ClipState? this[string clipName]
    {
        get
        {
            SyncStates();
            return clipName is null ? null : byName.GetValueOrDefault(clipName);
        }
    }

    /// <summary>States in the order their clips were added.</summary>
    public ClipState GetState(int index)
    {
        SyncStates();
        return stateList[index];
    }

    public void AddClip(AnimationClip newClip)
    {
        ArgumentNullException.ThrowIfNull(newClip);
        SyncStates();
        if (byName.ContainsKey(newClip.name)) throw new ArgumentException($"'{name}' already has a clip named '{newClip.name}'.", nameof(newClip));
        clipList.Add(newClip);
        SyncStates();
        clip ??= newClip;
    }

    /// <summary>Plays <see cref="clip"/>; false (and a warning) when there is none.</summary>
    public bool Play()
    {
        if (clip is not null) return Play(clip.name);
        Engine.Log.Warning($"ClipAnimation on '{name}' has no default clip to play.");
        return false;
    }

    /// <summary>Stops every other clip and plays this one from its start; false (and a warning) for an unknown name.</summary>
    public bool Play(string clipName)
    {
        var state = this[clipName];
        if (state is null)
        {
            Engine.Log.Warning($"ClipAnimation on '{name}' has no clip '{clipName}'.");
            return false;
        }
        for (var i = 0; i < stateList.Count; i++) StopState(stateList[i]);
        state.Rewind();
        state.isPlaying = true;
        return true;
    }

    public bool IsPlaying(string clipName) => this[clipName]?.isPlaying ?? false;

    /// <summary>Stops and rewinds every clip; the rig keeps its current pose.</summary>
    public void Stop()
    {
        SyncStates();
        for (var i = 0; i < stateList.Count; i++) StopState(stateList[i]);
    }

    public void Stop(string clipName)
    {
        var state = this[clipName];
        if (state is not null) StopState(state);
    }

    protected internal override void OnActivate()
    {
        AnimationSystem.Of(Engine).Players.Add(this);
        if (playAutomatically) Play();
    }

    protected internal override void OnDeactivate() => AnimationSystem.Of(Engine).Players.Remove(this);

    internal void Advance(FrameClock clock)
    {
        for (var i = 0; i < stateList.Count; i++)
        {
            var state = stateList[i];
            if (!state.isPlaying)
            {
                state.timeSetByCode = false;
                continue;
            }
            var looping = state.clip.wrapMode == WrapMode.Loop;
            if (!state.timeSetByCode) state.time += clock.deltaTime * state.speed;
            state.timeSetByCode = false;
            state.binding ??= new ClipBinding(state.clip, sceneObject, Engine.Log);
            state.binding.Sample(ClipBinding.PlaybackTime(state.time, state.length, looping));
            var reached = looping ? state.time : MathF.Min(state.time, state.length);
            // Code that winds the clock back (to replay a pass) makes the events due again.
            if (reached < state.eventCursor) state.eventCursor = reached;
            else if (reached > state.eventCursor)
            {
                state.binding.FireCrossed(state.eventCursor, reached, looping);
                state.eventCursor = reached;
            }
            if (!looping && state.time >= state.length && state.speed > 0f) state.isPlaying = false;
        }
    }

    private static void StopState(ClipState state)
    {
        state.isPlaying = false;
        state.Rewind();
    }

    /// <summary>Makes a state for each clip added (also clips copied into a clone).</summary>
    private void SyncStates()
    {
        for (var i = stateList.Count; i < clipList.Count; i++)
        {
            var state = new ClipState(clipList[i]);
            stateList.Add(state);
            byName[state.name] = state;
        }
    }
}
