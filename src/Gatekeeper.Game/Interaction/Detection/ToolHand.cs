using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Host;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Tweening;

namespace Gatekeeper.Game.Interaction.Detection;

/// <summary>
/// The hand and its tool: the tool table, the take of a tool into the hand (a rewarded one after
/// the host's video), and the throw that sends it back into the world.
/// </summary>
internal sealed class ToolHand(DetectionSystem owner)
{
    // The rewarded tool whose video was asked for and its row of the tool table; the host's grant hands over only these.
    private Interactible? requestedTool;
    private HandTool? requestedRow;

    /// <summary>The rewarded tool waiting for the host's grant, or null.</summary>
    public Interactible? RequestedTool => requestedTool;

    /// <summary>Nothing in the hand, and the pickup holds nothing either.</summary>
    public bool Free => owner.canPick && !owner.ActiveGun && owner.pickUp!.can_Pick;

    /// <summary>
    /// The click on a target that is a tool: it is taken into the hand, or, when rewarded, its
    /// video is asked for and nothing is taken yet. False, with nothing done, for any other target.
    /// </summary>
    public bool Click()
    {
        var row = RowFor(owner.target);
        if (row is null) return false;
        owner.itemObject = row.InHand.transform;
        if (owner.target!.isRewarded)
        {
            requestedTool = owner.target;
            requestedRow = row;
            Singleton2<OpenAD>.Instance.ADVideo(DetectionSystem.RewardedAction, owner.GetOtherProps, owner.sceneObject.name);
            return true;
        }
        TakeIntoHand(row);
        return true;
    }

    /// <summary>
    /// The host's reward: hands over the tool the video was asked for, if it still lies in the
    /// world and the hand is free, and from then on that tool needs no video. With the hand busy
    /// it is only unlocked; without a pending request nothing happens.
    /// </summary>
    public void Grant()
    {
        var tool = requestedTool;
        var row = requestedRow;
        requestedTool = null;
        requestedRow = null;
        if (!tool || row is null || !row.InHand) return;
        tool!.isRewarded = false;
        if (!tool.sceneObject.activeInHierarchy || !Free) return;
        owner.target = tool;
        owner.itemObject = row.InHand.transform;
        TakeIntoHand(row);
    }

    /// <summary>
    /// The throw: the held tool's world item comes back where the in-hand one is and is thrown
    /// along the view; the hands leave the gun's place and the gun and throw buttons go.
    /// </summary>
    public void Throw()
    {
        var sounds = SoundManager.Instance;
        sounds.PlaySound(sounds.dropSound);
        owner.BodyPos!.localPosition = owner.posOrigin;
        owner.Gunbtn!.SetActive(false);
        AnimationEvents.instance!.EnableTrough();
        var target = owner.target!;
        var held = owner.ActiveGun!.transform;
        target.transform.SetPositionAndRotation(held.position, held.rotation);
        owner.ActiveGun.SetActive(false);
        target.sceneObject.SetActive(true);
        owner.TroughtGun!.sceneObject.SetActive(false);
        var body = target.GetComponent<PhysicsBody>()!;
        body.isKinematic = false;
        body.AddForce(owner.mainCamera!.transform.forward * DetectionSystem.ToolThrowForce);
        target._outline!.enabled = false;
        owner.target = null;
        owner.ActiveGun = null;
        owner.canPick = true;
    }

    // The first row of the tool table that takes the item and still has its in-hand copy; none for anything but a tool.
    private HandTool? RowFor(Interactible? item)
    {
        if (!item) return null;
        foreach (var row in owner.tools)
        {
            if (row.Takes(item!)) return row.InHand ? row : null;
        }
        return null;
    }

    // The hands take the tool. The gun's place is taken before the take, so the gun flies from
    // its rack into the hands' new place.
    private void TakeIntoHand(HandTool row)
    {
        AnimationEvents.instance!.EnableHold();
        if (row.Effect == TakeEffect.ReadyGun) HoldTheGun();
        TakeTool();
    }

    // The automatic gun's extra: its fire control shows and the hands go to the gun's place.
    private void HoldTheGun()
    {
        owner.Gunbtn!.SetActive(true);
        owner.BodyPos!.localPosition = owner.posGun;
    }

    // The tool flies from its place in the world into the hand, and the world item vanishes.
    private void TakeTool()
    {
        var sounds = SoundManager.Instance;
        sounds.PlaySound(sounds.pickSound);
        var target = owner.target!;
        target.Execute();
        owner.canPick = false;
        var held = owner.itemObject!;
        var place = held.localPosition;
        var turn = held.localRotation;
        held.position = target.transform.position;
        held.LocalMoveTo(place, DetectionSystem.ToolFlySeconds);
        held.localRotation = turn;
        held.sceneObject.SetActive(true);
        owner.ActiveGun = held.sceneObject;
        target.sceneObject.SetActive(false);
        owner.TroughtGun!.sceneObject.SetActive(true);
    }
}
