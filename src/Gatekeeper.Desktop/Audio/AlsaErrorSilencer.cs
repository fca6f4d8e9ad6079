using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gatekeeper.Desktop.Audio;

/// <summary>
/// On Linux the sound library prints a screen of errors to standard error when no sound card
/// exists (a virtual display, a container). The game reports that case itself in one line, so the
/// library's own error printer is replaced by one that prints nothing.
/// </summary>
internal static unsafe partial class AlsaErrorSilencer
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetErrorHandler(&Ignore);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA here: nothing prints, nothing to silence.
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // The library calls this as a variadic function; the extra arguments are simply not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
