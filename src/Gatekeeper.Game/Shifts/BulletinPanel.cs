using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// The morning bulletin: today's rule change in a sentence, in the language shown when it opens.
/// It opens at the day's start and again from the pause panel; its button closes it.
/// </summary>
public class BulletinPanel : Component
{
    public const string PermittedText = "From today, {0} is PERMITTED.";
    public const string BannedText = "From today, {0} is BANNED again.";

    public TextLabel message = null!;

    /// <summary>Today's change; none before the first bulletin day, and then the panel never opens.</summary>
    public Bulletin? bulletin;

    protected override void OnActivate()
    {
        if (bulletin is not { } today) return;
        var template = today.Permits ? PermittedText : BannedText;
        message.text = LocalizedText.Of(template).Replace("{0}", LocalizedText.Of(today.Kind.Name), StringComparison.Ordinal);
    }

    public void Open() => sceneObject.SetActive(bulletin is not null);

    public void Close() => sceneObject.SetActive(false);
}
