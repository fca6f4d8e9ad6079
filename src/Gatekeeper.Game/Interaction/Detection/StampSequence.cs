using System.Collections;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Game.Interaction.Detection;

/// <summary>
/// The stamp sequence: the table's stamp is taken into the hand, the view turns to the stamping
/// spot, and 1.8 s after the click the stamp goes back, the verdict falls and the view turns back
/// to where it looked before.
/// </summary>
internal sealed class StampSequence(DetectionSystem owner)
{
    /// <summary>
    /// The click on a target that is a stamp: the stamp gesture and sound, the in-hand stamp
    /// replaces the one on the table and the sequence starts. False, with nothing done, otherwise.
    /// </summary>
    public bool Click()
    {
        var target = owner.target;
        var stamp = InHandStampFor(target);
        if (!stamp) return false;
        var sounds = SoundManager.Instance;
        AnimationEvents.instance!.EnableStamp();
        owner.itemObject = stamp!.transform;
        sounds.PlaySound(sounds.stampSound);
        owner.canPick = false;
        owner.ActiveGun = owner.itemObject.sceneObject;
        target!.sceneObject.SetActive(false);
        owner.ActiveGun.SetActive(true);
        var context = new StampContext(owner) { isApproved = target is not RejectStamp, stamped = NPCQueueSystem.Instance.CurrentCharacter };
        owner.StartRoutine(loadingBack(context));
        return true;
    }

    /// <summary>The item is one of the counter's stamps, which only the crosshair ray itself finds.</summary>
    public static bool IsStamp(Interactible? item) => item is ApproveStamp or RejectStamp;

    // The stamp table: each world stamp and the in-hand stamp it is held as.
    private Interactible? InHandStampFor(Interactible? item) => item switch
    {
        RejectStamp => owner.rejectStamp,
        ApproveStamp => owner.aproveStamp,
        _ => null,
    };

    /// <summary>
    /// The view turns to the stamping spot after 0.2 s, and 1.8 s after the click the stamp goes
    /// back to the table and the verdict falls, with the board reset, on the character that was
    /// stamped, provided it is still the current, undecided one. One removed meanwhile gets no
    /// verdict, and neither does the character that walked up after it. Either way the view then
    /// turns back to where it looked just before it turned to the stamping spot.
    /// </summary>
    private IEnumerator loadingBack(StampContext context)
    {
        yield return Wait.Seconds(DetectionSystem.StampTurnDelaySeconds);
        var view = EngineObject.FindFirstOfType<FirstPersonController>()!;
        var (pitch, yaw) = (view.pitch, view.yaw);
        view.ResetToStamp();
        yield return Wait.Seconds(DetectionSystem.StampReturnDelaySeconds);
        ResetStamps();
        if (view) view.TurnBack(pitch, yaw);
        var queue = NPCQueueSystem.Instance;
        var stamped = context.stamped;
        if (!stamped || !ReferenceEquals(queue.CurrentCharacter, stamped) || stamped!.isApproved || stamped.isRejected) yield break;
        if (context.isApproved) queue.Approved();
        else queue.Rejected();
        RulesSystem.Instance.ResetRuleBoard();
    }

    // The stamp is put back on the table and the hand is free again.
    private void ResetStamps()
    {
        owner.aproveStamp!.sceneObject.SetActive(false);
        owner.rejectStamp!.sceneObject.SetActive(false);
        owner.target!.sceneObject.SetActive(true);
        owner.target = null;
        owner.ActiveGun = null;
        owner.canPick = true;
    }
}
