using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game;
using Gatekeeper.Platform.Loop;

using Gatekeeper.Game.Host;

namespace Gatekeeper.Content.Home;

/// <summary>
/// The home scene: the main menu with its host items (the compliance column, the reward box's
/// button, the ad manager bootstrap and the timers), and a sound manager for a run that starts
/// here (the one kept from the start scene wins).
/// </summary>
public static class HomeScene
{
    public const int BuildIndex = SceneOrder.Home;
    public const string Name = "Home";

    public static void Build(Engine engine)
    {
        PlaySounds.Build(engine);
        var menu = HomeMenu.Build(engine);
        HomeAdPoints.Build(engine, menu.sceneObject);
        // Last, so that the privacy page covers the whole menu.
        var privacy = ComplianceItems.Build(menu.sceneObject);
        menu.privacy_Btn!.onClick.AddPersistentListener(privacy, nameof(yszcbutton.yesyszc));
    }
}
