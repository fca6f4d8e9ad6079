using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Host;

/// <summary>The more-games button: the host decides whether it shows, and opens its page of more games on a click.</summary>
public class MoreGameManager : ComplianceButton
{
    public const string ReadyLine = "更多精彩检测器已就绪";

    protected override string AnswerOperation => nameof(setMoreGame);

    public void SetMoreGame(string MoreGameManagerName, string SetMethod, string testValue) => ShowAD(nameof(SetMoreGame), MoreGameManagerName, SetMethod, testValue);

    /// <summary>The host's answer: "-1" hides the button; anything else leaves it.</summary>
    public void setMoreGame(string value) => HiddenBy(value);

    /// <summary>The click: the host opens its page.</summary>
    public void MoreGame() => ShowAD(nameof(MoreGame));

    /// <summary>The scene editor's step when the component is added or reset.</summary>
    public void Reset() => Log.Info(ReadyLine);

    protected override void Request(string objectName, string answerOperation, string testValue) => SetMoreGame(objectName, answerOperation, testValue);

    protected override void Click() => MoreGame();
}
