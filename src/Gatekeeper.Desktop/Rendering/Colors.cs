/*
 * Clamps and rounds each channel, so out-of-range values saturate instead of wrapping.
 */
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>Engine colours (0..1 floats) as the library's bytes.</summary>
public static class Colors
{
    /// <summary>
    /// Adding 0.5 makes the truncating cast round: 0.5 becomes 127.5, then 128.
    /// </summary>
    public static Raylib_cs.Color ToBytes(this Color color) => new(
        (byte)(Math.Clamp(color.r, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.g, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.b, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.a, 0f, 1f) * 255f + 0.5f));
}
