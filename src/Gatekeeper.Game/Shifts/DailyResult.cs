using System.Globalization;

namespace Gatekeeper.Game.Shifts;

/// <summary>The DAILY shift played on <see cref="Date"/>: what it earned, its accuracy and whether it met its target.</summary>
public readonly record struct DailyResult(DateOnly Date, int Earnings, int Accuracy, bool Passed)
{
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>Reads "2027-01-02,1450,100,1"; false for anything else.</summary>
    public static bool TryParse(string text, out DailyResult result)
    {
        result = default;
        var parts = text.Split(',');
        if (parts.Length != 4
            || !DateOnly.TryParseExact(parts[0], DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            || !int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var earnings)
            || !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var accuracy)
            || parts[3] is not ("0" or "1")) return false;
        result = new DailyResult(date, earnings, accuracy, parts[3] == "1");
        return true;
    }
}
