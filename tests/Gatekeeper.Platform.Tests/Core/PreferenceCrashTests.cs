/*
 * Runs a separate writer process against a preference file to check what one process leaves behind
 * for another. `StartWriter` launches it and the tests wait for its "ready" line before acting, so
 * that timing starts from a known point. One test kills the writer at varying moments and reopens
 * the file; the other starts it while this process already holds the file. Memory sinks made
 * through `LogTo` show that the stores under test had nothing to report.
 */
using System.Diagnostics;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Platform.Tests.Core;

public sealed class PreferenceCrashTests
{
    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_a_whole_file()
    {
        var folder = Directory.CreateTempSubdirectory("gatekeeper-crash-").FullName;
        try
        {
            var path = Path.Combine(folder, "preferences.json");
            // The eight rounds kill the writer about 5, 12, 19 and so on up to 54 milliseconds
            // after it is ready, all on the same file. The store opened in a round is disposed at
            // its end, so the next writer finds the file free.
            for (var round = 0; round < 8; round++)
            {
                using var child = StartWriter(path);
                Assert.Equal("ready", child.StandardOutput.ReadLine());
                // Kill after a varying share of a write cycle.
                var spin = Stopwatch.StartNew();
                while (spin.Elapsed.TotalMilliseconds < 5 + round * 7) Thread.SpinWait(100);
                child.Kill();
                // `Kill` only requests the end. Without this wait the store could open the file
                // while the writer still holds it.
                child.WaitForExit();

                var lines = new MemoryLogSink();
                using var store = new PreferenceStore(path, LogTo(lines));
                // An empty log means the store found the file neither in use nor unreadable.
                Assert.Empty(lines.Lines);
                var counter = store.GetInt("counter");
                Assert.True(counter >= 1, "the file holds a counter");
                // The padding ends with the counter of the same write: counter 37 needs 4096 times
                // x followed by 37. A file mixed from two writes, or cut short, would break the
                // match.
                Assert.Equal(new string('x', 4096) + counter, store.GetString("padding"));
                // The killed writer's temporary file is cleared away by the next holder of the file.
                Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_second_process_on_the_same_file_leaves_it_to_the_first()
    {
        var folder = Directory.CreateTempSubdirectory("gatekeeper-shared-").FullName;
        try
        {
            var path = Path.Combine(folder, "preferences.json");
            var lines = new MemoryLogSink();
            // The block keeps the first store open during the whole life of the second process,
            // and disposes it before the checks on its log and on leftover files.
            using (var first = new PreferenceStore(path, LogTo(lines)))
            {
                first.SetInt("cash", 200);
                first.Flush();
                using var second = StartWriter(path);
                Assert.Equal("ready", second.StandardOutput.ReadLine());
                second.Kill();
                second.WaitForExit();
                // The reader gets a log of its own, so that whatever it reports about the file
                // being in use stays out of `lines`.
                using var reader = new PreferenceStore(path, new EngineLog());
                Assert.Equal(200, reader.GetInt("cash"));
                // "counter" is the key the writer process saves, so its absence shows that the
                // second process wrote nothing here.
                Assert.False(reader.HasKey("counter"));
            }
            Assert.Empty(lines.Lines);
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The writer's assembly must lie in the test output folder, as it is started from there with
    /// `dotnet`. Its output is redirected because callers read the "ready" line from it.
    /// </summary>
    private static Process StartWriter(string path)
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Gatekeeper.CrashWriter.dll");
        return Process.Start(new ProcessStartInfo("dotnet", [writer, path]) { RedirectStandardOutput = true })!;
    }

    private static EngineLog LogTo(MemoryLogSink lines)
    {
        var log = new EngineLog();
        log.AddSink(lines);
        return log;
    }
}
