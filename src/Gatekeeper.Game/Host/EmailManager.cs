using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Host;

/// <summary>
/// The customer-service item: a label that the host hides, or fills with the address: the mailbox
/// name the host answers, then the game's mail domain (<see cref="mailDomain"/>). Its caption
/// ("客服邮箱：" in Chinese) is a label of its own beside it, in the language shown. A button on
/// the item is disabled, as the address is not for clicking.
/// </summary>
public class EmailManager : ComplianceItem
{
    /// <summary>The customer-service mail domain appended to the mailbox name the host answers: a setting of the scene.</summary>
    public string mailDomain = string.Empty;

    public const string ReadyLine = "邮箱检测器已就绪";

    [SceneField]
    private TextLabel? EmailNum = null;

    protected override string AnswerOperation => nameof(setEmail);

    protected override void OnActivate()
    {
        base.OnActivate();
        if (GetComponent<Button>() is { } button) button.enabled = false;
    }

    public void SetEmail(string EmailManagerName, string SetMethod, string testValue) => ShowAD(nameof(SetEmail), EmailManagerName, SetMethod, testValue);

    /// <summary>The host's answer: "-1" hides the item; anything else is the mailbox name to show.</summary>
    public void setEmail(string value)
    {
        if (HiddenBy(value)) return;
        EmailNum!.text = value + mailDomain;
    }

    /// <summary>The scene editor's step when the component is added or reset: the ready line, and the first label on or below the item unless one is set.</summary>
    public void Reset()
    {
        Log.Info(ReadyLine);
        if (!EmailNum) EmailNum = GetComponentInChildren<TextLabel>(includeInactive: true);
    }

    protected override void Request(string objectName, string answerOperation, string testValue) => SetEmail(objectName, answerOperation, testValue);
}
