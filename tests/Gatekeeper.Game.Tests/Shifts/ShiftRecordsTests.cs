/*
 * Feeds hand-built day ledgers into ShiftRecords and reads back the totals, bests and daily
 * results it keeps in Prefs. Ledger makes each day from plain counts, with a right verdict worth
 * 200 and a wrong one minus 200, plus the sale cash.
 */
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Tests.Shifts;

public sealed class ShiftRecordsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Days_add_to_the_totals_and_raise_the_bests_while_a_failed_day_is_not_the_furthest()
    {
        ShiftRecords.Add(1, Ledger(right: 5, wrong: 1, sold: 4, soldCash: 600), passed: true);
        ShiftRecords.Add(2, Ledger(right: 8, wrong: 0, sold: 2, soldCash: 100), passed: false);

        Assert.Equal(1, ShiftRecords.BestDay);
        // Day one earns 5 × 200 − 200 + 600 = 1400 and day two 8 × 200 + 100 = 1700. The failed
        // day still sets the best earnings and accuracy, but not the furthest day.
        Assert.Equal(1700, ShiftRecords.BestEarnings);
        Assert.Equal(100, ShiftRecords.BestAccuracy);
        Assert.Equal(14, ShiftRecords.Judged);
        Assert.Equal(6, ShiftRecords.Sold);
    }

    [Fact]
    public void A_day_of_losses_is_still_the_best_day_earnings_while_it_is_the_only_one()
    {
        ShiftRecords.Add(1, Ledger(right: 0, wrong: 3, sold: 0, soldCash: 0), passed: false);

        // Three wrong verdicts give −600. A best that started from zero would hide this loss.
        Assert.Equal(-600, ShiftRecords.BestEarnings);
        Assert.Equal(0, ShiftRecords.BestAccuracy);
    }

    [Fact]
    public void A_date_keeps_its_first_daily_result_and_unreadable_entries_are_passed_over()
    {
        // One entry is not in the format at all and one has month 13; the valid entry between them
        // must survive.
        Prefs.SetString(ShiftRecords.DailyKey, "garbage;2027-01-01,900,50,0;2027-13-01,1,1,1");
        var date = new DateOnly(2027, 1, 2);

        Assert.True(ShiftRecords.AddDaily(date, Ledger(right: 4, wrong: 0, sold: 1, soldCash: 80), passed: true));
        Assert.False(ShiftRecords.AddDaily(date, Ledger(right: 0, wrong: 4, sold: 0, soldCash: 0), passed: false));

        Assert.Equal(
            [new DailyResult(date, 880, 100, true), new DailyResult(new DateOnly(2027, 1, 1), 900, 50, false)],
            ShiftRecords.DailyResults());
    }

    private static DayLedger Ledger(int right, int wrong, int sold, int soldCash)
    {
        var ledger = new DayLedger();
        for (var i = 0; i < right; i++) ledger.Verdict(approved: i % 2 == 0, right: true);
        for (var i = 0; i < wrong; i++) ledger.Verdict(approved: true, right: false);
        // The first sale carries all the cash and the others add zero, so soldCash is ignored when
        // sold is 0.
        for (var i = 0; i < sold; i++) ledger.Sale(i == 0 ? soldCash : 0);
        return ledger;
    }
}
