using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Tweening;

/// <summary>
/// A handle to a running tween. Settings are chained right after starting it
/// (<c>transform.LocalScaleTo(Vector3.One, 0.1f).SetEase(Ease.Linear).OnComplete(Done)</c>); once
/// the tween has ended (completed, killed, or its target destroyed) the handle is inert: it
/// reports <see cref="IsActive"/> false and its methods do nothing, even after the runner has
/// reused the tween's storage for another one.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int version;

    internal Tween(TweenState state)
    {
        this.state = state;
        version = state.version;
    }

    public bool IsActive => state is not null && state.version == version && state.alive;

    public Tween SetEase(Ease ease)
    {
        if (IsActive) state!.ease = ease;
        return this;
    }

    /// <summary>Waits this many seconds (of the tween's time) before starting; a transform tween reads its start value when the wait ends.</summary>
    public Tween SetDelay(float seconds)
    {
        if (IsActive) state!.delay = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        return this;
    }

    /// <summary>Runs on real time, so it goes on while the time scale is 0.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        if (IsActive) state!.unscaled = unscaled;
        return this;
    }

    /// <summary>Sets the call made once when the tween reaches its end (replacing an earlier one). It is not made when the tween is killed without completing or its target is destroyed.</summary>
    public Tween OnComplete(Action callback)
    {
        if (IsActive) state!.onComplete = callback;
        return this;
    }

    /// <summary>Ends the tween silently once <paramref name="owner"/> is destroyed (for value tweens whose setter writes into it).</summary>
    public Tween LinkTo(EngineObject owner)
    {
        if (IsActive) state!.link = owner;
        return this;
    }

    /// <summary>Stops the tween. With <paramref name="complete"/>, it first jumps to its end value and makes its completion call.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive) state!.runner.Kill(state, complete);
    }
}
