/*
 * Checks the plan of a working day, which DayPlan.For derives from a seed, a day number and the
 * list of contraband kinds. The tests cover how a day grows, how bulletins alter the rules from
 * day to day, that the same input gives the same plan, and which input is refused. No engine is
 * needed, and a plan for any day can be asked for directly, without the days before it.
 */
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Shifts;

namespace Gatekeeper.Game.Tests.Shifts;

public sealed class DayPlanTests
{
    /// <summary>
    /// Row numbers 0 to 7 match the positions in the array, which DayRules requires of its board.
    /// </summary>
    private static readonly ContrabandKind[] Kinds = [.. Enumerable.Range(0, 8).Select(row => new ContrabandKind(row, "Kind " + row, 100))];

    /// <summary>
    /// The rows fit 4 characters plus 2 for each day, capped at 20 from day 8, and a target of 400
    /// a character: day 5 gives 4 + 10 = 14 characters and 5600. Extra draws stop at 3, and
    /// bulletins begin on day 3.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 2400, 0, false)]
    [InlineData(2, 8, 3200, 0, false)]
    [InlineData(3, 10, 4000, 1, true)]
    [InlineData(5, 14, 5600, 2, true)]
    [InlineData(7, 18, 7200, 3, true)]
    [InlineData(8, 20, 8000, 3, true)]
    [InlineData(30, 20, 8000, 3, true)]
    public void A_day_grows_by_its_number_up_to_twenty_characters(int day, int characters, int target, int extraDraws, bool bulletin)
    {
        var plan = DayPlan.For(seed: 42, day, Kinds);

        Assert.Equal((characters, target, extraDraws), (plan.Characters, plan.Target, plan.ExtraDraws));
        Assert.Equal(bulletin, plan.Bulletin.HasValue);
        // Until the first bulletin every kind on the board is banned.
        if (!bulletin) Assert.Equal(Kinds, plan.Rules.Banned());
    }

    [Fact]
    public void Each_bulletin_changes_yesterdays_rules_by_one_kind_and_never_permits_more_than_three()
    {
        foreach (var seed in new[] { 1, 8, 20270102, -5 })
        {
            // Day 2 has no bulletin, so its rules are the starting point for the chain of
            // comparisons.
            var yesterday = DayPlan.For(seed, 2, Kinds).Rules;
            for (var day = 3; day <= 40; day++)
            {
                var plan = DayPlan.For(seed, day, Kinds);
                var change = plan.Bulletin!.Value;
                // A bulletin must really change something: it permits a kind that was banned
                // yesterday, or bans one that was permitted.
                Assert.True(yesterday.IsBanned(change.Kind) == change.Permits, $"seed {seed} day {day}: {change}");
                Assert.Equal(!change.Permits, plan.Rules.IsBanned(change.Kind));
                foreach (var kind in Kinds)
                {
                    if (kind != change.Kind) Assert.Equal(yesterday.IsBanned(kind), plan.Rules.IsBanned(kind));
                }
                Assert.InRange(plan.Rules.PermittedCount, 0, DayPlan.MostPermitted);
                // Each day is planned afresh from the seed, so this step proves that separately
                // made plans still follow on from one another.
                yesterday = plan.Rules;
            }
        }
    }

    [Fact]
    public void A_day_is_the_same_from_the_same_seed_and_number_and_another_seed_draws_another_career()
    {
        var first = Enumerable.Range(1, 12).Select(day => Describe(DayPlan.For(8, day, Kinds))).ToArray();
        var again = Enumerable.Range(1, 12).Select(day => Describe(DayPlan.For(8, day, Kinds))).ToArray();
        var other = Enumerable.Range(1, 12).Select(day => Describe(DayPlan.For(9, day, Kinds))).ToArray();

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        // The first field is the dressing seed, which must differ on all twelve days of the
        // career.
        Assert.Equal(12, first.Select(plan => plan.Split('|')[0]).Distinct().Count());
    }

    [Fact]
    public void The_first_bulletin_permits_a_kind_since_every_kind_is_banned_before()
    {
        for (var seed = 0; seed < 50; seed++) Assert.True(DayPlan.For(seed, 3, Kinds).Bulletin!.Value.Permits);
    }

    [Fact]
    public void A_day_before_the_first_a_board_without_rows_or_a_kind_off_its_row_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => DayPlan.For(1, 0, Kinds));
        Assert.Throws<ArgumentException>(() => DayPlan.For(1, 1, []));
        // Row 1 stands at position 0 here, so the row numbers no longer match the order.
        Assert.Throws<ArgumentException>(() => new DayRules([Kinds[1], Kinds[0]]));
        // The board has rows 0 to 7, so a bulletin about row 8 names a kind that is not on it.
        Assert.Throws<ArgumentException>(() => new DayRules(Kinds).Apply(new Bulletin(new ContrabandKind(8, "Unlisted", 1), Permits: true)));
    }

    [Fact]
    public void A_kind_not_on_the_board_or_none_counts_as_banned_even_with_every_listed_kind_permitted()
    {
        // Only rows 0 and 1 are on this board, which leaves Kinds[2] unlisted.
        var rules = new DayRules(Kinds[..2]);
        rules.Apply(new Bulletin(Kinds[0], Permits: true));
        rules.Apply(new Bulletin(Kinds[1], Permits: true));

        Assert.False(rules.IsBanned(Kinds[0]));
        // The empty "with" makes an equal copy, so kinds are compared by value and not by
        // reference.
        Assert.False(rules.IsBanned(Kinds[0] with { }));
        // The row number alone is not enough: with another name it is a different kind, and the
        // permit does not cover it.
        Assert.True(rules.IsBanned(Kinds[0] with { Name = "Same row, other kind" }));
        Assert.True(rules.IsBanned(Kinds[2]));
        Assert.True(rules.IsBanned(null));
    }

    /// <summary>
    /// Puts a plan into one string for comparison. The dressing seed comes first because a test
    /// splits it off at the first bar, and a day without a bulletin leaves the middle field empty.
    /// </summary>
    private static string Describe(DayPlan plan) =>
        $"{plan.DressingSeed}|{plan.Bulletin}|{string.Join(',', plan.Rules.Permitted())}";
}
