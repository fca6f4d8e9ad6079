namespace Gatekeeper.Game.Interaction;

/// <summary>What the player's hands can do with a usable item: use it, and describe it.</summary>
public interface InteractibleMethods
{
    void Execute();

    void ShowMessage();
}
