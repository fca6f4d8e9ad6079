using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Host;

/// <summary>The account-cancellation button: the host decides whether it shows, and opens its account-cancellation page on a click.</summary>
public class ZhuxiaoManager : ComplianceButton
{
    public const string ReadyLine = "注销账号检测器已就绪";

    protected override string AnswerOperation => nameof(setZhuxiao);

    public void SetZhuxiao(string MoreGameManagerName, string SetMethod, string testValue) => ShowAD(nameof(SetZhuxiao), MoreGameManagerName, SetMethod, testValue);

    /// <summary>The host's answer: "-1" hides the button; anything else leaves it.</summary>
    public void setZhuxiao(string value) => HiddenBy(value);

    /// <summary>The click: the host opens its page.</summary>
    public void Zhuxiao() => ShowAD(nameof(Zhuxiao));

    /// <summary>The scene editor's step when the component is added or reset.</summary>
    public void Reset() => Log.Info(ReadyLine);

    protected override void Request(string objectName, string answerOperation, string testValue) => SetZhuxiao(objectName, answerOperation, testValue);

    protected override void Click() => Zhuxiao();
}
