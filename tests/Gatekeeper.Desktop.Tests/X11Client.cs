using System.Runtime.InteropServices;

namespace Gatekeeper.Desktop.Tests;

/// <summary>Asks a window to close the way a window manager's close button does (WM_DELETE_WINDOW).</summary>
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

    [LibraryImport(X11, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport(X11, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial long InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11, EntryPoint = "XSendEvent")]
    private static partial int SendEvent(nint display, long window, int propagate, long eventMask, long[] xevent);

    [LibraryImport(X11, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport(X11, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
