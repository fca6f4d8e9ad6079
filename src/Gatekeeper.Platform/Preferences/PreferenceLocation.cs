namespace Gatekeeper.Platform.Preferences;

/// <summary>
/// Where the preference file lives unless a setting says otherwise: in the game's folder of the
/// user's settings, each system's own place. The font atlas cache and the development host's
/// settings sit beside it.
/// </summary>
public static class PreferenceLocation
{
    /// <summary>Environment setting that points the preference file elsewhere.</summary>
    public const string EnvironmentVariable = "GATEKEEPER_PREFS";

    public const string FileName = "preferences.json";

    /// <summary>The setting if present, else <see cref="FileName"/> in <see cref="GameFolder"/>.</summary>
    public static string Default()
    {
        var configured = Environment.GetEnvironmentVariable(EnvironmentVariable);
        return string.IsNullOrWhiteSpace(configured) ? Path.Combine(GameFolder(), FileName) : configured;
    }

    /// <summary>The game's settings folder on the running system.</summary>
    public static string GameFolder() =>
        GameFolderOf(
            OperatingSystem.IsWindows() ? UserSystem.Windows : OperatingSystem.IsMacOS() ? UserSystem.MacOS : UserSystem.Unix,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

    /// <summary>
    /// The game's settings folder: the application-data folder on Windows, Application Support on
    /// macOS, elsewhere the XDG configuration folder ($XDG_CONFIG_HOME, else ~/.config).
    /// </summary>
    public static string GameFolderOf(UserSystem system, Func<string, string?> variable, string home, string applicationData) => system switch
    {
        UserSystem.Windows => Path.Combine(applicationData, "Gatekeeper"),
        UserSystem.MacOS => Path.Combine(home, "Library", "Application Support", "Gatekeeper"),
        _ => Path.Combine(variable("XDG_CONFIG_HOME") is { Length: > 0 } configHome && Path.IsPathRooted(configHome) ? configHome : Path.Combine(home, ".config"), "gatekeeper"),
    };
}
