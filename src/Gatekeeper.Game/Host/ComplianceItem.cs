using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Host;

/// <summary>
/// What the four compliance items share. Every activation asks the host whether to show the
/// item: a request naming the item's own object, the operation by which the host is to answer,
/// and <see cref="TestValue"/>. An answer of exactly "-1" hides the item (and logs "隐藏" with the
/// object's name); any other text lets it stay. A hidden item asks again only when something
/// activates it again.
/// </summary>
public abstract class ComplianceItem : Component
{
    /// <summary>The answer that hides an item, and every item's default test value.</summary>
    public const string HideAnswer = "-1";

    public const string HiddenLinePrefix = "隐藏";

    public string TestValue = HideAnswer;

    /// <summary>The item's answer operation, named in its request ("setEmail", ...).</summary>
    protected abstract string AnswerOperation { get; }

    protected override void OnActivate() => Request(name, AnswerOperation, TestValue);

    /// <summary>The item's request operation (<c>SetEmail</c>, ...).</summary>
    protected abstract void Request(string objectName, string answerOperation, string testValue);

    /// <summary>The answer's first step: true, with the item hidden, when the host said "-1".</summary>
    protected bool HiddenBy(string value)
    {
        if (value != HideAnswer) return false;
        Log.Info(HiddenLinePrefix + name);
        sceneObject.SetActive(false);
        return true;
    }

    /// <summary>The host call of a request: the method name, then its three strings.</summary>
    protected static void ShowAD(string ADName, string objectName, string answerOperation, string testValue) =>
        HostCall.Send(ADName, objectName, answerOperation, testValue);

    /// <summary>The host call of a click: the method name alone.</summary>
    protected static void ShowAD(string ADName) => HostCall.Send(ADName);
}
