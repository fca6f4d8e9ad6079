using Gatekeeper.Platform.Input;

namespace Gatekeeper.Platform.Display;

/// <summary>The pixel size of the game's surface: the window's, or 1280x720 without one.</summary>
public sealed class DisplaySurface
{
    private readonly InputTap? tap;

    /// <summary>A surface of no engine (a drawing loop without one).</summary>
    public DisplaySurface()
    {
    }

    internal DisplaySurface(InputTap tap) => this.tap = tap;

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        tap?.HostListener?.DisplayResized(width, height);
    }
}
