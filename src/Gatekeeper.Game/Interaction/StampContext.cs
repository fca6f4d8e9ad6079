using Gatekeeper.Game.Checkpoint;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// One click of the detection's pick button: which verdict a stamp gives, and the character that
/// was current when the stamp was taken, the only one the verdict may fall on.
/// </summary>
public sealed class StampContext(DetectionSystem detection)
{
    public DetectionSystem detection { get; } = detection;

    /// <summary>The verdict: true unless the reject stamp was taken.</summary>
    public bool isApproved;

    /// <summary>The character that was current at the click; empty without a queue's current character.</summary>
    public NPC? stamped;
}
