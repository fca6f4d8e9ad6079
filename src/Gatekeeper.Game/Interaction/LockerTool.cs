using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The world item of a hand tool (scanner, hair trimmer, beard spray, water gun). Taking it marks
/// it executed and logs the ad points its flags ask for: a rewarded video, then an interstitial.
/// The price and the locker flags are scene data nothing reads.
/// </summary>
public abstract class LockerTool : Interactible, SellableItem
{
    public int price;
    public bool isOnLocker;
    public bool isOnRewarded_inLocker;
    public bool isOnRewarded_OnPick;
    public bool isOnInterStitial_onGrab;

    public override void Execute()
    {
        base.Execute();
        if (isOnRewarded_OnPick) Log.Info(ToolAdLines.Reward);
        if (isOnInterStitial_onGrab) Log.Info(ToolAdLines.Interstitial);
    }

    public virtual void SellItem()
    {
    }
}
