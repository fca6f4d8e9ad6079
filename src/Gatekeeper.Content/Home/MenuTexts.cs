namespace Gatekeeper.Content.Home;

/// <summary>The fixed texts of the main menu in English, each its own key in the localization table.</summary>
public static class MenuTexts
{
    public const string Title = "GATEKEEPER";
    public const string Subtitle = "Checkpoint inspector";
    public const string Play = "PLAY";
    public const string Music = "MUSIC";
    public const string WatchVideo = "VIDEO  +500";
    public const string Privacy = "PRIVACY POLICY";

    /// <summary>Before the version number at the menu's foot; the same in both languages.</summary>
    public const string VersionPrefix = "v";

    /// <summary>The language switch's caption: the same in both languages, so it is not localized.</summary>
    public const string Language = "中文 / English";
}
