using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game;
using Gatekeeper.Platform.Loop;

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
        var menu = HomeMenu.Build(engine).sceneObject;
        HomeAdPoints.Build(engine, menu);
        // Last, so that the privacy notice covers the whole menu.
        ComplianceItems.Build(menu);
    }
}
