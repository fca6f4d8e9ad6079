namespace Gatekeeper.Platform.Randomness;

/// <summary>
/// The engine's seedable generator (xoshiro128**), so a run with a given seed repeats exactly.
/// The float draw is uniform on [0, 1] with both ends included; the integer draw on [a, b).
/// </summary>
public sealed class RandomSource : IRandomSource
{
    private const int FloatSteps = 1 << 24;
    private uint s0, s1, s2, s3;

    public RandomSource(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        // SplitMix32 spreads the seed over the four words of state.
        var x = unchecked((uint)seed);
        s0 = SplitMix(ref x);
        s1 = SplitMix(ref x);
        s2 = SplitMix(ref x);
        s3 = SplitMix(ref x);
    }

    /// <summary>Uniform on [0, 1], both ends included.</summary>
    public float value => NextBelow(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Uniform integer with min included and max excluded; max not above min yields min.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        return min + (int)NextBelow((uint)((long)max - min));
    }

    /// <summary>Uniform float on [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * value;

    public uint NextUInt()
    {
        var result = RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = RotateLeft(s3, 11);
        return result;
    }

    /// <summary>Unbiased draw on [0, bound).</summary>
    private uint NextBelow(uint bound)
    {
        var threshold = (uint)(-(int)bound) % bound;
        while (true)
        {
            var r = NextUInt();
            var product = (ulong)r * bound;
            if ((uint)product >= threshold) return (uint)(product >> 32);
        }
    }

    private static uint RotateLeft(uint value, int count) => (value << count) | (value >> (32 - count));

    private static uint SplitMix(ref uint x)
    {
        x += 0x9E3779B9u;
        var z = x;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        return z ^ (z >> 16);
    }
}
