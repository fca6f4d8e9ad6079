using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Tweening;

/// <summary>Tweens that act on no transform, on the current engine's runner.</summary>
public static class Tweens
{
    /// <summary>Feeds <paramref name="setter"/> the values from <paramref name="from"/> to <paramref name="to"/> over <paramref name="duration"/> seconds, once per frame; the last call gets exactly <paramref name="to"/>.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> setter)
    {
        ArgumentNullException.ThrowIfNull(setter);
        return TweenRunner.Of(Engine.Current).Start(TweenKind.Float, null, new System.Numerics.Vector3(from, 0f, 0f), new System.Numerics.Vector3(to, 0f, 0f), duration, setter);
    }
}
