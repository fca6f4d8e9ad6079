using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.DevHost;

/// <summary>
/// The development host's current activity: a public method for every name of the host protocol,
/// each logging the call on one line ("host: OpenPlayScene"). Ad points are only logged. A
/// rewarded video plays on the screen, and its reward goes to the requester as an engine message
/// once it has been watched and closed. A compliance request is answered from the settings with
/// an engine message to the object and operation it names. Answers are always queued, so they
/// arrive on a later frame, never inside the game's call.
/// </summary>
public sealed class DevHostActivity(Engine engine, DevHostSettings settings)
{
    private RewardedVideo? video;

    public void OpenPlayScene() => Took(nameof(OpenPlayScene));

    public void OpenPaus() => Took(nameof(OpenPaus));

    public void HomePage() => Took(nameof(HomePage));

    public void OpenGameUI() => Took(nameof(OpenGameUI));

    public void PlayerDeath() => Took(nameof(PlayerDeath));

    public void OpenSet() => Took(nameof(OpenSet));

    public void OpenQuit() => Took(nameof(OpenQuit));

    public void OpenChapter() => Took(nameof(OpenChapter));

    public void OpenWin() => Took(nameof(OpenWin));

    public void OpenLose() => Took(nameof(OpenLose));

    public void OpenDifficultySelect() => Took(nameof(OpenDifficultySelect));

    public void ReturnHomePage() => Took(nameof(ReturnHomePage));

    public void Show30s() => Took(nameof(Show30s));

    public void MoreGame() => Took(nameof(MoreGame));

    public void Policy() => Took(nameof(Policy));

    public void Zhuxiao() => Took(nameof(Zhuxiao));

    public void WatchVideoGetProps(string objectName) => Video(nameof(WatchVideoGetProps), objectName, "GetProperty", $"\"{objectName}\"");

    public void WatchVideoGetOtherProps(string objectName) => Video(nameof(WatchVideoGetOtherProps), objectName, "GetOtherProps", $"\"{objectName}\"");

    public void WatchVideoGetCash() => Video(nameof(WatchVideoGetCash), settings.CashObject, "AddCash", string.Empty);

    public void WatchVideoGetCashPanel() => Video(nameof(WatchVideoGetCashPanel), settings.CashPanelObject, "AddCashPanel", string.Empty);

    public void SetEmail(string objectName, string operation, string testValue) => Answer(nameof(SetEmail), objectName, operation, testValue, settings.Email);

    public void SetMoreGame(string objectName, string operation, string testValue) => Answer(nameof(SetMoreGame), objectName, operation, testValue, settings.MoreGame);

    public void SetPolicy(string objectName, string operation, string testValue) => Answer(nameof(SetPolicy), objectName, operation, testValue, settings.Policy);

    public void SetZhuxiao(string objectName, string operation, string testValue) => Answer(nameof(SetZhuxiao), objectName, operation, testValue, settings.Zhuxiao);

    private void Took(string methodName) => engine.Log.Info("host: " + methodName);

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
