using System.Diagnostics;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Platform.Tests.Preferences;

public sealed class PreferenceCrashTests
{
    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_a_whole_file()
    {
        var folder = Directory.CreateTempSubdirectory("gatekeeper-crash-").FullName;
        try
        {
            var path = Path.Combine(folder, "preferences.json");
            var writer = Path.Combine(AppContext.BaseDirectory, "Gatekeeper.CrashWriter.dll");
            for (var round = 0; round < 8; round++)
            {
                using var child = Process.Start(new ProcessStartInfo("dotnet", [writer, path]) { RedirectStandardOutput = true })!;
                Assert.Equal("ready", child.StandardOutput.ReadLine());
                // Kill after a varying share of a write cycle.
                var spin = Stopwatch.StartNew();
                while (spin.Elapsed.TotalMilliseconds < 5 + round * 7) Thread.SpinWait(100);
                child.Kill();
                child.WaitForExit();

                var log = new EngineLog();
                var lines = new MemoryLogSink();
                log.AddSink(lines);
                var store = new PreferenceStore(path, log);
                Assert.Empty(lines.Lines);
                var counter = store.GetInt("counter");
                Assert.True(counter >= 1, "the file holds a counter");
                Assert.Equal(new string('x', 4096) + counter, store.GetString("padding"));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
