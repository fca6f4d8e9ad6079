namespace Gatekeeper.Game.Interaction;

/// <summary>A contraband item carried by a character; <see cref="index"/> is its row on the rules board.</summary>
public class IllegalItem : Pickable
{
    public int index;
}
