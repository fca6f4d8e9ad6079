using System.Runtime.InteropServices;
using System.Text;

namespace Gatekeeper.Desktop.Window;

/// <summary>
/// Catches what native code prints on standard error (file descriptor 2, Linux) while it is in place, so a
/// library's own complaint can become part of the game's one-line message instead of a stray line.
/// The pipe does not block: anything beyond its buffer is dropped rather than stalling the writer.
/// </summary>
internal sealed unsafe partial class StandardErrorCapture : IDisposable
{
    private const string C = "libc.so.6";
    private const int StandardError = 2;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int Limit = 4096;

    private int saved = -1;
    private int reader = -1;

    /// <summary>Starts capturing; where the pipe cannot be made, standard error is left as it is.</summary>
    public StandardErrorCapture()
    {
        var ends = stackalloc int[2];
        if (Pipe2(ends, NonBlocking | CloseOnExec) != 0) return;
        saved = Dup(StandardError);
        if (saved < 0 || Dup2(ends[1], StandardError) < 0)
        {
            _ = Close(ends[0]);
            _ = Close(ends[1]);
            if (saved >= 0) _ = Close(saved);
            saved = -1;
            return;
        }
        _ = Close(ends[1]);
        reader = ends[0];
    }

    /// <summary>Puts standard error back and returns what was written meanwhile, lines joined by "; ".</summary>
    public string Finish()
    {
        if (saved < 0) return string.Empty;
        // Closing descriptors we own, and putting back the one we saved, has no failure to act on.
        _ = Dup2(saved, StandardError);
        _ = Close(saved);
        saved = -1;
        var buffer = stackalloc byte[Limit];
        var length = 0;
        for (nint count; length < Limit && (count = Read(reader, buffer + length, Limit - length)) > 0;) length += (int)count;
        _ = Close(reader);
        reader = -1;
        return string.Join("; ", Encoding.UTF8.GetString(buffer, length).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    public void Dispose() => Finish();

    [LibraryImport(C, EntryPoint = "pipe2")]
    private static partial int Pipe2(int* ends, int flags);

    [LibraryImport(C, EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport(C, EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);

    [LibraryImport(C, EntryPoint = "close")]
    private static partial int Close(int descriptor);

    [LibraryImport(C, EntryPoint = "read")]
    private static partial nint Read(int descriptor, byte* buffer, nint count);
}
