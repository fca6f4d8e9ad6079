using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Input;

namespace Gatekeeper.Content.Play;

/// <summary>
/// Development shortcut: decides the current character without the stamps, so the leaving walk
/// can be watched. A press of the touch button <see cref="ApproveButton"/> or <see cref="RejectButton"/>
/// (F5 and F6 on the desktop) decides it, and so does a host message to the object named
/// <see cref="ObjectName"/>.
/// </summary>
public sealed class DebugDecisionKeys : Component
{
    public const string ObjectName = "DebugDecisions";
    public const string ApproveButton = "DebugApprove";
    public const string RejectButton = "DebugReject";

    protected override void OnFrame()
    {
        if (TouchInput.GetButtonDown(ApproveButton)) ApproveCurrent();
        if (TouchInput.GetButtonDown(RejectButton)) RejectCurrent();
    }

    public void ApproveCurrent()
    {
        if (HasCurrent()) NPCQueueSystem.Instance.Approved();
    }

    public void RejectCurrent()
    {
        if (HasCurrent()) NPCQueueSystem.Instance.Rejected();
    }

    // Undecided: a second press in the same frame must not decide the same character again.
    private static bool HasCurrent() =>
        NPCQueueSystem.Instance.CurrentCharacter is { } current && current && !current.isApproved && !current.isRejected;
}
