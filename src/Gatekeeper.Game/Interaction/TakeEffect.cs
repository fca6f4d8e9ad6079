namespace Gatekeeper.Game.Interaction;

/// <summary>What taking a tool into the hand does besides holding it.</summary>
public enum TakeEffect
{
    None,

    /// <summary>The gun's fire control shows and the hands go to the gun's place, until the throw.</summary>
    ReadyGun,
}
