namespace Gatekeeper.Platform.Animation;

/// <summary>
/// A call made when playback of a clip crosses <paramref name="time"/>: the operation named
/// <paramref name="operation"/> (public or private, taking nothing or one string) on every
/// component of the animated object that has one. <paramref name="argument"/> goes to the
/// one-string form.
/// </summary>
public sealed record AnimationEvent(float time, string operation, string? argument = null);
