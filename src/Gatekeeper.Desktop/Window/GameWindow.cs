using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Platform.Display;
using Raylib_cs;

namespace Gatekeeper.Desktop.Window;

/// <summary>
/// The native window: resizable, 1280x720 at first, F11 for borderless full screen; never larger
/// than the graphics context can draw; keeps the engine's display size current once attached to it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private DisplaySurface? display;
    private readonly X11Display? x11;

    public const string Title = "Gatekeeper";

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
        var limits = GraphicsLimits.MaxDrawableSize();
        MaxSize = limits ?? (int.MaxValue, int.MaxValue);
        // A window manager keeps to this; a resize that ignores it is undone before the next drawing.
        if (limits is { } max) Raylib.SetWindowMaxSize(max.Width, max.Height);
        // Esc pauses or frees the pointer; only the window's close button ends the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (vsync) Raylib.SetTargetFPS(Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), 60));
        SyncDisplay();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Keeps <paramref name="surface"/> at the window's size from now on.</summary>
    public void Attach(DisplaySurface surface)
    {
        display = surface;
        SyncDisplay();
    }

    /// <summary>The keys pressed since the last frame, read by <see cref="Update"/>.</summary>
    public KeyPresses Keys { get; } = new();

    /// <summary>The largest size the window is allowed, from the graphics context's limits.</summary>
    public (int Width, int Height) MaxSize { get; }

    /// <summary>Takes the frame's key presses, handles the window's own keys and size changes; call once per frame before the engine's frame.</summary>
    public void Update()
    {
        Keys.Update();
        for (var i = 0; i < Keys.Count; i++)
        {
            if (Keys[i] == KeyboardKey.F11) Raylib.ToggleBorderlessWindowed();
        }
        if (Raylib.IsWindowResized()) SyncDisplay();
    }

    /// <summary>
    /// Starts drawing a frame. The graphics driver sizes its buffers to the window when drawing
    /// starts, so a window made too large since the library last reported its size (another program
    /// resized it) is shrunk first; the library reports the new size a frame later.
    /// </summary>
    public void BeginDrawing()
    {
        if (x11 is not null && x11.TryGetWindowSize(out var width, out var height) && (width > MaxSize.Width || height > MaxSize.Height))
            Raylib.SetWindowSize(Math.Min(width, MaxSize.Width), Math.Min(height, MaxSize.Height));
        Raylib.BeginDrawing();
    }

    public void Dispose()
    {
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
