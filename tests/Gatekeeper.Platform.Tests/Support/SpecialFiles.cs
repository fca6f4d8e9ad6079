using System.Diagnostics;

namespace Gatekeeper.Platform.Tests.Support;

public static class SpecialFiles
{
    /// <summary>Makes a named pipe at <paramref name="path"/> with the system's mkfifo.</summary>
    public static void MakeFifo(string path) => Assert.True(Run("mkfifo", path), "mkfifo failed");

    /// <summary>
    /// A zero device (the device /dev/zero is) at <paramref name="path"/> when this user may make one,
    /// else /dev/zero itself. A test that goes wrong as root then renames or replaces its own node,
    /// never the system's device.
    /// </summary>
    public static string ZeroDevice(string path) => Run("mknod", path, "c", "1", "5") ? path : "/dev/zero";

    private static bool Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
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
