using Gatekeeper.Platform.Assets;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Platform.Tests.Assets;

public sealed class AssetLibraryTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gatekeeper-assets-").FullName;
    private readonly HeadlessHost host;

    public AssetLibraryTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "Config"));
        File.WriteAllText(Path.Combine(folder, "Config", "Table.json"), "{\"a\":1}");
        File.WriteAllText(Path.Combine(folder, "..", Path.GetFileName(folder) + "-outside.txt"), "secret");
        host = new HeadlessHost(assetFolder: folder);
    }

    public void Dispose()
    {
        host.Dispose();
        File.Delete(Path.Combine(folder, "..", Path.GetFileName(folder) + "-outside.txt"));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Loads_registered_templates_and_text_files_by_path_without_extension()
    {
        var template = SceneObject.CreateTemplate(host.Engine, "ADManager");
        host.Engine.Assets.Register("ADManager", template);
        var built = 0;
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
    public void Absent_or_outside_paths_load_as_null(string path)
    {
        var escaping = path == "../outside" ? "../" + Path.GetFileName(folder) + "-outside" : path;
        Assert.Null(Resources.Load(escaping));
    }

    [Fact]
    public void A_scene_object_cannot_be_registered_as_a_template() =>
        Assert.Throws<ArgumentException>(() => host.Engine.Assets.Register("x", new SceneObject("live")));
}
