/*
 * Holds English wording that doubles as lookup key, so rewording a constant also changes the key
 * its translations must be stored under.
 */
namespace Gatekeeper.Content.Host;

/// <summary>The fixed texts of the reward box, the compliance items and the break reminder in English, each its own key in the localization table.</summary>
public static class HostTexts
{
    public const string RewardBox = "REWARD BOX";
    public const string RewardBoxTitle = "TAP FAST TO OPEN THE BOX";
    public const string Tap = "TAP!";
    /// <summary>
    /// RewardBoxCanvas hands this to RewardBoxPrize as its key, while the label itself starts empty
    /// and inactive.
    /// </summary>
    public const string Reward = "Congratulations! You got a reward";

    public const string MoreGames = "MORE GAMES";
    public const string PrivacyTerms = "PRIVACY TERMS";
    public const string DeleteAccount = "DELETE ACCOUNT";
    public const string PrivacyNotice = "PRIVACY NOTICE";
    public const string CustomerService = "Customer service:";
    /// <summary>
    /// The privacy lines state facts about the game's behaviour, so a change to what it collects,
    /// stores or hosts must be reflected here and in the translations.
    /// </summary>
    public const string PrivacyCollected = "This game collects nothing about you and sends nothing anywhere.";
    public const string PrivacyStored = "It keeps its preferences (wallet, settings, language, progress) on this device only, in the file ~/.config/gatekeeper/preferences.json.";
    public const string PrivacyHosted = "Ads, videos and the pages of this menu come from the app that runs the game.";
    public const string PrivacyQuestions = "Questions? Write to the customer-service address.";

    public const string BreakTitle = "TIME FOR A BREAK";
    public const string BreakText = "You have played for a while. Rest your eyes.";
    public const string BreakOk = "OK";
}
