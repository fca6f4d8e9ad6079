namespace Gatekeeper.Content.Home;

/// <summary>The fixed texts of the mode panel and the records panel in English, each its own key in the localization table.</summary>
public static class ModeTexts
{
    public const string Title = "CHOOSE HOW TO PLAY";
    public const string Shift = "SHIFT";
    public const string Daily = "DAILY";
    public const string Endless = "ENDLESS";
    public const string ShiftLine = "Working days with a target; each day is harder.";
    public const string DailyLine = "Today's shift, the same for every player.";
    public const string EndlessLine = "The queue without end.";
    public const string Records = "RECORDS";
    public const string BestDay = "Best day";
    public const string BestEarnings = "Best day's earnings";
    public const string BestAccuracy = "Best accuracy";
    public const string Judged = "Characters judged";
    public const string Sold = "Contraband sold in all";
    public const string DailyResults = "DAILY RESULTS";
    public const string Back = "BACK";
}
