/*
 * Turns layer numbers 0 to 31 into single-bit masks, so Of(1, 3) gives 2 | 8 = 10.
 */
namespace Gatekeeper.Platform.Physics;

/// <summary>Builds query masks from layer numbers.</summary>
public static class LayerMask
{
    public static int Of(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
        return 1 << layer;
    }

    public static int Of(int first, int second) => Of(first) | Of(second);

    public static int Of(int first, int second, int third) => Of(first) | Of(second) | Of(third);

    /// <summary>
    /// Tests for non-zero, not positive, because layer 31 yields a negative mask.
    /// </summary>
    public static bool Contains(int mask, int layer) => (mask & Of(layer)) != 0;
}
