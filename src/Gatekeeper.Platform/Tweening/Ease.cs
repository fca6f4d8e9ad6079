namespace Gatekeeper.Platform.Tweening;

/// <summary>How a tween's progress maps to its value; <see cref="OutQuad"/> is the default.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    OutBack,
}
