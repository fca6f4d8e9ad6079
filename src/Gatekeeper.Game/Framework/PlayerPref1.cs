namespace Gatekeeper.Game.Framework;

/// <summary>The same typed preference shortcuts as <see cref="PlayerPref"/>, over the same store.</summary>
public abstract class PlayerPref1 : PlayerPref
{
    private PlayerPref1()
    {
    }
}
