using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Content.Home;

/// <summary>The home scene: the main menu, and a sound manager for a run that starts here (the one kept from the start scene wins).</summary>
public static class HomeScene
{
    public const int BuildIndex = SceneOrder.Home;
    public const string Name = "Home";

    public static void Build(Engine engine)
    {
        PlaySounds.Build(engine);
        HomeMenu.Build(engine);
    }
}
