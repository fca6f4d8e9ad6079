namespace Gatekeeper.Platform.UI;

/// <summary>
/// How a filled image grows. The origin (<see cref="Image.fillOrigin"/>) is: horizontal 0 left,
/// 1 right; vertical 0 bottom, 1 top; radial 0 bottom, 1 right, 2 top, 3 left (the direction
/// from the centre at which the sweep starts).
/// </summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}
