namespace Gatekeeper.Game.Interaction;

/// <summary>
/// One take by the pickup: the wearable aimed at when it began. A rewarded take leaves
/// <see cref="Grant"/> with the pickup as its pending grant, which the host's reward runs.
/// </summary>
public sealed class PickupContext(PhysicsPickup pickup)
{
    /// <summary>The wearable the take was for; empty for contraband.</summary>
    public Wearable? wearable;

    /// <summary>The copy the last grant of this take put in the hand.</summary>
    public Wearable? granted;

    public void Grant() => pickup.Grant(this);
}
