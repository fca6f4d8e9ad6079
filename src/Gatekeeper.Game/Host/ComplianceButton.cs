using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Host;

/// <summary>
/// A compliance item that is a button: on its first activation it adds one listener to the
/// button on its object, which forwards every click to the host; later activations only ask
/// again. Without a button the first activation fails after its request, and later ones only ask.
/// </summary>
public abstract class ComplianceButton : ComplianceItem
{
    private bool FirstEnable;

    protected override void OnActivate()
    {
        base.OnActivate();
        if (FirstEnable) return;
        FirstEnable = true;
        GetComponent<Button>()!.onClick.AddListener(Click);
    }

    /// <summary>The item's click operation (<c>MoreGame</c>, ...).</summary>
    protected abstract void Click();
}
