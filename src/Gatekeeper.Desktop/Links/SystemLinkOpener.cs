using System.ComponentModel;
using System.Diagnostics;
using Gatekeeper.Platform.Links;

namespace Gatekeeper.Desktop.Links;

/// <summary>
/// Opens links with the system's opener (xdg-open on Linux, open on macOS, explorer.exe on
/// Windows): the program is started directly, the link its one argument, never through a shell. Whatever it prints goes to standard error, so the
/// run's summary stays alone on standard output. It is not waited for.
/// </summary>
public sealed class SystemLinkOpener(string program) : ILinkOpener
{
    public SystemLinkOpener()
        : this(DefaultProgram)
    {
    }

    /// <summary>The running system's opener of links.</summary>
    public static string DefaultProgram { get; } =
        OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer.exe" : "xdg-open";

    public void Open(Uri link)
    {
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(link.AbsoluteUri);
        // Not disposed here: its output is forwarded until it ends, and the runtime reaps it.
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        }
        catch (Win32Exception failure)
        {
            throw new InvalidOperationException($"{program} could not be started ({new Win32Exception(failure.NativeErrorCode).Message})", failure);
        }
        process.StandardInput.Close();
        process.OutputDataReceived += Forward;
        process.ErrorDataReceived += Forward;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    private static void Forward(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null) Console.Error.WriteLine(line.Data);
    }
}
