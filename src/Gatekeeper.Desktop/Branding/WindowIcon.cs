using Raylib_cs;

namespace Gatekeeper.Desktop.Branding;

/// <summary>Gives the open window the game's mark as its icon.</summary>
public static class WindowIcon
{
    /// <summary>Large enough for a task bar or a window switcher; the desktop scales it down.</summary>
    public const int Size = 64;

    public static unsafe void Set()
    {
        var pixels = GameMark.Pixels(Size);
        var image = Raylib.GenImageColor(Size, Size, Color.Blank);
        try
        {
            pixels.AsSpan().CopyTo(new Span<byte>(image.Data, pixels.Length));
            Raylib.SetWindowIcon(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
