using Gatekeeper.Platform.Randomness;

namespace Gatekeeper.Platform.Tests.Randomness;

public sealed class RandomSourceTests
{
    [Fact]
    public void Integer_draws_include_the_minimum_and_exclude_the_maximum()
    {
        var random = new RandomSource(42);
        var seen = new HashSet<int>();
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
            Assert.Equal(value, b.value);
        }
        Assert.NotEqual(new RandomSource(1).NextUInt(), new RandomSource(2).NextUInt());
    }
}
