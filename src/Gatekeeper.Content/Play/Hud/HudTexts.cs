namespace Gatekeeper.Content.Play.Hud;

/// <summary>The fixed texts of the play HUD in English, each its own key in the localization table.</summary>
public static class HudTexts
{
    public const string CashCaption = "CASH";
    public const string Approved = "APPROVED";
    public const string Rejected = "REJECTED";
    public const string Right = "RIGHT  +200";
    public const string Wrong = "WRONG  -200";
    public const string GetCashTitle = "GET CASH";
    public const string GetCashOffer = "+ GET CASH";
    public const string GetCashPitch = "Watch a short video to earn 500 cash.";
    public const string WatchVideo = "WATCH VIDEO";
    public const string Close = "CLOSE";
    public const string Paused = "PAUSED";
    public const string Resume = "RESUME";
    public const string Home = "HOME";
    public const string Restart = "RESTART";
}
