using Gatekeeper.Content.Home;
using Gatekeeper.Content.Play.Sound;
using Gatekeeper.Game;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Content.Start;

/// <summary>
/// The first scene of a run: the sound manager, which stays for the whole run, and the splash,
/// which moves on to the home scene after <see cref="SplashSeconds"/>.
/// </summary>
public static class StartScene
{
    public const int BuildIndex = SceneOrder.Start;
    public const string Name = "Start";
    public const float SplashSeconds = 3f;

    public static void Build(Engine engine)
    {
        PlaySounds.Build(engine);
        SplashScreen.Build(engine, HomeScene.Name, SplashSeconds);
    }
}
