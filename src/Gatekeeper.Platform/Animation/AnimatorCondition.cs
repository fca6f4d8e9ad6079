namespace Gatekeeper.Platform.Animation;

/// <summary>A test on one parameter: a bool equal to <see cref="expected"/>, or a trigger that is set.</summary>
public readonly record struct AnimatorCondition(int parameter, bool expected);
