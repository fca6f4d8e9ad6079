using System.Globalization;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// The end-of-day report: the day's verdicts, sales, spending, earnings against the target,
/// accuracy and the best day so far, with NEXT DAY (a passed SHIFT day), RETRY (a failed day,
/// which plays the same characters again) and HOME. A failed day also shows its ad-point
/// object, which raises "OpenLose" as it opens.
/// </summary>
public class DayReportPanel : Component
{
    public const string PassedTitle = "DAY {0} DONE";
    public const string FailedTitle = "DAY {0} FAILED";
    public const string DailyPassedTitle = "DAILY SHIFT DONE";
    public const string DailyFailedTitle = "DAILY SHIFT FAILED";

    public TextLabel title = null!;
    public TextLabel approved = null!;
    public TextLabel rejected = null!;
    public TextLabel right = null!;
    public TextLabel wrong = null!;
    public TextLabel sold = null!;
    public TextLabel soldFor = null!;
    public TextLabel spent = null!;
    public TextLabel earnings = null!;
    public TextLabel accuracy = null!;
    public TextLabel bestDay = null!;
    public SceneObject nextDayButton = null!;
    public SceneObject retryButton = null!;

    /// <summary>The ad-point panel of a failed day (its flag <c>lose</c>).</summary>
    public SceneObject loseAdPoint = null!;

    /// <summary>Fills the report from <paramref name="day"/> and shows it.</summary>
    public void Show(ShiftDay day, bool newBest)
    {
        var ledger = day.Ledger;
        var template = day.mode == PlayMode.Daily ? (day.Passed ? DailyPassedTitle : DailyFailedTitle) : day.Passed ? PassedTitle : FailedTitle;
        title.text = LocalizedText.Of(template).Replace("{0}", Number(day.Plan.Day), StringComparison.Ordinal);
        approved.text = Number(ledger.Approved);
        rejected.text = Number(ledger.Rejected);
        right.text = Number(ledger.Right);
        wrong.text = Number(ledger.Wrong);
        sold.text = Number(ledger.Sold);
        soldFor.text = Money(ledger.SoldCash);
        spent.text = Money(ledger.ShopSpent);
        earnings.text = Money(ledger.Earnings) + " / " + Money(day.Plan.Target) + (newBest ? " *" : string.Empty);
        accuracy.text = Number(ledger.Accuracy) + "%";
        bestDay.text = Number(ShiftRecords.BestDay);
        nextDayButton.SetActive(day.mode == PlayMode.Shift && day.Passed);
        retryButton.SetActive(!day.Passed || day.mode == PlayMode.Daily);
        sceneObject.SetActive(true);
        loseAdPoint.SetActive(!day.Passed);
    }

    /// <summary>The next day, in a fresh play scene.</summary>
    public void NextDay() => Replay();

    /// <summary>The same day again, with the same characters.</summary>
    public void Retry() => Replay();

    public void Home() => Engine.Scenes.LoadScene(SceneOrder.Home);

    private void Replay() => Engine.Scenes.LoadScene(SceneOrder.Play);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>"$250", or "-$250" for a loss.</summary>
    public static string Money(int value) => (value < 0 ? "-$" : "$") + Math.Abs((long)value).ToString(CultureInfo.InvariantCulture);
}
