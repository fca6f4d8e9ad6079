using System.Diagnostics;

namespace Gatekeeper.Platform.Tests.Support;

public static class SpecialFiles
{
    /// <summary>Makes a named pipe at <paramref name="path"/> with the system's mkfifo.</summary>
    public static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { RedirectStandardError = true })!;
        mkfifo.WaitForExit();
        Assert.True(mkfifo.ExitCode == 0, mkfifo.StandardError.ReadToEnd());
    }

    /// <summary>
    /// Runs <paramref name="start"/> on another thread and fails instead of hanging the run when it
    /// does not return: reading a FIFO blocks until a writer comes.
    /// </summary>
    public static T WithoutHanging<T>(Func<T> start)
    {
        var started = Task.Run(start);
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)), "it hangs");
        return started.Result;
    }
}
