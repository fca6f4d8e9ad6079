using System.Globalization;
using System.Text;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// The records kept in the preferences: the furthest day passed, the best day's earnings and
/// accuracy, the characters judged and the contraband sold in all, and each calendar date's
/// DAILY result (the first one played that date; later plays of it are not kept).
/// </summary>
public static class ShiftRecords
{
    public const string BestDayKey = "recordBestDay";
    public const string BestEarningsKey = "recordBestEarnings";
    public const string BestAccuracyKey = "recordBestAccuracy";
    public const string JudgedKey = "recordJudged";
    public const string SoldKey = "recordSold";
    public const string DailyKey = "recordDaily";

    /// <summary>The most recent DAILY results the preference keeps.</summary>
    public const int DailyResultsKept = 30;

    public static int BestDay => Prefs.GetInt(BestDayKey);

    public static int BestEarnings => Prefs.GetInt(BestEarningsKey);

    public static int BestAccuracy => Prefs.GetInt(BestAccuracyKey);

    public static int Judged => Prefs.GetInt(JudgedKey);

    public static int Sold => Prefs.GetInt(SoldKey);

    /// <summary>Adds a finished day: totals always, the furthest day only when it was passed.</summary>
    public static void Add(int day, DayLedger ledger, bool passed)
    {
        if (passed && day > BestDay) Prefs.SetInt(BestDayKey, day);
        if (!Prefs.HasKey(BestEarningsKey) || ledger.Earnings > BestEarnings) Prefs.SetInt(BestEarningsKey, ledger.Earnings);
        if (ledger.Judged > 0 && ledger.Accuracy > BestAccuracy) Prefs.SetInt(BestAccuracyKey, ledger.Accuracy);
        Prefs.SetInt(JudgedKey, Judged + ledger.Judged);
        Prefs.SetInt(SoldKey, Sold + ledger.Sold);
    }

    /// <summary>Keeps <paramref name="date"/>'s DAILY result unless that date has one already; true if kept.</summary>
    public static bool AddDaily(DateOnly date, DayLedger ledger, bool passed)
    {
        var results = DailyResults();
        if (results.Exists(result => result.Date == date)) return false;
        results.Insert(0, new DailyResult(date, ledger.Earnings, ledger.Accuracy, passed));
        if (results.Count > DailyResultsKept) results.RemoveRange(DailyResultsKept, results.Count - DailyResultsKept);
        Prefs.SetString(DailyKey, string.Join(';', results.Select(Format)));
        return true;
    }

    /// <summary>The kept DAILY results, newest first; entries that do not read are passed over.</summary>
    public static List<DailyResult> DailyResults()
    {
        var results = new List<DailyResult>();
        foreach (var entry in Prefs.GetString(DailyKey).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (DailyResult.TryParse(entry, out var result)) results.Add(result);
        }
        return results;
    }

    private static string Format(DailyResult result) => new StringBuilder()
        .Append(result.Date.ToString(DailyResult.DateFormat, CultureInfo.InvariantCulture)).Append(',')
        .Append(result.Earnings.ToString(CultureInfo.InvariantCulture)).Append(',')
        .Append(result.Accuracy.ToString(CultureInfo.InvariantCulture)).Append(',')
        .Append(result.Passed ? '1' : '0').ToString();
}
