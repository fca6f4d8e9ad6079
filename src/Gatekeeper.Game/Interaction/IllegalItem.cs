namespace Gatekeeper.Game.Interaction;

/// <summary>
/// A contraband item carried by a character: <see cref="index"/> is its row on the rules board,
/// <see cref="price"/> what it sells for.
/// </summary>
public class IllegalItem : Pickable
{
    public int index;
    public int price;
}
