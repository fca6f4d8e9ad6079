using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// A usable item the player's hands act on: a tool, a stamp, a wearable or a shop button. The
/// detection and the pickup switch <see cref="_outline"/> on while the item is aimed at.
/// </summary>
public class Interactible : Component, InteractibleMethods
{
    /// <summary>Descriptive text of the item; nothing shows it.</summary>
    public string? info;

    /// <summary>The item's highlight; the outline on its own object unless the scene set one.</summary>
    public Outline? _outline;

    /// <summary>Taking this item as a tool needs a completed rewarded video; cleared when the reward is granted.</summary>
    public bool isRewarded;

    public bool isExecuted;
    public bool isExposed;

    /// <summary>Its highlight, also for an item aimed at in the frame it appeared, before its own first frame.</summary>
    public Outline? highlight
    {
        get
        {
            if (_outline == null) _outline = GetComponent<Outline>();
            return _outline;
        }
    }

    protected override void OnFirstFrame() => _ = highlight;

    public virtual void Execute() => isExecuted = true;

    public virtual void ShowMessage()
    {
    }

    /// <summary>The copy the player takes in place of this item; only wearables make one.</summary>
    public virtual Wearable? Cloner() => null;

    public void GetOtherProps() => isExecuted = true;

    public void WatchVideoGetOtherProps()
    {
    }
}
