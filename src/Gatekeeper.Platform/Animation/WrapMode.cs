namespace Gatekeeper.Platform.Animation;

/// <summary>What a clip player does past a clip's end.</summary>
public enum WrapMode
{
    /// <summary>Hold the last pose and stop playing.</summary>
    Once,

    /// <summary>Start over from the beginning.</summary>
    Loop,
}
