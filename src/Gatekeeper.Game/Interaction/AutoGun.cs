using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The automatic gun, as a world item and as the gun held in the hand. Taking it marks it
/// executed and logs the rewarded-video ad point when its flag asks for it.
/// </summary>
public class AutoGun : Interactible, SellableItem
{
    public int price;
    public bool isOnLocker;
    public bool isOnRewarded_OnPick;

    public override void Execute()
    {
        base.Execute();
        if (isOnRewarded_OnPick) Log.Info(ToolAdLines.Reward);
    }

    public virtual void SellItem()
    {
    }
}
