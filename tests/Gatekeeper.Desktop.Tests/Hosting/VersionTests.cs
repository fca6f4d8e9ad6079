/*
 * Checks that one version number shows everywhere: in the game's assemblies, in the answer to
 * --version, in the run summary and in the window title. The number is read from the first
 * assembly's informational version, and the other places are compared with it. The title test
 * takes GameVersion.Number instead.
 */
using System.Reflection;
using Gatekeeper.Desktop.Window;
using Gatekeeper.Game.Framework;

namespace Gatekeeper.Desktop.Tests.Hosting;

public sealed class VersionTests
{
    private static string VersionOf(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    [Fact]
    public void Every_game_assembly_carries_the_one_version_that_the_game_prints_and_reports()
    {
        // One type from each assembly is enough to reach it.
        Assembly[] game = [typeof(Platform.Loop.Engine).Assembly, typeof(GameVersion).Assembly, typeof(Content.SceneCatalog).Assembly, typeof(Program).Assembly];
        var version = VersionOf(game[0]);
        // Accepts 1.4.0 and 1.4.0-beta.2 but not 1.4.0+abc, so a build suffix that the .NET SDK
        // can append fails here.
        Assert.Matches(@"^\d+\.\d+\.\d+(-[0-9A-Za-z.]+)?$", version);
        Assert.All(game, assembly => Assert.Equal(version, VersionOf(assembly)));

        var (code, output, _) = InProcessGame.Run("--version");
        Assert.Equal(0, code);
        Assert.Equal($"gatekeeper {version}", output.Trim());

        var folder = Directory.CreateTempSubdirectory("gatekeeper-version-");
        try
        {
            // Two frames are enough, as only the summary matters.
            var summary = InProcessGame.Summary("--headless", "--frames", "2", "--prefs", Path.Combine(folder.FullName, "p.json"));
            Assert.Equal(version, summary.GetProperty("version").GetString());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The {0} in an expected title becomes the version number. Release titles have no {0}, and
    /// string.Format ignores the spare argument, so one test body serves all four cases.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Gatekeeper {0} (ads and videos simulated by the development host)")]
    [InlineData(false, false, "Gatekeeper {0}")]
    [InlineData(true, true, "Gatekeeper (ads and videos simulated by the development host)")]
    [InlineData(false, true, "Gatekeeper")]
    public void A_development_build_names_its_version_in_the_window_title(bool developmentHost, bool release, string expected) =>
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, expected, GameVersion.Number), GameWindow.TitleOf(developmentHost, release));
}
