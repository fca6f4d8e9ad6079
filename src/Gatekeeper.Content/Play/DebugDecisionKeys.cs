using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Content.Play;

/// <summary>
/// Development shortcut: decides the current character without the stamps, so the leaving walk
/// can be watched. Front ends bind keys to these operations, or post them as host messages to the
/// object named <see cref="ObjectName"/>.
/// </summary>
public sealed class DebugDecisionKeys : Component
{
    public const string ObjectName = "DebugDecisions";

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
