using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Randomness;

/// <summary>Game-code view of the current engine's random draws.</summary>
public static class GameRandom
{
    /// <summary>Uniform on [0, 1], both ends included.</summary>
    public static float value => Engine.Current.Random.value;

    /// <summary>Integer with min included and max excluded; max not above min yields min.</summary>
    public static int Range(int min, int max) => Engine.Current.Random.Range(min, max);

    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);
}
