namespace Gatekeeper.Desktop.Window;

/// <summary>A rectangle on the desktop in screen pixels: a window's drawing area, or a display.</summary>
public readonly record struct WindowBounds(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>The area this and <paramref name="other"/> have in common, 0 when they do not meet.</summary>
    public long Overlap(WindowBounds other)
    {
        long width = Math.Min(Right, other.Right) - Math.Max(X, other.X);
        long height = Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }
}
