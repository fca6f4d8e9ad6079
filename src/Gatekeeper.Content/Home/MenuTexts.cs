namespace Gatekeeper.Content.Home;

/// <summary>The fixed English texts of the main menu.</summary>
public static class MenuTexts
{
    public const string Title = "GATEKEEPER";
    public const string Subtitle = "Checkpoint inspector";
    public const string Play = "PLAY";
    public const string Music = "MUSIC";
    public const string WatchVideo = "VIDEO  +500";
    public const string Privacy = "Privacy policy";
}
