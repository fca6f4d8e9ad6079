using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Randomness;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// What one working day holds, made from a seed and the day number alone, so a day replays
/// exactly: how many characters come (6 on day 1, 2 more each day up to 20), the cash to earn,
/// how many extra times the dressing draws (later days draw the written recipe more often: more
/// contraband, more of it hidden), the seed of the day's characters, and from day 3 on the
/// morning's bulletin with the rules it leaves in force.
/// </summary>
public sealed class DayPlan
{
    public const int FirstDayCharacters = 6;
    public const int MoreCharactersPerDay = 2;
    public const int MostCharacters = 20;
    public const int TargetPerCharacter = 400;
    public const int FirstBulletinDay = 3;
    public const int MostExtraDraws = 3;

    /// <summary>Permitted kinds never outnumber this: the next bulletin bans one again.</summary>
    public const int MostPermitted = 3;

    private const uint DressingSalt = 0x2545F491u;
    private const uint BulletinSalt = 0x9E3779B9u;

    private DayPlan(int seed, int day, DayRules rules, Bulletin? bulletin)
    {
        Seed = seed;
        Day = day;
        Rules = rules;
        Bulletin = bulletin;
    }

    public int Seed { get; }

    public int Day { get; }

    public int Characters => Math.Min(FirstDayCharacters + MoreCharactersPerDay * (Day - 1), MostCharacters);

    public int Target => Characters * TargetPerCharacter;

    /// <summary>Extra draws per contraband slot and for the reveal: none on days 1 and 2, one more every second day, at most 3.</summary>
    public int ExtraDraws => Math.Min((Day - 1) / 2, MostExtraDraws);

    /// <summary>The seed the day's characters (their templates and dressing) are drawn from.</summary>
    public int DressingSeed => Mix(Seed, Day, DressingSalt);

    /// <summary>The rules in force today, the bulletin's change included.</summary>
    public DayRules Rules { get; }

    /// <summary>This morning's change; none before day 3.</summary>
    public Bulletin? Bulletin { get; }

    /// <summary>Day <paramref name="day"/> (from 1) of the career seeded <paramref name="seed"/>, over the board's <paramref name="kinds"/>, in board order.</summary>
    public static DayPlan For(int seed, int day, IReadOnlyList<ContrabandKind> kinds)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(day, 1);
        if (kinds.Count == 0) throw new ArgumentException("A board without rows has no rules to change.", nameof(kinds));
        var rules = new DayRules(kinds);
        Bulletin? today = null;
        for (var morning = FirstBulletinDay; morning <= day; morning++)
        {
            today = Draw(new RandomSource(Mix(seed, morning, BulletinSalt)), rules);
            rules.Apply(today.Value);
        }
        return new DayPlan(seed, day, rules, today);
    }

    // With nothing permitted a kind is permitted; with the most permitted one is banned again; else either, even odds.
    private static Bulletin Draw(RandomSource draws, DayRules rules)
    {
        var permitted = rules.PermittedCount;
        var permits = permitted == 0 || (permitted < MostPermitted && permitted < rules.Kinds.Count - 1 && draws.value < 0.5f);
        var pool = (permits ? rules.Banned() : rules.Permitted()).ToArray();
        return new Bulletin(pool[draws.Range(0, pool.Length)], permits);
    }

    private static int Mix(int seed, int day, uint salt) => unchecked((int)(((uint)seed * 0x85EBCA6Bu) ^ ((uint)day * salt)));
}
