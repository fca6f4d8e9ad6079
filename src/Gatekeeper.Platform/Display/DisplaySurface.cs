namespace Gatekeeper.Platform.Display;

/// <summary>The pixel size of the game's surface: the window's, or 1280x720 without one.</summary>
public sealed class DisplaySurface
{
    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
    }
}
