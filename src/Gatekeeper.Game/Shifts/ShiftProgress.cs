using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Randomness;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// Where the player's shifts stand, in the preferences: the day to play next ("shiftDay", from 1)
/// and the career's seed ("shiftSeed", drawn once at the first SHIFT day). The DAILY day is the
/// same day for everyone on a date: its seed is the date itself.
/// </summary>
public static class ShiftProgress
{
    public const string DayKey = "shiftDay";
    public const string SeedKey = "shiftSeed";

    /// <summary>The day number a DAILY shift plays: far enough in for a bulletin and a full line.</summary>
    public const int DailyDay = 5;

    public static int Day => Math.Max(Prefs.GetInt(DayKey, 1), 1);

    /// <summary>Today's day of <paramref name="mode"/> (SHIFT or DAILY) over the board's <paramref name="kinds"/>.</summary>
    public static DayPlan Plan(PlayMode mode, IReadOnlyList<ContrabandKind> kinds) => mode switch
    {
        PlayMode.Shift => DayPlan.For(CareerSeed(), Day, kinds),
        PlayMode.Daily => DayPlan.For(DateSeed(Engine.Current.Today), DailyDay, kinds),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "The endless queue has no days."),
    };

    /// <summary>A passed SHIFT day: the next one is played from now on.</summary>
    public static void Passed(int day) => Prefs.SetInt(DayKey, Math.Max(Day, day + 1));

    /// <summary>The date as the number 20270102, the same on every machine.</summary>
    public static int DateSeed(DateOnly date) => date.Year * 10000 + date.Month * 100 + date.Day;

    private static int CareerSeed()
    {
        if (!Prefs.HasKey(SeedKey)) Prefs.SetInt(SeedKey, GameRandom.Range(1, int.MaxValue));
        return Prefs.GetInt(SeedKey);
    }
}
