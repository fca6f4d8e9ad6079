namespace Gatekeeper.Platform.Randomness;

/// <summary>
/// The draws game code makes through <see cref="GameRandom"/>. The engine uses its seeded
/// <see cref="RandomSource"/> unless a host gives it another source (a test scripting the draws).
/// </summary>
public interface IRandomSource
{
    /// <summary>Uniform on [0, 1], both ends included.</summary>
    float value { get; }

    /// <summary>Uniform integer with min included and max excluded; max not above min yields min.</summary>
    int Range(int min, int max);

    /// <summary>Uniform float on [min, max], both ends included.</summary>
    float Range(float min, float max);
}
