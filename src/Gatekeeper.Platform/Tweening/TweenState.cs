using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Tweening;

/// <summary>One running tween's data; pooled by the runner and reused once the tween ends.</summary>
internal sealed class TweenState(TweenRunner runner)
{
    public readonly TweenRunner runner = runner;

    /// <summary>Bumped each time the state ends, so old handles stop reaching it.</summary>
    public int version;
    public bool alive;
    public bool started;
    public TweenKind kind;
    public Transform? target;
    public EngineObject? link;
    public Vector3 from;
    public Vector3 to;
    public Action<float>? setter;
    public Action? onComplete;
    public float duration;
    public float delay;
    public float elapsed;
    public Ease ease;
    public bool unscaled;

    public void Reset()
    {
        version++;
        alive = false;
        started = false;
        target = null;
        link = null;
        setter = null;
        onComplete = null;
        from = to = Vector3.Zero;
        duration = delay = elapsed = 0f;
        ease = Ease.OutQuad;
        unscaled = false;
    }

    /// <summary>True when the object the tween acts on (or is linked to) has been destroyed.</summary>
    public bool LostItsTarget =>
        (kind != TweenKind.Float && (target is null || target.IsDestroyed)) || (link is not null && link.IsDestroyed);

    public Vector3 Current() => kind switch
    {
        TweenKind.Position => target!.position,
        TweenKind.LocalPosition => target!.localPosition,
        TweenKind.LocalScale => target!.localScale,
        _ => from,
    };

    public void Apply(float progress)
    {
        var eased = Easing.Evaluate(ease, progress);
        var value = progress >= 1f ? to : from + (to - from) * eased;
        switch (kind)
        {
            case TweenKind.Position: target!.position = value; break;
            case TweenKind.LocalPosition: target!.localPosition = value; break;
            case TweenKind.LocalScale: target!.localScale = value; break;
            case TweenKind.Float: setter!(value.X); break;
        }
    }
}
