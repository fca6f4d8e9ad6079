/*
 * Checks that the asset manager remembers the result for a path, found or not, while one engine
 * lives, and that a new engine starts without those results. The tests change the files on disk
 * between calls, which tells a remembered answer from a fresh load. Each test has its own
 * temporary folder, deleted in Dispose after the hosts declared inside the test are gone.
 */
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Assets;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Game.Tests.Localization;

public sealed class AssetsManagerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gatekeeper-cache-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A property rather than a field, so Instance is asked again after a host has been replaced.
    /// </summary>
    private static AssetsManager Assets => Singleton2<AssetsManager>.Instance;

    [Fact]
    public void A_path_is_loaded_once_and_a_path_that_found_nothing_is_not_tried_again()
    {
        File.WriteAllText(Path.Combine(folder, "Table.json"), "{}");
        using var host = new HeadlessHost(assetFolder: folder);

        var first = Assets.GetAsset("Table");
        Assert.Null(Assets.GetAsset("Later"));
        // The disk is now the reverse of what was first seen: Later exists and Table does not. A
        // second load of either path would change its answer.
        File.WriteAllText(Path.Combine(folder, "Later.json"), "{}");
        File.Delete(Path.Combine(folder, "Table.json"));

        Assert.IsType<TextAsset>(first);
        Assert.Same(first, Assets.GetAsset("Table"));
        Assert.Null(Assets.GetAsset("Later"));
    }

    [Fact]
    public void Another_engine_loads_its_own_assets()
    {
        object? first;
        using (var host = new HeadlessHost(assetFolder: folder))
        {
            Assert.Null(Assets.GetAsset("Table"));
            File.WriteAllText(Path.Combine(folder, "Table.json"), "{\"engine\":2}");
            // Still null although the file now exists, because this engine has already recorded
            // the miss.
            first = Assets.GetAsset("Table");
        }
        using var next = new HeadlessHost(assetFolder: folder);

        var loaded = Assert.IsType<TextAsset>(Assets.GetAsset("Table"));

        Assert.Null(first);
        Assert.Equal("{\"engine\":2}", loaded.text);
    }
}
