/*
 * Runs a separate writer process against a real preference file and checks what a PreferenceStore
 * in this process then reads. StartWriter launches the child, and its "ready" line on standard
 * output marks the moment from which it may be killed. One test kills it at different points and
 * expects a complete file; the other lets a first store hold the file and expects the child to
 * change nothing.
 */
using System.Diagnostics;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Tests.Support;

namespace Gatekeeper.Platform.Tests.Preferences;

/// <summary>Other processes on the preference file: a writer killed mid-write, a second instance.</summary>
public sealed class PreferenceCrashTests : IDisposable
{
    private readonly TemporaryFolder folder = new("gatekeeper-crash-");

    public void Dispose() => folder.Dispose();

    private string PathOf() => folder["preferences.json"];

    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_a_whole_file()
    {
        // The folder is shared by the rounds, so each later writer starts on the file that a
        // killed one left.
        for (var round = 0; round < 8; round++)
        {
            using var child = StartWriter();
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            // Kill after a varying share of a write cycle.
            var spin = Stopwatch.StartNew();
            while (spin.Elapsed.TotalMilliseconds < 5 + round * 7) Thread.SpinWait(100);
            child.Kill();
            child.WaitForExit();

            var lines = new MemoryLogSink();
            using var store = new PreferenceStore(PathOf(), LogTo(lines));
            // An empty log means that the store opened the file without a warning.
            Assert.Empty(lines.Lines);
            var counter = store.GetInt("counter");
            Assert.True(counter >= 1, "the file holds a counter");
            // The padding ends in the counter, so values from two different writes would not
            // match.
            Assert.Equal(new string('x', 4096) + counter, store.GetString("padding"));
            // The killed writer's temporary file is cleared away by the next holder of the file.
            Assert.Empty(Directory.GetFiles(folder.FullName, "*.tmp"));
        }
    }

    [Fact]
    public void A_second_process_on_the_same_file_leaves_it_to_the_first()
    {
        var lines = new MemoryLogSink();
        using (var first = new PreferenceStore(PathOf(), LogTo(lines)))
        {
            first.SetInt("cash", 200);
            first.Flush();
            using var second = StartWriter();
            Assert.Equal("ready", second.StandardOutput.ReadLine());
            second.Kill();
            second.WaitForExit();

            // Opened while the first store still holds the file; its separate log keeps its
            // messages out of the final check on lines.
            using var reader = new PreferenceStore(PathOf(), new EngineLog());
            Assert.Equal(200, reader.GetInt("cash"));
            Assert.False(reader.HasKey("counter"));
        }
        Assert.Empty(lines.Lines);
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.tmp"));
    }

    private Process StartWriter()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Gatekeeper.CrashWriter.dll");
        return Process.Start(new ProcessStartInfo("dotnet", [writer, PathOf()]) { RedirectStandardOutput = true })!;
    }

    private static EngineLog LogTo(MemoryLogSink lines)
    {
        var log = new EngineLog();
        log.AddSink(lines);
        return log;
    }
}
