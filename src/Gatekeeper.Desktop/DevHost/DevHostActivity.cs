using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.DevHost;

/// <summary>
/// The development host's current activity: a public method for every name of the host protocol,
/// each logging the call on one line ("host: OpenPlayScene"). An ad point shows a placeholder for
/// a few real seconds: by default a small note in a corner that covers nothing; with
/// <see cref="DevHostSettings.ShowAds"/>, as a host's ad would, a strip along the bottom for the
/// menu's banners ("HomePage", "ReturnHomePage") and a window over the game for every other (an
/// interstitial). A page opening ("MoreGame", "Policy", "Zhuxiao"), which the player asked for,
/// shows that window as the host's page. A rewarded video
/// plays on the screen, and its reward goes to the requester as an engine message once it has
/// been watched and closed. A compliance request is answered from the settings with
/// an engine message to the object and operation it names. Answers are always queued, so they
/// arrive on a later frame, never inside the game's call.
/// </summary>
public sealed class DevHostActivity(Engine engine, DevHostSettings settings)
{
    public const string BannerHeading = "Banner ad";
    public const string InterstitialHeading = "Interstitial ad";
    public const string PageHeading = "Host page";

    private RewardedVideo? video;
    private AdPlaceholders? placeholders;

    public void OpenPlayScene() => Shown(nameof(OpenPlayScene), AdPlaceholderKind.Interstitial);

    public void OpenPaus() => Shown(nameof(OpenPaus), AdPlaceholderKind.Interstitial);

    public void HomePage() => Shown(nameof(HomePage), AdPlaceholderKind.Banner);

    public void OpenGameUI() => Shown(nameof(OpenGameUI), AdPlaceholderKind.Interstitial);

    public void PlayerDeath() => Shown(nameof(PlayerDeath), AdPlaceholderKind.Interstitial);

    public void OpenSet() => Shown(nameof(OpenSet), AdPlaceholderKind.Interstitial);

    public void OpenQuit() => Shown(nameof(OpenQuit), AdPlaceholderKind.Interstitial);

    public void OpenChapter() => Shown(nameof(OpenChapter), AdPlaceholderKind.Interstitial);

    public void OpenWin() => Shown(nameof(OpenWin), AdPlaceholderKind.Interstitial);

    public void OpenLose() => Shown(nameof(OpenLose), AdPlaceholderKind.Interstitial);

    public void OpenDifficultySelect() => Shown(nameof(OpenDifficultySelect), AdPlaceholderKind.Interstitial);

    public void ReturnHomePage() => Shown(nameof(ReturnHomePage), AdPlaceholderKind.Banner);

    public void Show30s() => Shown(nameof(Show30s), AdPlaceholderKind.Interstitial);

    public void MoreGame() => Shown(nameof(MoreGame), AdPlaceholderKind.Page);

    public void Policy() => Shown(nameof(Policy), AdPlaceholderKind.Page);

    public void Zhuxiao() => Shown(nameof(Zhuxiao), AdPlaceholderKind.Page);

    public void WatchVideoGetProps(string objectName) => Video(nameof(WatchVideoGetProps), objectName, "GetProperty", $"\"{objectName}\"");

    public void WatchVideoGetOtherProps(string objectName) => Video(nameof(WatchVideoGetOtherProps), objectName, "GetOtherProps", $"\"{objectName}\"");

    public void WatchVideoGetCash() => Video(nameof(WatchVideoGetCash), settings.CashObject, "AddCash", string.Empty);

    public void WatchVideoGetCashPanel() => Video(nameof(WatchVideoGetCashPanel), settings.CashPanelObject, "AddCashPanel", string.Empty);

    public void SetEmail(string objectName, string operation, string testValue) => Answer(nameof(SetEmail), objectName, operation, testValue, settings.Email);

    public void SetMoreGame(string objectName, string operation, string testValue) => Answer(nameof(SetMoreGame), objectName, operation, testValue, settings.MoreGame);

    public void SetPolicy(string objectName, string operation, string testValue) => Answer(nameof(SetPolicy), objectName, operation, testValue, settings.Policy);

    public void SetZhuxiao(string objectName, string operation, string testValue) => Answer(nameof(SetZhuxiao), objectName, operation, testValue, settings.Zhuxiao);

    /// <summary>The one log line of the call, then its placeholder for <see cref="DevHostSettings.AdSeconds"/>.</summary>
    private void Shown(string methodName, AdPlaceholderKind kind)
    {
        engine.Log.Info("host: " + methodName);
        if (settings.AdSeconds <= 0f) return;
        if (placeholders is null || !placeholders.Window) placeholders = AdPlaceholderOverlay.Build(engine);
        var shown = kind switch
        {
            AdPlaceholderKind.Page => placeholders.Window,
            _ when !settings.ShowAds => placeholders.Note,
            AdPlaceholderKind.Banner => placeholders.Banner,
            _ => placeholders.Window,
        };
        shown.Show(LocalizedText.Of(Heading(kind)), methodName, settings.AdSeconds);
    }

    private static string Heading(AdPlaceholderKind kind) => kind switch
    {
        AdPlaceholderKind.Banner => BannerHeading,
        AdPlaceholderKind.Interstitial => InterstitialHeading,
        _ => PageHeading,
    };

    private void Video(string methodName, string objectName, string rewardOperation, string arguments)
    {
        var line = arguments.Length == 0 ? "host: " + methodName : $"host: {methodName} {arguments}";
        if (video is null || !video) video = RewardedVideoOverlay.Build(engine);
        if (video.Play(objectName, rewardOperation, settings.VideoSeconds)) engine.Log.Info(line);
        else engine.Log.Info(line + " refused: a rewarded video is already showing");
    }

    private void Answer(string methodName, string objectName, string operation, string testValue, string answer)
    {
        engine.Log.Info($"host: {methodName} \"{objectName}\" \"{operation}\" \"{testValue}\" answers \"{answer}\"");
        engine.Messages.Post(objectName, operation, answer);
    }
}
