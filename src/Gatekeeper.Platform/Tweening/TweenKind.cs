/*
 * Selects which transform property, or the setter, a tween writes.
 */
namespace Gatekeeper.Platform.Tweening;

internal enum TweenKind
{
    Position,
    LocalPosition,
    LocalScale,
    Float,
}
