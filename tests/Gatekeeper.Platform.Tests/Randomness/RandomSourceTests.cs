/*
 * Checks the bounds, the repeatability and the replacement of the platform's random draws. The
 * first tests use RandomSource alone with fixed seeds, so a run gives the same result each time.
 * The later ones go through a HeadlessHost, which takes either a source or a seed, and read the
 * draws back from the engine or from the static GameRandom.
 */
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Randomness;

namespace Gatekeeper.Platform.Tests.Randomness;

public sealed class RandomSourceTests
{
    [Fact]
    public void Integer_draws_include_the_minimum_and_exclude_the_maximum()
    {
        var random = new RandomSource(42);
        var seen = new HashSet<int>();
        // The half-open range leaves four possible values, so 2000 draws make a missing one very
        // unlikely.
        for (var i = 0; i < 2000; i++) seen.Add(random.Range(3, 7));
        Assert.Equal([3, 4, 5, 6], seen.Order());
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_integer_range_yields_its_minimum(int min, int max) => Assert.Equal(min, new RandomSource(1).Range(min, max));

    [Fact]
    public void Float_draws_stay_within_zero_and_one_and_a_seed_repeats_the_sequence()
    {
        var a = new RandomSource(9);
        var b = new RandomSource(9);
        for (var i = 0; i < 1000; i++)
        {
            var value = a.value;
            Assert.InRange(value, 0f, 1f);
            // One read of each source per pass keeps the two sequences in step.
            Assert.Equal(value, b.value);
        }
        Assert.NotEqual(new RandomSource(1).NextUInt(), new RandomSource(2).NextUInt());
    }

    [Fact]
    public void An_engine_given_a_source_serves_the_game_draws_from_it()
    {
        var fixedDraws = new FixedDraws();
        using var host = new HeadlessHost(random: fixedDraws);

        // GameRandom has no reference to the host, yet it answers from its source: 0 + 3 = 3 and 2
        // + (4 - 2) * 0.25 = 2.5.
        Assert.Same(fixedDraws, host.Engine.Random);
        Assert.Equal(0.25f, GameRandom.value);
        Assert.Equal(3, GameRandom.Range(0, 10));
        Assert.Equal(2.5f, GameRandom.Range(2f, 4f));
    }

    [Fact]
    public void Engines_with_the_same_seed_draw_the_same_sequence()
    {
        using var first = new HeadlessHost(seed: 5);
        using var second = new HeadlessHost(seed: 5);
        for (var i = 0; i < 100; i++) Assert.Equal(first.Engine.Random.Range(0, 1000), second.Engine.Random.Range(0, 1000));
    }

    private sealed class FixedDraws : IRandomSource
    {
        public float value => 0.25f;

        public int Range(int min, int max) => min + 3;

        public float Range(float min, float max) => min + (max - min) * value;
    }
}
