namespace Gatekeeper.Content.Settings;

/// <summary>The fixed texts of the settings panel in English, each its own key in the localization table.</summary>
public static class SettingsTexts
{
    public const string Open = "SETTINGS";
    public const string Title = "SETTINGS";
    public const string Music = "MUSIC";
    public const string Effects = "EFFECTS";
    public const string Sensitivity = "LOOK SPEED";
    public const string InvertLook = "INVERT LOOK";
    public const string FieldOfView = "FIELD OF VIEW";
    public const string FullScreen = "FULL SCREEN";
    public const string Language = "LANGUAGE";
    public const string Keys = "KEYS";
    public const string Reset = "RESET TO DEFAULTS";
    public const string Back = "BACK";
}
