using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Host;

/// <summary>Opens and closes the in-game privacy panel, for the panel's buttons.</summary>
#pragma warning disable CS8981 // The game's own name of the component.
public class yszcbutton : Component
#pragma warning restore CS8981
{
    public SceneObject yszc = null!;
    public SceneObject? tishi;

    public void closeyszc() => yszc.SetActive(false);

    public void yesyszc() => yszc.SetActive(true);
}
