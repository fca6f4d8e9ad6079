using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Interaction;

/// <summary>Base of the props a character carries or the player can pick up.</summary>
public class Pickable : Component
{
    public bool isPicked;
    public bool canGrab;

    /// <summary>Prepares the prop's pickup data; the base has none.</summary>
    public virtual void SetPickData()
    {
    }
}
