/*
 * Opens one preference file from several stores in the same process to check who may write it. The
 * first holder saves to disk, while a later one reads the file, warns once and keeps its changes
 * in memory. A `.lock` file beside the preferences marks the holder and disappears when its engine
 * is disposed. Plain `PreferenceStore` instances serve as extra readers to see what is really on
 * disk.
 */
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Tests.Support;

namespace Gatekeeper.Platform.Tests.Core;

public sealed class PreferenceSharingTests : IDisposable
{
    private readonly TemporaryFolder folder = new("gatekeeper-sharing-");

    public void Dispose() => folder.Dispose();

    private string PathOf() => folder["preferences.json"];

    [Fact]
    public void A_second_instance_reads_the_file_in_use_and_keeps_its_own_changes_in_memory()
    {
        using var first = new HeadlessHost(preferencesPath: PathOf());
        first.Engine.Preferences.SetInt("cash", 200);
        // One frame is enough for the changed value to be saved; without it the second host would
        // find no 200 to read.
        first.RunFrames(1);

        using var second = new HeadlessHost(preferencesPath: PathOf());
        var store = second.Engine.Preferences;
        Assert.Equal(
            $"Preferences file {PathOf()} is in use by another instance of the game; this one reads it and keeps its changes in memory only.",
            Assert.Single(second.Log.Messages(LogLevel.Warning)));
        Assert.False(store.IsPersistent);
        Assert.Equal(200, store.GetInt("cash"));

        store.SetInt("cash", -999);
        second.RunFrames(3);
        store.Flush();
        Assert.Equal(-999, store.GetInt("cash"));
        Assert.Single(second.Log.Lines);
        // The second store answers from memory, so only a fresh reader can show that -999 never
        // reached the disk. The first host still holds the file at this point.
        using var reader = new PreferenceStore(PathOf(), new EngineLog());
        Assert.Equal(200, reader.GetInt("cash"));
    }

    [Fact]
    public void An_instance_that_finds_the_file_in_use_never_moves_it_aside()
    {
        using var first = new PreferenceStore(PathOf(), new EngineLog());
        // This overwrites the file behind the first store's back, imitating a moment at which its
        // content cannot be parsed.
        File.WriteAllText(PathOf(), "{ being rewritten");
        using var second = new HeadlessHost(preferencesPath: PathOf());

        // A store that holds the file moves unreadable content to a `.corrupt` copy. One that does
        // not hold it must leave the content where it is, since it belongs to the other instance.
        Assert.Equal("{ being rewritten", File.ReadAllText(PathOf()));
        Assert.Contains(second.Log.Messages(LogLevel.Warning), w => w.Contains("unreadable", StringComparison.Ordinal) && w.EndsWith("starting with empty preferences.", StringComparison.Ordinal));
    }

    [Fact]
    public void Shutting_an_engine_down_releases_the_file_for_the_next_one()
    {
        using (var first = new HeadlessHost(preferencesPath: PathOf()))
        {
            // No frame runs and nothing is flushed after this, so the 400 read back below must
            // have been saved by the disposal.
            first.Engine.Preferences.SetInt("cash", 400);
            Assert.True(File.Exists(PathOf() + ".lock"));
        }
        Assert.False(File.Exists(PathOf() + ".lock"));

        using var next = new HeadlessHost(preferencesPath: PathOf());
        Assert.True(next.Engine.Preferences.IsPersistent);
        Assert.Equal(400, next.Engine.Preferences.GetInt("cash"));
        // An empty log also proves that no stale lock was taken for another running instance.
        Assert.Empty(next.Log.Lines);
    }
}
