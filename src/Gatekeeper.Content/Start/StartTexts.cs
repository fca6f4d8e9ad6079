namespace Gatekeeper.Content.Start;

/// <summary>The fixed texts of the splash in English, each its own key in the localization table.</summary>
public static class StartTexts
{
    public const string Title = "GATEKEEPER";
    public const string Subtitle = "Checkpoint inspector";
    public const string Loading = "LOADING...";
}
