using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Host;

/// <summary>
/// A group of ad-point buttons, edited in the scene: a click on any of its buttons sends
/// <see cref="adPointNames"/> to the host. <see cref="mask"/> and <see cref="showBanner"/> are the
/// group's options; the host is not told them. A new group is empty, as the scene editor makes it.
/// </summary>
[Serializable]
public class Buttons
{
    public string adPointNames = string.Empty;
    public bool mask;
    public bool showBanner;
    public List<Button> button = [];
}
