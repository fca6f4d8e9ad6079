using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Desktop.Window;

/// <summary>
/// The window's place and size between runs: the preferences "windowX", "windowY",
/// "windowWidth" and "windowHeight" (the window's drawing area, as it was when last in a window;
/// full screen is the "fullScreen" setting). A stored place is put back onto a display that is
/// there now (<see cref="Clamp"/>).
/// </summary>
public static class WindowPlacement
{
    /// <summary>The smallest window kept; a smaller stored size reads as this.</summary>
    public const int MinSize = 320;
    public const int MaxSize = 16384;

    public static readonly IntSetting X = new("windowX", 0, -MaxSize * 4, MaxSize * 4);
    public static readonly IntSetting Y = new("windowY", 0, -MaxSize * 4, MaxSize * 4);
    public static readonly IntSetting Width = new("windowWidth", GameWindow.DefaultWidth, MinSize, MaxSize);
    public static readonly IntSetting Height = new("windowHeight", GameWindow.DefaultHeight, MinSize, MaxSize);

    public static IReadOnlyList<ISetting> Settings { get; } = [X, Y, Width, Height];

    /// <summary>The stored window, or null before a run has stored one.</summary>
    public static WindowBounds? Stored(PreferenceStore store)
    {
        foreach (var setting in Settings)
        {
            if (!store.HasKey(setting.Key)) return null;
        }
        return new WindowBounds(X.Read(store), Y.Read(store), Width.Read(store), Height.Read(store));
    }

    public static void Store(PreferenceStore store, WindowBounds window)
    {
        X.Write(store, window.X);
        Y.Write(store, window.Y);
        Width.Write(store, window.Width);
        Height.Write(store, window.Height);
    }

    /// <summary>
    /// <paramref name="window"/> moved and shrunk so it lies wholly on one of
    /// <paramref name="displays"/>: the one it overlaps most, or the first when it overlaps none
    /// (its display is gone). With no display known it stays as it is.
    /// </summary>
    public static WindowBounds Clamp(WindowBounds window, IReadOnlyList<WindowBounds> displays)
    {
        if (displays.Count == 0) return window;
        var target = displays[0];
        long most = 0;
        foreach (var display in displays)
        {
            var overlap = window.Overlap(display);
            if (overlap <= most) continue;
            most = overlap;
            target = display;
        }
        var width = Math.Clamp(window.Width, 1, target.Width);
        var height = Math.Clamp(window.Height, 1, target.Height);
        return new WindowBounds(Math.Clamp(window.X, target.X, target.Right - width), Math.Clamp(window.Y, target.Y, target.Bottom - height), width, height);
    }
}
