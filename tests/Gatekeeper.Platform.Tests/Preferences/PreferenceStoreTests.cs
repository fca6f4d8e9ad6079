/*
 * Exercises PreferenceStore on real files in a temporary folder: typed values, corrupt or
 * oversized files, failed writes and retries. Tests open a store through Open, change values,
 * flush, and then look at the file, at a reopened store or at the log lines. Writing goes through
 * a temporary file that replaces the real one, and the BeforeReplace hook between those two steps
 * is where failures are injected. A store is disposed before another opens the same path, so that
 * the second can take the file over.
 */
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Tests.Support;

namespace Gatekeeper.Platform.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new("gatekeeper-prefs-");
    private readonly EngineLog log = new();
    private readonly MemoryLogSink lines = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so the folder, log and captured lines are not
    /// shared between tests.
    /// </summary>
    public PreferenceStoreTests() => log.AddSink(lines);

    public void Dispose() => folder.Dispose();

    private string PathOf() => folder["preferences.json"];

    private PreferenceStore Open() => new(PathOf(), log);

    private string[] Temporaries() => Directory.GetFiles(folder.FullName, "*.tmp");

    [Fact]
    public void Values_survive_a_restart_of_the_store_with_their_types()
    {
        using (var store = Open())
        {
            store.SetInt("cash", -200);
            store.SetFloat("sound", 0.25f);
            store.SetString("init", "done");
            store.SetString("gone", "x");
            store.DeleteKey("gone");
        }

        using var reopened = Open();
        Assert.Equal(-200, reopened.GetInt("cash"));
        Assert.Equal(0.25f, reopened.GetFloat("sound"));
        Assert.Equal("done", reopened.GetString("init"));
        Assert.False(reopened.HasKey("gone"));
        // The key exists but holds a float; asking for an int gives the default and not a
        // converted 0.25.
        Assert.Equal(0, reopened.GetInt("sound"));
        Assert.Equal(7, reopened.GetInt("missing", 7));
        Assert.Empty(lines.Lines);
    }

    [Fact]
    public void Nothing_is_written_until_something_changes()
    {
        using var store = Open();
        // Flushing an unchanged store must not even create the file.
        store.Flush();
        Assert.False(File.Exists(PathOf()));
        store.SetInt("cash", 1);
        Assert.True(store.IsDirty);
        store.Flush();
        Assert.False(store.IsDirty);
        Assert.True(File.Exists(PathOf()));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_that_is_not_finite_is_refused_with_a_warning_and_the_old_value_kept(float value)
    {
        using (var store = Open())
        {
            store.SetFloat("sound", 0.5f);
            store.Flush();
            store.SetFloat("sound", value);
            Assert.Equal(0.5f, store.GetFloat("sound"));
            // A valid change after the refused one shows that the store can still be written, and
            // that the refusal leaves nothing behind that would spoil the file.
            store.SetInt("cash", 3);
            store.Flush();
            Assert.False(store.IsDirty);
        }

        var warning = Assert.Single(lines.Messages(LogLevel.Warning));
        Assert.Equal($"Preference 'sound' was not set to {value}: only finite numbers can be stored; it keeps its old value.", warning);
        using var reopened = Open();
        Assert.Equal(0.5f, reopened.GetFloat("sound"));
        Assert.Equal(3, reopened.GetInt("cash"));
    }

    /// <summary>
    /// The cases are broken syntax, a root that is not an object, a value without its type wrapper,
    /// a value of the wrong type, and numbers beyond float's range of about ±3.4e38. One bad entry
    /// rejects the whole file: the valid cash beside 1e100 is dropped too.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"cash\": 5}")]
    [InlineData("{\"cash\": {\"int\": \"five\"}}")]
    [InlineData("{\"cash\": {\"int\": 1}, \"sound\": {\"float\": 1e100}}")]
    [InlineData("{\"sound\": {\"float\": -1e39}}")]
    public void A_corrupt_file_is_kept_aside_with_a_warning_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(PathOf(), content);
        using var store = Open();

        Assert.False(store.HasKey("cash"));
        Assert.False(store.HasKey("sound"));
        Assert.Equal(content, File.ReadAllText(PathOf() + ".corrupt"));
        // The file is moved, not copied, so its old path is free for the next write.
        Assert.False(File.Exists(PathOf()));
        var warning = Assert.Single(lines.Messages(LogLevel.Warning));
        Assert.Contains("unreadable", warning);
        Assert.Contains(PathOf() + ".corrupt", warning);
    }

    [Fact]
    public void A_file_over_the_size_cap_is_kept_aside_unread()
    {
        // The padding alone is MaxBytes long, so the JSON around it takes the file over the cap.
        var padding = new string('x', (int)PreferenceFile.MaxBytes);
        File.WriteAllText(PathOf(), $"{{\"init\": {{\"string\": \"{padding}\"}}}}");
        using var store = Open();

        Assert.False(store.HasKey("init"));
        Assert.True(File.Exists(PathOf() + ".corrupt"));
        Assert.Contains("larger than 16 MB", Assert.Single(lines.Messages(LogLevel.Warning)));
    }

    [Fact]
    public void An_engine_started_on_a_corrupt_file_tells_its_own_log()
    {
        File.WriteAllText(PathOf(), "{ broken");
        using var host = new HeadlessHost(preferencesPath: PathOf());
        Assert.Contains("unreadable", Assert.Single(host.Log.Messages(LogLevel.Warning)));
    }

    [Fact]
    public void A_second_corrupt_file_does_not_overwrite_the_first_one_kept_aside()
    {
        File.WriteAllText(PathOf(), "first");
        // Opening is enough to have the file put aside; the second one gets a numbered name
        // because ".corrupt" is taken.
        Open().Dispose();
        File.WriteAllText(PathOf(), "second");
        Open().Dispose();
        Assert.Equal("first", File.ReadAllText(PathOf() + ".corrupt"));
        Assert.Equal("second", File.ReadAllText(PathOf() + ".corrupt1"));
    }

    [Fact]
    public void A_crash_between_writing_and_replacing_leaves_the_old_file_whole()
    {
        using var store = Open();
        store.SetInt("cash", 100);
        store.Flush();
        store.SetInt("cash", 300);
        // The hook runs once the temporary file is written and before it replaces the real one, so
        // throwing here leaves 100 on disk and 300 only in memory.
        store.BeforeReplace = _ => throw new IOException("simulated power loss");
        store.Flush();

        // A failed write keeps the store dirty, which is what lets the later Flush write 300.
        Assert.True(store.IsDirty);
        // Line endings are normalised so that the comparison holds on every platform.
        Assert.Equal("{\n  \"cash\": {\n    \"int\": 100\n  }\n}", File.ReadAllText(PathOf()).ReplaceLineEndings("\n"));
        Assert.Contains("simulated power loss", Assert.Single(lines.Messages(LogLevel.Warning)));

        store.BeforeReplace = null;
        store.Flush();
        Assert.Contains("300", File.ReadAllText(PathOf()));
    }

    [Fact]
    public void Every_write_has_a_temporary_file_of_its_own_beside_the_file_and_a_failed_one_leaves_none()
    {
        var seen = new List<string>();
        using var store = Open();
        // The hook receives the temporary file's path, so adding it to a list records the name
        // used by each write.
        store.BeforeReplace = seen.Add;
        store.SetInt("cash", 1);
        store.Flush();
        store.SetInt("cash", 2);
        store.Flush();
        store.BeforeReplace = _ => throw new IOException("disk full");
        store.SetInt("cash", 3);
        store.Flush();

        // Two successful writes must give two different names; the third write fails and is not
        // recorded, because its hook only throws.
        Assert.Equal(2, seen.Distinct().Count());
        Assert.All(seen, temporary => Assert.Equal(folder.FullName, Path.GetDirectoryName(temporary)));
        Assert.Empty(Temporaries());
    }

    [Fact]
    public void A_failing_write_at_frame_end_warns_once_and_is_retried_a_moment_later()
    {
        var time = new ManualTime();
        using var store = Open();
        store.Time = time;
        // This is not an IOException, so the store has to survive other exception types from a
        // write as well.
        store.BeforeReplace = _ => throw new InvalidOperationException("the disk is on fire");
        store.SetInt("cash", 5);
        // The clock stands still, so after the first failure the other 29 calls fall within the
        // retry delay.
        for (var frame = 0; frame < 30; frame++) store.FlushIfDue();
        // A second later the write is tried and fails again, yet the log still holds a single
        // warning.
        time.Advance(TimeSpan.FromSeconds(1));
        store.FlushIfDue();

        Assert.True(store.IsDirty);
        Assert.False(File.Exists(PathOf()));
        Assert.Contains("the disk is on fire", Assert.Single(lines.Messages(LogLevel.Warning)));

        store.BeforeReplace = null;
        // The cause is gone, but no time has passed since the last failure, so the write is not
        // due and the store stays dirty.
        store.FlushIfDue();
        Assert.True(store.IsDirty);
        time.Advance(TimeSpan.FromSeconds(1));
        store.FlushIfDue();
        Assert.False(store.IsDirty);
        Assert.Contains("\"int\": 5", File.ReadAllText(PathOf()));
    }

    /// <summary>
    /// A clock that moves only through Advance. Timestamps are in TimeSpan ticks and the frequency
    /// says so, which makes elapsed time equal the advanced span: one second adds 10,000,000 ticks.
    /// </summary>
    private sealed class ManualTime : TimeProvider
    {
        private long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Advance(TimeSpan span) => ticks += span.Ticks;
    }
}
