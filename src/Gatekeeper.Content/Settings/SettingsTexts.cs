namespace Gatekeeper.Content.Settings;

/// <summary>The fixed texts of the settings panel in English, each its own key in the localization table; the settings' captions are in their table.</summary>
public static class SettingsTexts
{
    public const string Open = "SETTINGS";
    public const string Title = "SETTINGS";
    public const string Language = "LANGUAGE";
    public const string Keys = "KEYS";
    public const string Reset = "RESET TO DEFAULTS";
    public const string Back = "BACK";
}
