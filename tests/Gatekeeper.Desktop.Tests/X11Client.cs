using System.Runtime.InteropServices;

namespace Gatekeeper.Desktop.Tests;

/// <summary>
/// A plain client of an X display: asks a window to close the way a window manager's close button
/// does (WM_DELETE_WINDOW), or makes requests that the server refuses.
/// </summary>
public static partial class X11Client
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void RequestClose(string display, long window)
    {
        var connection = OpenDisplay(display);
        if (connection == 0) throw new InvalidOperationException($"cannot open display {display}");
        try
        {
            // An XClientMessageEvent laid out in the 24 longs of an XEvent (64-bit Xlib): type, serial,
            // send_event, display, window, message_type, format, then the data.
            var message = new long[24];
            message[0] = ClientMessage;
            message[3] = connection;
            message[4] = window;
            message[5] = InternAtom(connection, "WM_PROTOCOLS", 0);
            message[6] = 32;
            message[7] = InternAtom(connection, "WM_DELETE_WINDOW", 0);
            if (SendEvent(connection, window, 0, 0, message) == 0) throw new InvalidOperationException("the close request could not be sent");
            _ = Flush(connection);
        }
        finally
        {
            _ = CloseDisplay(connection);
        }
    }

    /// <summary>A connection to <paramref name="display"/>; close it with <see cref="Close"/>.</summary>
    public static nint Connect(string display)
    {
        var connection = OpenDisplay(display);
        return connection != 0 ? connection : throw new InvalidOperationException($"cannot open display {display}");
    }

    /// <summary>Asks the server to focus a window that does not exist, and waits for its answer (an error).</summary>
    public static void FocusNoWindow(nint connection)
    {
        _ = SetInputFocus(connection, 0x7FFFFFF0, 2, 0);
        _ = Sync(connection, 0);
    }

    /// <summary>Waits for the server to answer everything asked so far.</summary>
    public static void Sync(nint connection) => _ = Sync(connection, 0);

    public static void Close(nint connection) => _ = CloseDisplay(connection);

    [LibraryImport(X11, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport(X11, EntryPoint = "XSetInputFocus")]
    private static partial int SetInputFocus(nint display, long window, int revertTo, long time);

    [LibraryImport(X11, EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport(X11, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial long InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11, EntryPoint = "XSendEvent")]
    private static partial int SendEvent(nint display, long window, int propagate, long eventMask, long[] xevent);

    [LibraryImport(X11, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport(X11, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
