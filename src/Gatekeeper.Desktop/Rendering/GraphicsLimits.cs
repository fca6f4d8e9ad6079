namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// The largest drawable the graphics context accepts, as the driver reports it: the smaller of its
/// viewport and renderbuffer limits. Beyond it some drivers crash while resizing their buffers.
/// </summary>
public static unsafe class GraphicsLimits
{
    private const int MaxViewportDims = 0x0D3A;
    private const int MaxRenderbufferSize = 0x84E8;

    /// <summary>Width and height limits of the current context; null when the driver cannot be asked.</summary>
    public static (int Width, int Height)? MaxDrawableSize()
    {
        var getIntegers = GlNative.GetIntegers;
        if (getIntegers is null) return null;
        var viewport = stackalloc int[2];
        var renderbuffer = 0;
        getIntegers(MaxViewportDims, viewport);
        getIntegers(MaxRenderbufferSize, &renderbuffer);
        var width = Smallest(viewport[0], renderbuffer);
        var height = Smallest(viewport[1], renderbuffer);
        return width > 0 && height > 0 ? (width, height) : null;
    }

    /// <summary>The smaller of two reported limits, ignoring one the driver left at 0.</summary>
    private static int Smallest(int a, int b) => a <= 0 ? b : b <= 0 ? a : Math.Min(a, b);
}
