using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gatekeeper.Desktop.Window;

/// <summary>
/// The desktop's own connection to the X display named by DISPLAY. Made before the window library
/// is asked for a window, it shows whether the display can be used at all: given one that is gone or
/// that refuses us, that library crashes without a word. Held while the window is open, it reads the
/// window's real size before each frame is drawn, so a resize the library has not reported yet is
/// caught before the graphics driver sizes its buffers to it. (Closing it just before the library
/// connects also leaves the library's graphics context failing now and then.)
/// </summary>
internal sealed unsafe partial class X11Display : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int CardinalType = 6;
    private const int Success = 0;

    private nint connection;
    private nuint window;

    private X11Display(nint connection) => this.connection = connection;

    /// <summary>The connection itself, for the library's handlers of what goes wrong on it.</summary>
    public nint Connection => connection;

    /// <summary>Whether this process's window was found, so that <see cref="TryGetWindowSize"/> failing means it is gone.</summary>
    public bool KnowsWindow => window != 0;

    /// <summary>Connects to <paramref name="display"/>, or throws <see cref="InvalidOperationException"/> with the reason.</summary>
    public static X11Display Open(string display)
    {
        string reason;
        try
        {
            // The window library uses Xlib from more than one thread; Xlib's locking must be on before its first call.
            _ = InitThreads();
            using var errors = new StandardErrorCapture();
            var connection = OpenDisplay(display);
            // Xlib prints the server's refusal itself; it becomes the reason below.
            var printed = errors.Finish();
            if (connection != 0) return new X11Display(connection);
            reason = printed.Length > 0 ? printed : "no X server answers there, or it refused the connection";
        }
        catch (DllNotFoundException)
        {
            reason = $"the X client library {X11} is not installed";
        }
        throw new InvalidOperationException($"cannot open display {display} ({reason}). Use --headless, or run under xvfb-run.");
    }

    /// <summary>Finds this process's window (the largest top-level one marked with its process id, frames of a window manager looked into); call once it is open.</summary>
    public void FindOwnWindow()
    {
        // Other clients' windows may vanish while they are looked at; the default handler would end the game.
        var previous = SetErrorHandler(&IgnoreError);
        try
        {
            var pidAtom = InternAtom(connection, "_NET_WM_PID", 0);
            long largest = 0;
            foreach (var candidate in Children(DefaultRootWindow(connection)))
            {
                foreach (var inner in (ReadOnlySpan<nuint>)[candidate, .. Children(candidate)])
                {
                    if (ProcessOf(inner, pidAtom) != Environment.ProcessId || !TryGetSize(inner, out var width, out var height)) continue;
                    var area = (long)width * height;
                    if (area > largest) (largest, window) = (area, inner);
                }
            }
            _ = Sync(connection, 0);
        }
        finally
        {
            _ = SetErrorHandler(previous);
        }
    }

    /// <summary>The window's size as the X server has it now; false when the window is unknown or gone.</summary>
    public bool TryGetWindowSize(out int width, out int height)
    {
        width = height = 0;
        if (window == 0) return false;
        var previous = SetErrorHandler(&IgnoreError);
        var known = TryGetSize(window, out width, out height);
        _ = SetErrorHandler(previous);
        return known;
    }

    public void Dispose()
    {
        if (connection == 0) return;
        _ = CloseDisplay(connection);
        connection = 0;
    }

    private bool TryGetSize(nuint drawable, out int width, out int height)
    {
        nuint root;
        int x, y;
        uint w, h, border, depth;
        var ok = GetGeometry(connection, drawable, &root, &x, &y, &w, &h, &border, &depth) != 0;
        width = (int)Math.Min(w, int.MaxValue);
        height = (int)Math.Min(h, int.MaxValue);
        return ok;
    }

    private nuint[] Children(nuint parent)
    {
        nuint root, up;
        nuint* children = null;
        uint count = 0;
        if (QueryTree(connection, parent, &root, &up, &children, &count) == 0 || children == null) return [];
        var result = new ReadOnlySpan<nuint>(children, (int)count).ToArray();
        _ = Free(children);
        return result;
    }

    private long ProcessOf(nuint candidate, nuint pidAtom)
    {
        nuint type, items, after;
        int format;
        byte* data = null;
        if (GetWindowProperty(connection, candidate, pidAtom, 0, 1, 0, CardinalType, &type, &format, &items, &after, &data) != Success || data == null) return -1;
        // 32-bit properties come back as C longs.
        var pid = items == 1 && format == 32 ? (long)*(nint*)data : -1;
        _ = Free(data);
        return pid;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(X11, EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> SetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(X11, EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport(X11, EntryPoint = "XInitThreads")]
    private static partial int InitThreads();

    [LibraryImport(X11, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport(X11, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(X11, EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(nint display);

    [LibraryImport(X11, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11, EntryPoint = "XQueryTree")]
    private static partial int QueryTree(nint display, nuint window, nuint* root, nuint* parent, nuint** children, uint* count);

    [LibraryImport(X11, EntryPoint = "XGetGeometry")]
    private static partial int GetGeometry(nint display, nuint drawable, nuint* root, int* x, int* y, uint* width, uint* height, uint* border, uint* depth);

    [LibraryImport(X11, EntryPoint = "XGetWindowProperty")]
    private static partial int GetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        nuint* actualType, int* actualFormat, nuint* items, nuint* bytesAfter, byte** data);

    [LibraryImport(X11, EntryPoint = "XFree")]
    private static partial int Free(void* data);
}
