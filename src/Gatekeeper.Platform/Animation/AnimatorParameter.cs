namespace Gatekeeper.Platform.Animation;

/// <summary>A named value the transitions of a controller test.</summary>
public sealed record AnimatorParameter(string name, AnimatorParameterKind kind, bool defaultValue);
