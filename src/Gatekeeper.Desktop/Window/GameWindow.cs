using Gatekeeper.Desktop.Branding;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Desktop.Hosting;
using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Display;
using Gatekeeper.Platform.Preferences;
using Raylib_cs;

namespace Gatekeeper.Desktop.Window;

/// <summary>
/// The native window: resizable, 1280x720 at first (not multisampled itself: frames with a 3D
/// scene are drawn into a multisampled target, <see cref="MultisampleTarget"/>); never larger than the graphics context can
/// draw; keeps the engine's display size current once attached to it. Given the game's preferences, it goes where
/// and as large as it last was (put back onto a display that is there), follows the "fullScreen"
/// setting (borderless full screen) from frame to frame, and stores its place when it closes.
/// </summary>
public sealed class GameWindow : IDisposable, IWindowSizes
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private DisplaySurface? display;
    private readonly X11Display? x11;
    private PreferenceStore? preferences;
    private WindowBounds windowed;
    private bool windowGone;

    public const string Title = "Gatekeeper";

    /// <summary>
    /// The window's title: the game's name, with its version in a development build, and the
    /// development host's notice while it answers.
    /// </summary>
    public static string TitleOf(bool developmentHost, bool release)
    {
        var title = release ? Title : $"{Title} {GameVersion.Number}";
        return developmentHost ? $"{title} ({DevelopmentHost.Notice})" : title;
    }

    public GameWindow(bool vsync, string title = Title)
    {
        x11 = OperatingSystem.IsLinux() ? OpenDisplay() : null;
        try
        {
            // The library's own log goes to standard output, which is kept for the run summary.
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            var flags = ConfigFlags.ResizableWindow;
            if (vsync) flags |= ConfigFlags.VSyncHint;
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(DefaultWidth, DefaultHeight, title);
            if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is a display available?).");
        }
        catch
        {
            x11?.Dispose();
            throw;
        }
        x11?.FindOwnWindow();
        // From now on a refused request is a line of the log and a lost connection ends the run as a closed window does.
        if (x11 is not null) DisplayErrors.Install(x11.Connection);
        WindowIcon.Set();
        var limits = GraphicsLimits.MaxDrawableSize();
        MaxSize = limits ?? (int.MaxValue, int.MaxValue);
        // A window manager keeps to this; a resize that ignores it is undone before the next drawing.
        if (limits is { } max) Raylib.SetWindowMaxSize(max.Width, max.Height);
        // Esc pauses or frees the pointer; only the window's close button ends the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (vsync) Raylib.SetTargetFPS(Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), 60));
        windowed = Current();
        SyncDisplay();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>What took the window away, when another program closed it or the display went ("the window was closed by another program"); null while it is there.</summary>
    public string? Lost => DisplayErrors.Lost ?? (windowGone ? "the window was closed by another program" : null);

    /// <summary>The connection to the display itself is gone: nothing more can be asked of it.</summary>
    public static bool DisplayLost => DisplayErrors.Lost is not null;

    /// <summary>
    /// Keeps <paramref name="surface"/> at the window's size from now on and, given <paramref name="settings"/>,
    /// puts the window where it last was and follows and stores its place there. Call once, before the first frame.
    /// </summary>
    public void Attach(DisplaySurface surface, PreferenceStore? settings = null)
    {
        display = surface;
        preferences = settings;
        if (preferences is not null) Restore(preferences);
        SyncDisplay();
    }

    /// <summary>The keys pressed since the last frame, read by <see cref="Update"/>.</summary>
    public KeyPresses Keys { get; } = new();

    /// <summary>The largest size the window is allowed, from the graphics context's limits.</summary>
    public (int Width, int Height) MaxSize { get; }

    /// <summary>A size held to <see cref="MaxSize"/> and to the largest display there is; at least 1 by 1.</summary>
    public (int Width, int Height) Fit(int width, int height)
    {
        // A display that reports no size does not count; with none at all the driver's limit is the only one.
        var shown = Displays().Where(d => d.Width > 0 && d.Height > 0).ToList();
        var widest = Math.Min(MaxSize.Width, shown.Count > 0 ? shown.Max(d => d.Width) : int.MaxValue);
        var tallest = Math.Min(MaxSize.Height, shown.Count > 0 ? shown.Max(d => d.Height) : int.MaxValue);
        return (Math.Clamp(width, 1, widest), Math.Clamp(height, 1, tallest));
    }

    /// <summary>Asks for a size, held to <see cref="Fit"/>: a request beyond what the display or the driver takes never reaches them.</summary>
    public void Resize(int width, int height)
    {
        var (fitWidth, fitHeight) = Fit(width, height);
        Raylib.SetWindowSize(fitWidth, fitHeight);
    }

    /// <summary>The displays there are now, in the desktop's pixels.</summary>
    public static IReadOnlyList<WindowBounds> Displays()
    {
        var displays = new WindowBounds[Raylib.GetMonitorCount()];
        for (var i = 0; i < displays.Length; i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            displays[i] = new WindowBounds((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }
        return displays;
    }

    /// <summary>Takes the frame's key presses, follows the full-screen setting and size changes; call once per frame before the engine's frame.</summary>
    public void Update()
    {
        Keys.Update();
        if (preferences is not null) FollowFullScreen(preferences, rememberWindow: true);
        if (Raylib.IsWindowResized()) SyncDisplay();
    }

    /// <summary>
    /// Shrinks the window to what the graphics can draw if it was made larger since the library last
    /// reported its size (another program resized it); the library reports the new size a frame later.
    /// The graphics driver sizes its buffers to the window when a frame first draws onto it: call this
    /// right before that (<see cref="FrameSurface"/>).
    /// </summary>
    public void HoldToDrawableSize()
    {
        if (x11 is null || DisplayLost) return;
        if (!x11.TryGetWindowSize(out var width, out var height))
        {
            // A window found before and no longer there was destroyed by another program.
            windowGone |= x11.KnowsWindow;
            return;
        }
        if (width > MaxSize.Width || height > MaxSize.Height) Raylib.SetWindowSize(Math.Min(width, MaxSize.Width), Math.Min(height, MaxSize.Height));
    }

    public void Dispose()
    {
        // A window that is gone has no place to store, and a dead connection takes no more requests.
        if (preferences is not null && Lost is null) WindowPlacement.Store(preferences, IsFullScreen ? windowed : Current());
        if (DisplayLost) return;
        Raylib.CloseWindow();
        x11?.Dispose();
    }

    /// <summary>Without a display server that accepts us the window library crashes instead of failing; say why first.</summary>
    private static X11Display? OpenDisplay()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(name)) return X11Display.Open(name);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("No display to open the window on (DISPLAY is unset). Use --headless, or run under xvfb-run.");
        return null;
    }

    private static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private static WindowBounds Current()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowBounds((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private void Restore(PreferenceStore store)
    {
        var stored = WindowPlacement.Stored(store);
        if (stored is { } window)
        {
            var fitted = window with { Width = Math.Min(window.Width, MaxSize.Width), Height = Math.Min(window.Height, MaxSize.Height) };
            windowed = WindowPlacement.Clamp(fitted, Displays());
            Raylib.SetWindowSize(windowed.Width, windowed.Height);
            Raylib.SetWindowPosition(windowed.X, windowed.Y);
        }
        FollowFullScreen(store, rememberWindow: stored is null);
    }

    // The window it was before going full screen is the one stored, and the one it comes back to.
    private void FollowFullScreen(PreferenceStore store, bool rememberWindow)
    {
        var wanted = GameSettings.FullScreen.Read(store);
        if (wanted == IsFullScreen) return;
        if (wanted && rememberWindow) windowed = Current();
        Raylib.ToggleBorderlessWindowed();
    }

    private void SyncDisplay()
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (width > MaxSize.Width || height > MaxSize.Height)
        {
            width = Math.Min(width, MaxSize.Width);
            height = Math.Min(height, MaxSize.Height);
            Raylib.SetWindowSize(width, height);
        }
        display?.Resize(Math.Max(width, 1), Math.Max(height, 1));
    }
}
