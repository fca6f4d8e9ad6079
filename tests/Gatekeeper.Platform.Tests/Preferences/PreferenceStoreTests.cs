using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Platform.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gatekeeper-prefs-").FullName;
    private readonly EngineLog log = new();
    private readonly MemoryLogSink lines = new();

    public PreferenceStoreTests() => log.AddSink(lines);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string PathOf(string name = "preferences.json") => Path.Combine(folder, name);

    [Fact]
    public void Values_survive_a_restart_of_the_store_with_their_types()
    {
        var store = new PreferenceStore(PathOf(), log);
        store.SetInt("cash", -200);
        store.SetFloat("sound", 0.25f);
        store.SetString("init", "done");
        store.SetString("gone", "x");
        store.DeleteKey("gone");
        store.Flush();

        var reopened = new PreferenceStore(PathOf(), log);
        Assert.Equal(-200, reopened.GetInt("cash"));
        Assert.Equal(0.25f, reopened.GetFloat("sound"));
        Assert.Equal("done", reopened.GetString("init"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Equal(0, reopened.GetInt("sound"));
        Assert.Equal(7, reopened.GetInt("missing", 7));
        Assert.Empty(lines.Lines);
    }

    [Fact]
    public void Nothing_is_written_until_something_changes()
    {
        var store = new PreferenceStore(PathOf(), log);
        store.Flush();
        Assert.False(File.Exists(PathOf()));
        store.SetInt("cash", 1);
        Assert.True(store.IsDirty);
        store.Flush();
        Assert.False(store.IsDirty);
        Assert.True(File.Exists(PathOf()));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"cash\": 5}")]
    [InlineData("{\"cash\": {\"int\": \"five\"}}")]
    public void A_corrupt_file_is_kept_aside_with_a_warning_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(PathOf(), content);
        var store = new PreferenceStore(PathOf(), log);

        Assert.False(store.HasKey("cash"));
        Assert.Equal(content, File.ReadAllText(PathOf() + ".corrupt"));
        Assert.False(File.Exists(PathOf()));
        var warning = Assert.Single(lines.Messages(LogLevel.Warning));
        Assert.Contains("unreadable", warning);
        Assert.Contains(PathOf() + ".corrupt", warning);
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
        _ = new PreferenceStore(PathOf(), log);
        File.WriteAllText(PathOf(), "second");
        _ = new PreferenceStore(PathOf(), log);
        Assert.Equal("first", File.ReadAllText(PathOf() + ".corrupt"));
        Assert.Equal("second", File.ReadAllText(PathOf() + ".corrupt1"));
    }

    [Fact]
    public void A_crash_between_writing_and_replacing_leaves_the_old_file_whole()
    {
        var store = new PreferenceStore(PathOf(), log);
        store.SetInt("cash", 100);
        store.Flush();
        store.SetInt("cash", 300);
        store.BeforeReplace = _ => throw new IOException("simulated power loss");
        store.Flush();

        Assert.True(store.IsDirty);
        Assert.Equal(100, new PreferenceStore(PathOf(), log).GetInt("cash"));
        Assert.Contains("simulated power loss", Assert.Single(lines.Messages(LogLevel.Warning)));

        store.BeforeReplace = null;
        store.Flush();
        Assert.Equal(300, new PreferenceStore(PathOf(), log).GetInt("cash"));
    }
}
