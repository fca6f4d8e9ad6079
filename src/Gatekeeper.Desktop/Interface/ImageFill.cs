using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// The part of its rect an image shows, in coordinates with y growing downward (screen or canvas
/// pixels): the whole rect when simple, a strip for a horizontal or vertical fill, a sector for a
/// radial one.
/// </summary>
public static class ImageFill
{
    public static bool IsRadial(Image image) => image.type == ImageType.Filled && image.fillMethod == FillMethod.Radial360;

    /// <summary>The shown strip of a simple or linearly filled image; empty (zero size) when nothing shows.</summary>
    public static ScreenRect Strip(Image image, ScreenRect rect)
    {
        if (image.type == ImageType.Simple) return rect;
        var fill = image.fillAmount;
        if (image.fillMethod == FillMethod.Vertical)
        {
            var height = rect.height * fill;
            return new ScreenRect(rect.x, image.fillOrigin == 1 ? rect.y : rect.yMax - height, rect.width, height);
        }
        var width = rect.width * fill;
        return new ScreenRect(image.fillOrigin == 1 ? rect.xMax - width : rect.x, rect.y, width, rect.height);
    }

    /// <summary>
    /// The shown sector of a radially filled image: its start and signed sweep in degrees, angles
    /// growing clockwise as seen (y points down: 90 is the bottom, 0 the right), and its radius.
    /// </summary>
    public static (float Start, float Sweep, float Radius) Sector(Image image, ScreenRect rect)
    {
        var start = (image.fillOrigin & 3) switch { 0 => 90f, 1 => 0f, 2 => 270f, _ => 180f };
        var sweep = 360f * image.fillAmount * (image.fillClockwise ? 1f : -1f);
        return (start, sweep, MathF.Min(rect.width, rect.height) * 0.5f);
    }
}
