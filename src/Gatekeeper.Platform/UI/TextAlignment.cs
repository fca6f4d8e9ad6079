namespace Gatekeeper.Platform.UI;

/// <summary>Where a label's text sits within its rect (or around its anchor point in the world).</summary>
public enum TextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
