/*
 * Points a preference store at paths that are something other than a plain file and checks what
 * happens to the path itself. Devices, FIFOs, folders and link loops must leave the store working
 * in memory with a single warning. A link to a regular file is followed instead: saving and
 * setting aside a corrupt file both happen at the target, and the link survives. The tests share
 * one temporary folder per test instance, and the directory listings compared at the end depend on
 * nothing else being put into it.
 */
using Gatekeeper.Platform.Files;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Tests.Support;

namespace Gatekeeper.Platform.Tests.Core;

/// <summary>Preference paths that are not plain files: devices, FIFOs, folders and symbolic links.</summary>
public sealed class PreferencePathTests : IDisposable
{
    private readonly TemporaryFolder folder = new("gatekeeper-prefpath-");

    public void Dispose() => folder.Dispose();

    [LinuxTheory]
    [InlineData("fifo", "a FIFO")]
    [InlineData("zero device", "a device")]
    [InlineData("folder", "a folder")]
    [InlineData("link loop", "a loop of links")]
    public void A_path_that_is_no_regular_file_starts_at_once_with_one_warning_and_keeps_preferences_in_memory(string kind, string named)
    {
        var path = folder["preferences.json"];
        switch (kind)
        {
            case "fifo": SpecialFiles.MakeFifo(path); break;
            // The helper returns the path to use, which may lie outside the temporary folder; the
            // early return further down allows for that.
            case "zero device": path = SpecialFiles.ZeroDevice(path); break;
            // The link names itself as its target, so resolving it never reaches a file.
            case "link loop": File.CreateSymbolicLink(path, path); break;
            default: Directory.CreateDirectory(path); break;
        }

        // Opening a FIFO that has no writer blocks, so the host is built inside the helper, where
        // a hang turns into a failure.
        using var host = SpecialFiles.WithoutHanging(() => new HeadlessHost(preferencesPath: path));
        var store = host.Engine.Preferences;
        store.SetInt("cash", 200);
        host.RunFrames(5);
        // Frames and an explicit flush both give the store a chance to save; neither may add a
        // warning to the one from start-up.
        store.Flush();

        Assert.Equal($"Preferences path {path} is {named}, not a regular file; preferences are kept in memory only.", Assert.Single(host.Log.Messages(LogLevel.Warning)));
        Assert.Single(host.Log.Lines);
        Assert.False(store.IsPersistent);
        Assert.Equal(200, store.GetInt("cash"));
        if (!path.StartsWith(folder.FullName, StringComparison.Ordinal)) return;
        // Nothing written beside it or into it: no temporary file, no lock, and it is still what it was.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.FullName));
        // The probe must still see something other than a regular file, which rules out a save
        // that replaced the FIFO or link in place.
        Assert.NotEqual(FileKind.Regular, FileProbe.KindOf(path));
        if (kind == "folder") Assert.Empty(Directory.GetFileSystemEntries(path));
    }

    [LinuxFact]
    public void A_linked_preference_file_keeps_its_link_and_its_target_is_replaced_beside_itself()
    {
        // The target gets its own folder so that a temporary file beside it can be told from one
        // beside the link.
        var targetFolder = Directory.CreateDirectory(folder["real"]).FullName;
        var target = Path.Combine(targetFolder, "saved.json");
        File.WriteAllText(target, "{\"cash\": {\"int\": 100}}");
        var link = folder["preferences.json"];
        File.CreateSymbolicLink(link, target);

        using (var store = new PreferenceStore(link, new EngineLog()))
        {
            Assert.Equal(100, store.GetInt("cash"));
            var temporaries = new List<string>();
            // The hook receives the path of the temporary file just before it replaces the target,
            // the one moment at which its location can be observed.
            store.BeforeReplace = temporaries.Add;
            store.SetInt("cash", 300);
            store.Flush();
            Assert.Equal(targetFolder, Path.GetDirectoryName(Assert.Single(temporaries)));
        }

        // Had the save replaced the path it was given, a regular file would stand here and
        // `LinkTarget` would be null.
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Contains("300", File.ReadAllText(target));
        // The order of directory entries is not guaranteed, hence the sort. The store has been
        // disposed by now, so a leftover lock or temporary file beside the link would show up.
        Assert.Equal([link, targetFolder], Directory.GetFileSystemEntries(folder.FullName).Order());
    }

    [LinuxFact]
    public void A_corrupt_linked_file_is_kept_aside_beside_its_target()
    {
        var target = folder["saved.json"];
        File.WriteAllText(target, "{ broken");
        var link = folder["preferences.json"];
        File.CreateSymbolicLink(link, target);

        var log = new EngineLog();
        var lines = new MemoryLogSink();
        log.AddSink(lines);
        // Opening the store is enough to read the file and set it aside; no save is needed.
        using var store = new PreferenceStore(link, log);

        Assert.Equal("{ broken", File.ReadAllText(target + ".corrupt"));
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        // The warning has to name the path of the kept copy, which is how a user finds the old
        // content.
        Assert.Contains(target + ".corrupt", Assert.Single(lines.Messages(LogLevel.Warning)));
    }
}
