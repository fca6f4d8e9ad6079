namespace Gatekeeper.Platform.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Advances with the scaled frame time: stops when the time scale is 0.</summary>
    Normal,

    /// <summary>Advances with real time, whatever the time scale.</summary>
    UnscaledTime,
}
