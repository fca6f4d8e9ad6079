using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Tweening;

/// <summary>
/// Advances every running tween once per frame, after the routines, in the order they were
/// started (a later tween on the same property wins). A tween started during this pass begins
/// next frame. Ended tweens go back to a pool, so running tweens allocate nothing per frame and
/// starting one allocates nothing once the pool has grown. A failing setter or completion call
/// is logged and only that tween is affected.
/// </summary>
public sealed class TweenRunner : IFrameSystem
{
    private readonly Engine engine;
    private readonly List<TweenState> running = new(32);
    private readonly Stack<TweenState> pool = new();

    private TweenRunner(Engine engine) => this.engine = engine;

    /// <summary>The engine's runner, made (and registered as a frame system) on first use.</summary>
    public static TweenRunner Of(Engine engine) => engine.GetSystem(static e =>
    {
        var runner = new TweenRunner(e);
        e.AddFrameSystem(runner, SystemOrder.Tweens);
        return runner;
    });

    /// <summary>How many tweens are running.</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < running.Count; i++) if (running[i].alive) count++;
            return count;
        }
    }

    /// <summary>Stops every running tween that acts on <paramref name="target"/>; see <see cref="Tween.Kill"/>. Returns how many it stopped.</summary>
    public int KillTweensOf(Transform target, bool complete = false)
    {
        var stopped = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var state = running[i];
            if (!state.alive || !ReferenceEquals(state.target, target)) continue;
            Kill(state, complete);
            stopped++;
        }
        return stopped;
    }

    internal Tween Start(TweenKind kind, Transform? target, Vector3 from, Vector3 to, float duration, Action<float>? setter)
    {
        var state = pool.Count > 0 ? pool.Pop() : new TweenState(this);
        state.alive = true;
        state.kind = kind;
        state.target = target;
        state.from = from;
        state.to = to;
        state.setter = setter;
        state.duration = float.IsFinite(duration) ? MathF.Max(0f, duration) : 0f;
        running.Add(state);
        return new Tween(state);
    }

    internal void Kill(TweenState state, bool complete)
    {
        if (!complete || state.LostItsTarget)
        {
            state.Reset();
            return;
        }
        if (TryApply(state, 1f)) Complete(state);
    }

    public void Advance(FrameClock clock)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var state = running[i];
            if (state.alive) Step(state, clock);
        }
        var write = 0;
        for (var read = 0; read < running.Count; read++)
        {
            var state = running[read];
            if (state.alive) running[write++] = state;
            else pool.Push(state);
        }
        running.RemoveRange(write, running.Count - write);
    }

    private void Step(TweenState state, FrameClock clock)
    {
        if (state.LostItsTarget)
        {
            state.Reset();
            return;
        }
        var delta = state.unscaled ? clock.unscaledDeltaTime : clock.deltaTime;
        if (state.delay > 0f)
        {
            state.delay -= delta;
            if (state.delay > 0f) return;
            delta = -state.delay;
            state.delay = 0f;
        }
        if (!state.started)
        {
            state.started = true;
            state.from = state.Current();
        }
        state.elapsed += delta;
        var progress = state.duration <= 0f ? 1f : MathF.Min(1f, state.elapsed / state.duration);
        if (TryApply(state, progress) && progress >= 1f) Complete(state);
    }

    private bool TryApply(TweenState state, float progress)
    {
        try
        {
            state.Apply(progress);
            return true;
        }
        catch (Exception failure)
        {
            engine.Log.Error($"{failure.GetType().Name} in a tween of {Describe(state)}: {failure.Message}");
            state.Reset();
            return false;
        }
    }

    private void Complete(TweenState state)
    {
        var callback = state.onComplete;
        state.Reset();
        if (callback is null) return;
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            engine.Log.Error($"{failure.GetType().Name} in a tween's completion call {callback.Method.DeclaringType?.Name}.{callback.Method.Name}: {failure.Message}");
        }
    }

    private static string Describe(TweenState state) =>
        state.target is null ? "a value" : $"'{state.target.name}'";
}
