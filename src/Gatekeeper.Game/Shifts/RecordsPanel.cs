/*
 * Fills the menu's record labels from ShiftRecords when its object is activated; Open and Close
 * only switch that object, so the figures stand as read until the next activation.
 */
using System.Globalization;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Shifts;

/// <summary>The menu's records, read from the preferences each time the panel opens; the latest DAILY results one a line.</summary>
public class RecordsPanel : Component
{
    public const string NoDailyText = "No daily shift played yet.";

    public TextLabel bestDay = null!;
    public TextLabel bestEarnings = null!;
    public TextLabel bestAccuracy = null!;
    public TextLabel judged = null!;
    public TextLabel sold = null!;

    /// <summary>One line per DAILY result shown, newest first.</summary>
    public TextLabel[] dailyLines = [];

    protected override void OnActivate()
    {
        bestDay.text = Number(ShiftRecords.BestDay);
        bestEarnings.text = DayReportPanel.Money(ShiftRecords.BestEarnings);
        bestAccuracy.text = Number(ShiftRecords.BestAccuracy) + "%";
        judged.text = Number(ShiftRecords.Judged);
        sold.text = Number(ShiftRecords.Sold);
        // Each call parses the stored preference again, so the list is taken once before the loop.
        var results = ShiftRecords.DailyResults();
        for (var i = 0; i < dailyLines.Length; i++)
        {
            dailyLines[i].text = i < results.Count ? Line(results[i]) : i == 0 ? LocalizedText.Of(NoDailyText) : string.Empty;
        }
    }

    public void Open() => sceneObject.SetActive(true);

    public void Close() => sceneObject.SetActive(false);

    /// <summary>
    /// The date is formatted by its own call, so it needs the invariant culture passed again.
    /// </summary>
    private static string Line(DailyResult result) => string.Create(CultureInfo.InvariantCulture,
        $"{result.Date.ToString(DailyResult.DateFormat, CultureInfo.InvariantCulture)}    {DayReportPanel.Money(result.Earnings)}    {result.Accuracy}%    {(result.Passed ? "✓" : "╳")}");

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
