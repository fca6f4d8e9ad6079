namespace Gatekeeper.Platform.Animation;

/// <summary>The transform property an <see cref="AnimationTrack"/> drives.</summary>
public enum AnimatedProperty
{
    LocalPosition,
    LocalRotation,
    LocalScale,
}
