/*
 * Checks how the asset library turns a path into a registered template or a file under the asset
 * folder, and which paths it must answer with null. Each test gets its own temporary folder,
 * holding a text file and dotfiles, with one more file placed beside it as bait for paths that
 * climb out. The host is built on that folder, and Resources.Load and host.Engine.Assets are two
 * ways to the same library.
 */
using Gatekeeper.Platform.Assets;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Tests.Support;

namespace Gatekeeper.Platform.Tests.Assets;

public sealed class AssetLibraryTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gatekeeper-assets-").FullName;
    private readonly HeadlessHost host;

    public AssetLibraryTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "Config"));
        File.WriteAllText(Path.Combine(folder, "Config", "Table.json"), "{\"a\":1}");
        // The dotfiles have an empty name before the extension, so a lookup of "Config/" that
        // simply tried extensions would find Config/.hidden.
        File.WriteAllText(Path.Combine(folder, ".hidden"), "dotfile");
        File.WriteAllText(Path.Combine(folder, "Config", ".hidden"), "dotfile");
        File.WriteAllText(Path.Combine(folder, "..", Path.GetFileName(folder) + "-outside.txt"), "secret");
        host = new HeadlessHost(assetFolder: folder);
    }

    public void Dispose()
    {
        host.Dispose();
        // The bait file lies next to the folder, so the recursive delete does not reach it.
        File.Delete(Path.Combine(folder, "..", Path.GetFileName(folder) + "-outside.txt"));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Loads_registered_templates_and_text_files_by_path_without_extension()
    {
        var template = SceneObject.CreateTemplate(host.Engine, "ADManager");
        host.Engine.Assets.Register("ADManager", template);
        var built = 0;
        // A factory runs on first load and its result is kept, so two loads give the same object
        // and built stays at 1.
        host.Engine.Assets.Register("Boxes/Box", () =>
        {
            built++;
            return SceneObject.CreateTemplate(host.Engine, "Box");
        });

        Assert.Same(template, Resources.Load("ADManager"));
        Assert.Equal("{\"a\":1}", Resources.Load<TextAsset>("Config/Table")!.text);
        Assert.Same(Resources.Load("Boxes/Box"), Resources.Load("Boxes/Box"));
        Assert.Equal(1, built);
    }

    [Theory]
    [InlineData("Config/Missing")]
    [InlineData("")]
    [InlineData("Config/Table.json")]
    [InlineData("../outside")]
    [InlineData("./")]
    [InlineData("Config/")]
    [InlineData(".")]
    public void Absent_or_outside_paths_load_as_null(string path)
    {
        // The outside file's name depends on the temporary folder, so the fixed test path is
        // swapped for the real one here.
        var escaping = path == "../outside" ? "../" + Path.GetFileName(folder) + "-outside" : path;
        Assert.Null(Resources.Load(escaping));
    }

    [LinuxTheory]
    [InlineData("Config/Leak", "a link to a file outside the folder")]
    [InlineData("Linked/outside", "a path through a linked folder outside")]
    [InlineData("Config/Pipe", "a FIFO")]
    public void What_a_path_reaches_through_links_or_that_is_no_regular_file_loads_as_null(string path, string what)
    {
        var outside = Path.Combine(folder, "..", Path.GetFileName(folder) + "-outside.txt");
        File.CreateSymbolicLink(Path.Combine(folder, "Config", "Leak.txt"), outside);
        // The link leads to the parent of the asset folder, so the path holds no ".." and yet ends
        // at the bait file.
        Directory.CreateSymbolicLink(Path.Combine(folder, "Linked"), Path.GetDirectoryName(Path.GetFullPath(outside))!);
        SpecialFiles.MakeFifo(Path.Combine(folder, "Config", "Pipe.txt"));
        var resolved = path == "Linked/outside" ? "Linked/" + Path.GetFileName(folder) + "-outside" : path;

        // Opening a FIFO for reading blocks until something writes to it, so the load runs through
        // WithoutHanging to keep a failure from stalling the test run.
        Assert.True(SpecialFiles.WithoutHanging(() => host.Engine.Assets.Load(resolved)) is null, what);
    }

    [LinuxFact]
    public void A_link_that_stays_inside_the_folder_loads_its_target()
    {
        // The target is relative to the link's own directory. The link is made after the host, so
        // the library must find files that were added later.
        File.CreateSymbolicLink(Path.Combine(folder, "Alias.json"), Path.Combine("Config", "Table.json"));
        Assert.Equal("{\"a\":1}", host.Engine.Assets.Load<TextAsset>("Alias")!.text);
    }

    [Fact]
    public void A_scene_object_cannot_be_registered_as_a_template() =>
        Assert.Throws<ArgumentException>(() => host.Engine.Assets.Register("x", new SceneObject("live")));
}
