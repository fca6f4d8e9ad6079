using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Host;

/// <summary>The privacy-policy button: the host decides whether it shows, and opens its privacy policy on a click.</summary>
public class PolicyManager : ComplianceButton
{
    public const string ReadyLine = "隐私政策检测器已就绪";

    protected override string AnswerOperation => nameof(setPolicy);

    public void SetPolicy(string PolicyManagerName, string SetMethod, string testValue) => ShowAD(nameof(SetPolicy), PolicyManagerName, SetMethod, testValue);

    /// <summary>The host's answer: "-1" hides the button; anything else leaves it.</summary>
    public void setPolicy(string value) => HiddenBy(value);

    /// <summary>The click: the host opens its page.</summary>
    public void Policy() => ShowAD(nameof(Policy));

    /// <summary>The scene editor's step when the component is added or reset.</summary>
    public void Reset() => Log.Info(ReadyLine);

    protected override void Request(string objectName, string answerOperation, string testValue) => SetPolicy(objectName, answerOperation, testValue);

    protected override void Click() => Policy();
}
