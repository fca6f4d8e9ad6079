using Gatekeeper.Platform.Display;
using Raylib_cs;

namespace Gatekeeper.Desktop.Window;

/// <summary>The native window: resizable, 1280x720 at first, F11 for borderless full screen; keeps the engine's display size current.</summary>
public sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly DisplaySurface display;

    public GameWindow(DisplaySurface display, bool vsync)
    {
        this.display = display;
        // Without a display server the window library crashes instead of failing; say so first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new InvalidOperationException("No display to open the window on (DISPLAY is unset). Use --headless, or run under xvfb-run.");
        // The library's own log goes to standard output, which is kept for the run summary.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        var flags = ConfigFlags.ResizableWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Gatekeeper");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is a display available?).");
        // Esc pauses or frees the pointer; only the window's close button ends the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (vsync) Raylib.SetTargetFPS(Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), 60));
        SyncDisplay();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Handles the window's own keys and size changes; call once per frame before the engine's frame.</summary>
    public void Update()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        if (Raylib.IsWindowResized()) SyncDisplay();
    }

    public void Dispose() => Raylib.CloseWindow();

    private void SyncDisplay() => display.Resize(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));
}
