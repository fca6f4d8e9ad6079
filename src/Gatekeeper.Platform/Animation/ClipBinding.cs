using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Operations;

namespace Gatekeeper.Platform.Animation;

/// <summary>
/// One clip attached to one animated object: the transforms its tracks drive, found once by
/// path, and the dispatch of its events to the object's components.
/// </summary>
internal sealed class ClipBinding
{
    private const int MostLoopsPerStep = 16;
    private readonly AnimationClip clip;
    private readonly SceneObject owner;
    private readonly Transform?[] targets;
    private readonly EngineLog log;

    public ClipBinding(AnimationClip clip, SceneObject owner, EngineLog log)
    {
        this.clip = clip;
        this.owner = owner;
        this.log = log;
        var tracks = clip.tracks;
        targets = new Transform?[tracks.Count];
        for (var i = 0; i < tracks.Count; i++)
        {
            targets[i] = Resolve(owner.transform, tracks[i].path);
            if (targets[i] is null) log.Warning($"Clip '{clip.name}' on '{owner.name}' animates '{tracks[i].path}', which is not there; that track is skipped.");
        }
    }

    public AnimationClip Clip => clip;

    /// <summary>Seconds into one pass of a clip of <paramref name="length"/>: wrapped when looping, else held within the clip.</summary>
    public static float PlaybackTime(float elapsed, float length, bool looping)
    {
        if (!looping) return Math.Clamp(elapsed, 0f, length);
        var wrapped = elapsed % length;
        return wrapped < 0f ? wrapped + length : wrapped;
    }

    /// <summary>Poses the rig at <paramref name="time"/> seconds into the clip (already wrapped or clamped).</summary>
    public void Sample(float time)
    {
        var tracks = clip.tracks;
        for (var i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            if (target is null || target.IsDestroyed) continue;
            tracks[i].Apply(target, time);
        }
    }

    /// <summary>
    /// Fires the events playback crossed going from <paramref name="from"/> (excluded) to
    /// <paramref name="to"/> (included), both in unwrapped seconds since the clip started; a
    /// looping clip fires its events once per pass.
    /// </summary>
    public void FireCrossed(float from, float to, bool looping)
    {
        var events = clip.events;
        if (events.Count == 0 || to <= from) return;
        var length = clip.length;
        if (!looping)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var at = events[i].time;
                if (at > from && at <= to) Fire(events[i]);
            }
            return;
        }
        var firstPass = Math.Max(0, (int)MathF.Floor(from / length));
        var lastPass = Math.Min((int)MathF.Floor(to / length), firstPass + MostLoopsPerStep);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            var start = pass * length;
            for (var i = 0; i < events.Count; i++)
            {
                var at = start + events[i].time;
                if (at > from && at <= to) Fire(events[i]);
            }
        }
    }

    private void Fire(AnimationEvent animationEvent)
    {
        if (owner.IsDestroyed) return;
        var received = false;
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || component is Transform) continue;
            var operation = OperationTable.For(component.GetType()).Find(animationEvent.operation, OperationCaller.AnimationEvent);
            if (operation is null) continue;
            received = true;
            operation.Call(component, animationEvent.argument, log);
        }
        if (!received) log.Warning($"Animation event '{animationEvent.operation}' of clip '{clip.name}' has no receiver on '{owner.name}'.");
    }

    private static Transform? Resolve(Transform root, string path)
    {
        if (path.Length == 0) return root;
        var node = root;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            for (var i = 0; i < node.childCount; i++)
            {
                var child = node.GetChild(i);
                if (child.sceneObject.name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null) return null;
            node = next;
        }
        return node;
    }
}
