/*
 * Reads every value from the clock of whichever engine is current at the moment of the call and
 * keeps nothing itself, so results follow a change of Engine.Current; setting timeScale writes
 * through to that same clock.
 */
namespace Gatekeeper.Platform.Loop;

/// <summary>Game-code view of the current engine's clock.</summary>
public static class Time
{
    public static float deltaTime => Engine.Current.Clock.deltaTime;

    public static float unscaledDeltaTime => Engine.Current.Clock.unscaledDeltaTime;

    public static float fixedDeltaTime => Engine.Current.Clock.fixedDeltaTime;

    public static float time => Engine.Current.Clock.time;

    public static float unscaledTime => Engine.Current.Clock.unscaledTime;

    public static int frameCount => Engine.Current.Clock.frameCount;

    public static float timeScale
    {
        get => Engine.Current.Clock.timeScale;
        set => Engine.Current.Clock.timeScale = value;
    }
}
