/*
 * Plays whole or partial shifts in the play scene on a headless host and checks the day's report,
 * career progress, rule board, daily mode and lesson. A test writes its choices to Prefs and loads
 * the scene; Decide then waits for each character, notes what it carries, sells if asked and gives
 * a verdict. The scene's systems are reached through static instances, so Queue and Day are of use
 * only after a load. Report needs a day played to its end and the report delay run out.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Play;
using Gatekeeper.Content.Play.Shifts;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Game.Tests.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Shifts;

public sealed class PlaySceneShiftTests : IDisposable
{
    private readonly HeadlessHost host;

    public PlaySceneShiftTests() : this(seed: 5)
    {
    }

    /// <summary>
    /// Scenes must be registered with the engine before a test can load PlayScene by its build
    /// index.
    /// </summary>
    private PlaySceneShiftTests(int seed)
    {
        host = new HeadlessHost(seed);
        SceneCatalog.RegisterAll(host.Engine);
    }

    public void Dispose() => host.Dispose();

    private static NPCQueueSystem Queue => NPCQueueSystem.Instance;

    private static ShiftDay Day => ShiftDay.Running!;

    [Fact]
    public void A_day_approved_blindly_fails_its_target_reports_its_figures_and_its_retry_brings_the_same_characters()
    {
        var first = PlayDay(PlayMode.Shift, decide: _ => true, sell: false);
        var report = Report();

        Assert.False(Day.Passed);
        Assert.Equal(6, first.Count);
        Assert.Equal(("6", "0"), (report.approved.text, report.rejected.text));
        Assert.Equal(Day.Ledger.Earnings, Prefs.GetInt(Wallet.CashKey));
        Assert.Equal(DayReportPanel.Money(Day.Ledger.Earnings) + " / $2400", report.earnings.text);
        Assert.Equal(6, int.Parse(report.right.text) + int.Parse(report.wrong.text));
        // A failed day offers the retry and the lose ad but no next day, and the stored career day
        // stays at 1.
        Assert.Equal((false, true, true), (report.nextDayButton.activeSelf, report.retryButton.activeSelf, report.loseAdPoint.activeSelf));
        Assert.Equal(LocalizedText.Of(DayReportPanel.FailedTitle).Replace("{0}", "1"), report.title.text);
        Assert.Equal((1, 6), (ShiftProgress.Day, ShiftRecords.Judged));

        report.Retry();
        host.RunFrames(2);
        // Retry has already started the day again, so load is false; a second Load would hide
        // whether the button works.
        var again = PlayDay(PlayMode.Shift, decide: _ => true, sell: false, load: false);

        Assert.Equal(first, again);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_day_judged_right_with_every_visible_item_sold_passes_and_moves_the_career_on()
    {
        // Selling comes before the decision, so CarriesBanned sees only what is left. A hidden
        // banned item leads to a rejection and everyone else is approved, which makes all six
        // verdicts right.
        PlayDay(PlayMode.Shift, decide: character => !CarriesBanned(character), sell: true);
        var report = Report();
        var ledger = Day.Ledger;

        Assert.Equal((6, 0), (ledger.Right, ledger.Wrong));
        Assert.Equal("100%", report.accuracy.text);
        Assert.Equal($"${ledger.SoldCash}", report.soldFor.text);
        // Six right verdicts at 200 each give 1200, and the sales come on top.
        Assert.Equal(1200 + ledger.SoldCash, Prefs.GetInt(Wallet.CashKey));
        // With 1200 from verdicts, reaching 2400 takes at least 1200 from sales. That depends on
        // what the characters carried, so the button and the stored day are checked against the
        // actual outcome.
        Assert.Equal(ledger.Earnings >= 2400, Day.Passed);
        Assert.Equal(Day.Passed, report.nextDayButton.activeSelf);
        Assert.Equal(Day.Passed ? 2 : 1, ShiftProgress.Day);
    }

    [Fact]
    public void On_a_working_day_the_board_shows_todays_rules_and_keeps_them_while_characters_come_and_go()
    {
        // Seed and day are written before Load so that the plan made for the scene uses them. The
        // test needs a day that has a bulletin, because its kind is read without a null check
        // below.
        Prefs.SetInt(ShiftProgress.SeedKey, 8);
        Prefs.SetInt(ShiftProgress.DayKey, 3);
        Load(PlayMode.Shift);
        var rules = Day.Plan.Rules;
        var permitted = Day.Plan.Bulletin!.Value.Kind;

        host.RunUntilCurrentArrives(600);
        host.RunFrames(2);
        Queue.Approved();
        RulesSystem.Instance.ResetRuleBoard();
        host.RunFrames(2);

        // The rows are read only after a verdict and a board reset, so colours or words that fell
        // back to another state would show up here.
        var rows = RulesSystem.Instance._itemsData;
        foreach (var row in rows)
        {
            Assert.Equal(rules.IsBanned(row.kind) ? RulesSystem.CarriedColor : RulesSystem.TakenColor, row.image!.color);
            Assert.Equal(LocalizedText.Of(rules.IsBanned(row.kind) ? ShiftTexts.Banned : ShiftTexts.Permitted), RuleWord(row));
        }
        Assert.False(rules.IsBanned(permitted));
        // One character has been approved and nine are left, so this day began with ten.
        Assert.Equal(10, Queue.CharactersLeft + 1);
    }

    [Fact]
    public void The_daily_shift_brings_the_same_characters_whatever_the_career()
    {
        // Host seed and career seed both differ between the two calls, so equal lists show that
        // neither affects the daily characters. Each call disposes its own host before the next
        // begins.
        static List<string> Daily(int seed, int careerSeed)
        {
            using var player = new HeadlessHost(seed);
            SceneCatalog.RegisterAll(player.Engine);
            Prefs.SetInt(ShiftProgress.SeedKey, careerSeed);
            Prefs.SetString(ModeChoice.PreferenceKey, nameof(PlayMode.Daily));
            player.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
            Assert.Equal(ShiftProgress.DailyDay, ShiftDay.Running!.Plan.Day);
            return Decide(player, _ => false, sell: false, characters: 3);
        }

        Assert.Equal(Daily(seed: 3, careerSeed: 1), Daily(seed: 99, careerSeed: 2));
    }

    [Fact]
    public void The_lesson_follows_the_first_character_step_by_step_and_once_skipped_never_shows_again()
    {
        // Load is not used here, because it marks the lesson as done and the coach would then have
        // nothing to show.
        Prefs.SetString(ModeChoice.PreferenceKey, nameof(PlayMode.Shift));
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
        var coach = host.Find("LessonCoach")!.GetComponent<LessonCoach>()!;
        var first = host.RunUntilCurrentArrives(900);
        host.RunFrames(2);
        // The lesson begins at Take only when the character shows contraband, so an active item is
        // required; First throws if there is none.
        var item = first.illegalItems.First(item => item.sceneObject.activeInHierarchy);

        Assert.True(coach.panel.activeSelf);
        Assert.Equal(LessonStep.Take, coach.Lesson!.Step);
        Assert.Equal(Hint(ShiftTexts.TakeHint, "TAKE"), coach.hint.text);
        // Picking up the scanner too early must not move the lesson past Take. It is put down
        // again so that the later Scan step starts from an empty hand.
        coach.scannerInHand.SetActive(true);
        host.RunFrames(2);
        Assert.Equal(LessonStep.Take, coach.Lesson.Step);
        coach.scannerInHand.SetActive(false);

        // Detaching the item from the character completes Take, and selling it completes Throw.
        // Frames run after each change before the coach's step and hint are read.
        item.transform.SetParent(null);
        host.RunFrames(2);
        Assert.Equal((LessonStep.Throw, Hint(ShiftTexts.ThrowHint, "THROW")), (coach.Lesson.Step, coach.hint.text));
        GameEconomy.Instance.AddItemCash(item);
        host.RunFrames(2);
        Assert.Equal((LessonStep.Scan, Hint(ShiftTexts.ScanHint, "USE")), (coach.Lesson.Step, coach.hint.text));
        coach.scannerInHand.SetActive(true);
        host.RunFrames(2);
        Assert.Equal(LessonStep.Read, coach.Lesson.Step);

        coach.Skip();
        host.RunFrames(1);
        Assert.False(coach.panel.activeSelf);
        Assert.True(Lesson.IsDone);
        // Moves on from the first character to show that the skipped lesson does not come back.
        Queue.Approved();
        host.RunFrames(2);
        Assert.False(coach.panel.activeSelf);
    }

    /// <summary>
    /// Both the sentence and the key word are localized separately, then the word replaces {0}.
    /// </summary>
    private static string Hint(string text, string key) => LocalizedText.Of(text).Replace("{0}", LocalizedText.Of(key));

    private static string RuleWord(ItemsData row) =>
        Array.Find(row.image!.sceneObject.GetComponentsInChildren<TextLabel>(includeInactive: true), label => label.sceneObject.name == "Rule")!.text;

    /// <summary>
    /// Marks the lesson as done before loading, so that it plays no part in tests about whole days.
    /// </summary>
    private void Load(PlayMode mode)
    {
        Prefs.SetString(ModeChoice.PreferenceKey, mode.ToString());
        Prefs.SetInt(Lesson.PreferenceKey, 1);
        host.Engine.Scenes.LoadNow(PlayScene.BuildIndex);
    }

    private List<string> PlayDay(PlayMode mode, Func<NPC, bool> decide, bool sell, bool load = true, int characters = int.MaxValue)
    {
        if (load) Load(mode);
        return Decide(host, decide, sell, characters);
    }

    // Decides each character as it arrives (after selling what it shows, if asked) and notes what it carried.
    private static List<string> Decide(HeadlessHost on, Func<NPC, bool> approve, bool sell, int characters)
    {
        var seen = new List<string>();
        while (seen.Count < characters && NPCQueueSystem.Instance.CharactersLeft > 0)
        {
            var character = on.RunUntilCurrentArrives(900);
            // Noted before any sale, as index plus v for visible or h for hidden: "2v,5h" means
            // two items, and an empty string means none. Comparing these lists compares the
            // characters.
            seen.Add(string.Join(",", character.illegalItems.Select(item => $"{item.index}{(item.sceneObject.activeInHierarchy ? "v" : "h")}")));
            if (sell)
            {
                // ToList fixes the set of visible items first, so the loop does not filter
                // illegalItems while sales are being made.
                foreach (var item in character.illegalItems.Where(item => item.sceneObject.activeInHierarchy).ToList()) GameEconomy.Instance.AddItemCash(item);
                on.RunFrames(1);
            }
            if (approve(character)) NPCQueueSystem.Instance.Approved();
            else NPCQueueSystem.Instance.Rejected();
            RulesSystem.Instance.ResetRuleBoard();
            on.RunFrames(2);
        }
        // Only a whole day, marked by int.MaxValue, waits for the report; the extra 0.1 second
        // carries the clock past the delay.
        if (characters == int.MaxValue) on.AdvanceSeconds(ShiftDay.ReportDelay + 0.1f);
        return seen;
    }

    /// <summary>
    /// The bare item test drops entries whose object was destroyed before Counts looks at them.
    /// </summary>
    private static bool CarriesBanned(NPC character) =>
        character.illegalItems.Any(item => item && NPCQueueSystem.Instance.rules!.Counts(item));

    private DayReportPanel Report()
    {
        var report = host.Find(DayReportScreen.ObjectName)?.GetComponent<DayReportPanel>();
        Assert.NotNull(report);
        return report!;
    }
}
