namespace Gatekeeper.Game.Interaction;

/// <summary>An item that could be sold from the hand; no item sells this way (contraband sells in the sell trigger).</summary>
public interface SellableItem
{
    void SellItem();
}
