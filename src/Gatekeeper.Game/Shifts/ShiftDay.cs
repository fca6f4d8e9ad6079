using System.Globalization;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// The working day in the play scene of a SHIFT or DAILY game: it hands the queue the day's
/// characters, draws and rules, keeps the day's figures as they happen, shows the day, the
/// characters left and the earnings against the target on the HUD, and once the last character
/// is decided (and its outcome has shown) records the day and opens the report.
/// </summary>
public class ShiftDay : Component
{
    /// <summary>Time for the last outcome badge before the report covers it.</summary>
    public const float ReportDelay = 1.5f;

    public PlayMode mode = PlayMode.Shift;
    public NPCQueueSystem queue = null!;
    public DayReportPanel report = null!;
    public TextLabel dayText = null!;
    public TextLabel leftText = null!;
    public TextLabel earningsText = null!;

    private int shownLeft = -1;
    private int shownEarnings = int.MinValue;

    public DayPlan Plan { get; private set; } = null!;

    public DayLedger Ledger { get; } = new();

    /// <summary>Whether the day's last character has been decided.</summary>
    public bool Over { get; private set; }

    /// <summary>Whether the day met its target; known once it is <see cref="Over"/>.</summary>
    public bool Passed { get; private set; }

    /// <summary>The working day of the running scene, if it plays one.</summary>
    public static ShiftDay? Running => FindFirstOfType<ShiftDay>();

    /// <summary>Sets the day up: the queue brings exactly the plan's characters, dressed from its seed, and judges by its rules.</summary>
    public void Begin(DayPlan plan)
    {
        Plan = plan;
        queue.dayCharacters = plan.Characters;
        queue.draws = new Platform.Randomness.RandomSource(plan.DressingSeed);
        queue.extraDraws = plan.ExtraDraws;
        queue.rules = plan.Rules;
        dayText.text = plan.Day.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        var left = queue.CharactersLeft;
        if (left != shownLeft || Ledger.Earnings != shownEarnings) ShowProgress(left);
        if (Over || left > 0) return;
        Over = true;
        Schedule(nameof(Finish), ReportDelay);
    }

    /// <summary>Records the finished day (a passed SHIFT day moves the career on) and opens the report.</summary>
    public void Finish()
    {
        Passed = Ledger.Earnings >= Plan.Target;
        var best = ShiftRecords.BestEarnings;
        if (mode == PlayMode.Daily) ShiftRecords.AddDaily(Engine.Today, Ledger, Passed);
        ShiftRecords.Add(mode == PlayMode.Shift ? Plan.Day : 0, Ledger, Passed);
        if (mode == PlayMode.Shift && Passed) ShiftProgress.Passed(Plan.Day);
        report.Show(this, newBest: Ledger.Earnings > best);
    }

    private void ShowProgress(int left)
    {
        shownLeft = left;
        shownEarnings = Ledger.Earnings;
        leftText.text = left.ToString(CultureInfo.InvariantCulture);
        earningsText.text = DayReportPanel.Money(shownEarnings) + " / " + DayReportPanel.Money(Plan.Target);
    }
}
