using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Input;

namespace Gatekeeper.Content.Play;

/// <summary>
/// Development shortcut: decides the current character without the stamps, so the decision and
/// the leaving walk can be watched. A press of the touch button <see cref="ApproveButton"/> or
/// <see cref="RejectButton"/> (F5 and F6 on the desktop) decides it, <see cref="ShootButton"/> (F7)
/// shoots it as the gun would, <see cref="ConfiscateButton"/> (F8) takes its visible contraband off,
/// and so does a host message to the object named <see cref="ObjectName"/>.
/// </summary>
public sealed class DebugDecisionKeys : Component
{
    public const string ObjectName = "DebugDecisions";
    public const string ApproveButton = "DebugApprove";
    public const string RejectButton = "DebugReject";
    public const string ShootButton = "DebugShoot";
    public const string ConfiscateButton = "DebugConfiscate";

    protected override void OnFrame()
    {
        if (TouchInput.GetButtonDown(ApproveButton)) ApproveCurrent();
        if (TouchInput.GetButtonDown(RejectButton)) RejectCurrent();
        if (TouchInput.GetButtonDown(ShootButton)) ShootCurrent();
        if (TouchInput.GetButtonDown(ConfiscateButton)) ConfiscateCurrent();
    }

    public void ApproveCurrent()
    {
        if (!HasCurrent()) return;
        NPCQueueSystem.Instance.Approved();
        RulesSystem.Instance.ResetRuleBoard();
    }

    public void RejectCurrent()
    {
        if (!HasCurrent()) return;
        NPCQueueSystem.Instance.Rejected();
        RulesSystem.Instance.ResetRuleBoard();
    }

    /// <summary>Knocks the current character over; the queue force-rejects it shortly after.</summary>
    public void ShootCurrent()
    {
        if (HasCurrent()) NPCQueueSystem.Instance.CurrentCharacter!.ApplyForceOpposite();
    }

    /// <summary>
    /// Takes the visible contraband off the current character and discards it, as taking it and
    /// selling it will: its board rows turn green and the items no longer count as carried. Hidden
    /// contraband stays where it is. Nothing is paid.
    /// </summary>
    public void ConfiscateCurrent()
    {
        if (!HasCurrent()) return;
        var items = NPCQueueSystem.Instance.CurrentCharacter!.illegalItems;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item || !item.sceneObject.activeInHierarchy) continue;
            RulesSystem.Instance.SetApprove(item.index);
            Destroy(item.sceneObject);
        }
    }

    // Before the queue's first frame there is no current character to act on.
    private static bool HasCurrent() => NPCQueueSystem.Instance.CurrentCharacter is { } current && current;
}
