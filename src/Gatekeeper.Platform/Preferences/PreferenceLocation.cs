namespace Gatekeeper.Platform.Preferences;

/// <summary>Where the preference file lives unless a setting says otherwise.</summary>
public static class PreferenceLocation
{
    /// <summary>Environment setting that points the preference file elsewhere.</summary>
    public const string EnvironmentVariable = "GATEKEEPER_PREFS";

    /// <summary>The setting if present, else the user's config folder (XDG_CONFIG_HOME or ~/.config on Linux).</summary>
    public static string Default()
    {
        var configured = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(configured)) return configured;
        var configHome = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrWhiteSpace(configHome)) configHome = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        if (string.IsNullOrWhiteSpace(configHome)) configHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        return Path.Combine(configHome, "gatekeeper", "preferences.json");
    }
}
