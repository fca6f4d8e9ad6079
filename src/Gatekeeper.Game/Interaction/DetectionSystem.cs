using Gatekeeper.Game.Framework;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The target detection on the player's object, beside the pickup. For now it only tells the
/// pickup whether the hand is free for props: <see cref="canPick"/> goes false while a tool or a
/// stamp is in the hand.
/// </summary>
public class DetectionSystem : Singleton<DetectionSystem>
{
    /// <summary>The hand is free for tools and stamps; the pickup aims only while it is.</summary>
    public bool canPick = true;
}
