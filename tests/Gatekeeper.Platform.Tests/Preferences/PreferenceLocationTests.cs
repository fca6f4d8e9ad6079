/*
 * Checks which folder GameFolderOf picks per system, with the environment lookup, home and
 * application data folders passed in, so the result does not depend on the machine.
 */
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Platform.Tests.Preferences;

public sealed class PreferenceLocationTests
{
    /// <summary>
    /// XDG_CONFIG_HOME counts only on Unix and only as an absolute path; null, empty or relative
    /// values fall back to .config under home.
    /// </summary>
    [Theory]
    [InlineData(UserSystem.Unix, "/xdg", "/xdg/gatekeeper")]
    [InlineData(UserSystem.Unix, null, "/home/ana/.config/gatekeeper")]
    [InlineData(UserSystem.Unix, "", "/home/ana/.config/gatekeeper")]
    [InlineData(UserSystem.Unix, "relative/conf", "/home/ana/.config/gatekeeper")]
    [InlineData(UserSystem.Windows, "/xdg", "/appdata/Roaming/Gatekeeper")]
    [InlineData(UserSystem.MacOS, "/xdg", "/home/ana/Library/Application Support/Gatekeeper")]
    public void The_game_folder_is_each_systems_own_place(UserSystem system, string? configHome, string expected)
    {
        var folder = PreferenceLocation.GameFolderOf(system, name => name == "XDG_CONFIG_HOME" ? configHome : null, "/home/ana", "/appdata/Roaming");
        Assert.Equal(expected, folder);
    }
}
