using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Tweening;

/// <summary>
/// Tweens of a transform. Each starts from the transform's value when it begins (after any delay)
/// and ends silently if the transform's object is destroyed.
/// </summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 worldPosition, float duration) =>
        Start(transform, TweenKind.Position, worldPosition, duration);

    public static Tween LocalMoveTo(this Transform transform, Vector3 localPosition, float duration) =>
        Start(transform, TweenKind.LocalPosition, localPosition, duration);

    public static Tween LocalScaleTo(this Transform transform, Vector3 localScale, float duration) =>
        Start(transform, TweenKind.LocalScale, localScale, duration);

    /// <summary>Stops every running tween of this transform; see <see cref="Tween.Kill"/>.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) =>
        TweenRunner.Of(transform.sceneObject.Engine).KillTweensOf(transform, complete);

    private static Tween Start(Transform transform, TweenKind kind, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return TweenRunner.Of(transform.sceneObject.Engine).Start(kind, transform, Vector3.Zero, to, duration, null);
    }
}
