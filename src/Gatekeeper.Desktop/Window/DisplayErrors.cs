using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Gatekeeper.Desktop.Window;

/// <summary>
/// The X display's failures, taken over from the client library, whose own handlers print several
/// lines and end the process. A refused request (the server turning down a focus change on a window
/// being unmapped) becomes one line to log, once per kind, and the game goes on. A lost connection
/// (the server gone) is noted instead of ending the process: the library is told to carry on with the
/// connection dead, and <see cref="Lost"/> says what happened, so the window loop ends the run as a
/// closed window ends it. Handlers run on whichever thread spoke to the server; they only note.
/// </summary>
internal static unsafe partial class DisplayErrors
{
    private const string X11 = "libX11.so.6";
    private const string Gl = "libGL.so.1";
    private const int TextLength = 256;

    private static readonly ConcurrentQueue<string> refusals = new();
    private static readonly ConcurrentDictionary<(int Code, int Request), bool> seen = new();
    private static readonly ConcurrentDictionary<nint, bool> carriedOn = new();
    private static volatile string? lost;
    private static int installed;

    /// <summary>What ended the connection to the display ("the connection to display :99 was lost"); null while it holds.</summary>
    public static string? Lost => lost;

    /// <summary>Puts the game's handlers in place of the library's; <paramref name="connections"/> are the connections that carry on when lost (besides the graphics context's).</summary>
    public static void Install(params nint[] connections)
    {
        if (Interlocked.Exchange(ref installed, 1) == 0)
        {
            _ = SetErrorHandler(&OnError);
            _ = SetIOErrorHandler(&OnConnectionLost);
        }
        foreach (var connection in connections) CarryOnWhenLost(connection);
        CarryOnWhenLost(CurrentGraphicsDisplay());
    }

    /// <summary>The next refused request to report (each kind once), or null.</summary>
    public static string? NextRefusal() => refusals.TryDequeue(out var line) ? line : null;

    /// <summary>Forgets the refusals not reported yet: what a lost window or display caused says nothing more.</summary>
    public static void DropRefusals() => refusals.Clear();

    private static void CarryOnWhenLost(nint connection)
    {
        if (connection == 0 || !carriedOn.TryAdd(connection, true)) return;
        try
        {
            SetIOErrorExitHandler(connection, &CarryOn, 0);
        }
        catch (EntryPointNotFoundException)
        {
            // An X client library older than 1.7 ends the process when the connection is lost; the line below is all that is said then.
            carriedOn.TryRemove(connection, out _);
        }
    }

    private static nint CurrentGraphicsDisplay()
    {
        try
        {
            return GetCurrentDisplay();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        // XErrorEvent: type, display, resourceid, serial, then error_code, request_code and minor_code bytes.
        var at = (byte*)error;
        int code = at[4 * sizeof(nint)], request = at[4 * sizeof(nint) + 1];
        if (seen.TryAdd((code, request), true))
            refusals.Enqueue($"The display refused a request ({ErrorText(display, code)} in {RequestName(display, request)}); the game goes on.");
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        var name = Marshal.PtrToStringUTF8(DisplayString(display)) ?? "?";
        lost ??= $"the connection to display {name} was lost (the X server closed it or is gone)";
        if (!carriedOn.ContainsKey(display)) Console.Error.WriteLine("gatekeeper: " + lost + "; the run ends at once.");
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void CarryOn(nint display, nint data)
    {
        // Returning tells the library to go on with the connection marked dead: its calls on it do nothing from now on.
    }

    private static string ErrorText(nint display, int code)
    {
        var buffer = stackalloc byte[TextLength];
        _ = GetErrorText(display, code, buffer, TextLength);
        return Text(buffer, $"error {code}");
    }

    private static string RequestName(nint display, int request)
    {
        var buffer = stackalloc byte[TextLength];
        var number = request.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _ = GetErrorDatabaseText(display, "XRequest", number, "request " + number, buffer, TextLength);
        return Text(buffer, "request " + number);
    }

    private static string Text(byte* buffer, string fallback)
    {
        var text = Encoding.UTF8.GetString(buffer, new ReadOnlySpan<byte>(buffer, TextLength).IndexOf((byte)0) is var end and >= 0 ? end : TextLength).Trim();
        return text.Length > 0 ? text : fallback;
    }

    [LibraryImport(X11, EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> SetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(X11, EntryPoint = "XSetIOErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, int> SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport(X11, EntryPoint = "XSetIOErrorExitHandler")]
    private static partial void SetIOErrorExitHandler(nint display, delegate* unmanaged[Cdecl]<nint, nint, void> handler, nint data);

    [LibraryImport(X11, EntryPoint = "XGetErrorText")]
    private static partial int GetErrorText(nint display, int code, byte* buffer, int length);

    [LibraryImport(X11, EntryPoint = "XGetErrorDatabaseText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int GetErrorDatabaseText(nint display, string name, string message, string defaultText, byte* buffer, int length);

    [LibraryImport(X11, EntryPoint = "XDisplayString")]
    private static partial nint DisplayString(nint display);

    [LibraryImport(Gl, EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetCurrentDisplay();
}
