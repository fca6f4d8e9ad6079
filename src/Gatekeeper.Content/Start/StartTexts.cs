namespace Gatekeeper.Content.Start;

/// <summary>The fixed English texts of the splash.</summary>
public static class StartTexts
{
    public const string Title = "GATEKEEPER";
    public const string Subtitle = "Checkpoint inspector";
    public const string Loading = "Loading...";
}
