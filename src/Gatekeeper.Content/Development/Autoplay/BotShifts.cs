using System.Globalization;
using Gatekeeper.Content.Home;
using Gatekeeper.Content.Play.Shifts;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scenes;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Development.Autoplay;

/// <summary>
/// The bot's part in working days, through the game's own buttons: on the mode panel it takes
/// the mode offered (SHIFT on a new player's preferences); at a day's report it notes the day's
/// figures and presses NEXT DAY, or RETRY on a failed day; a bulletin it reads and closes. Each
/// press comes after a look of <see cref="AutoplayBot.InspectSeconds"/>.
/// </summary>
internal sealed class BotShifts
{
    private readonly Engine engine;
    private readonly List<string> days = [];
    private SceneObject? looked;
    private float lookedAt;
    private ShiftDay? reported;
    private Scene? panelsScene;
    private BulletinPanel? bulletin;
    private DayReportPanel? report;

    // Verdicts of the play scenes left behind (each day is a scene of its own), and the queue of the one now.
    private int earlierRight;
    private int earlierWrong;
    private NPCQueueSystem? queue;

    public BotShifts(Engine engine) => this.engine = engine;

    /// <summary>Days whose report the bot saw, and those of them that failed.</summary>
    public int Days => days.Count;

    public int DaysFailed { get; private set; }

    /// <summary>Each reported day as "day:right/judged:earnings/target:passed|failed", in order.</summary>
    public string DayFigures => string.Join(",", days);

    /// <summary>Right and wrong verdicts of the whole run, over every play scene it went through.</summary>
    public int RightVerdicts => earlierRight + (Queue()?.RightVerdicts ?? 0);

    public int WrongVerdicts => earlierWrong + (Queue()?.WrongVerdicts ?? 0);

    public void Publish()
    {
        engine.Summary.Publish("rightVerdicts", () => RightVerdicts);
        engine.Summary.Publish("wrongVerdicts", () => WrongVerdicts);
        engine.Summary.Publish("days", () => Days);
        engine.Summary.Publish("daysFailed", () => DaysFailed);
        engine.Summary.Publish("tutorialDone", () => engine.Preferences.GetInt(Lesson.PreferenceKey) == 1);
        engine.Summary.Publish("dayFigures", () => DayFigures);
    }

    /// <summary>On an open mode panel, presses the offered mode's button. True while the panel shows.</summary>
    public bool ChooseMode()
    {
        var panel = engine.Scenes.Find(ModeScreen.ObjectName);
        if (panel is null) return false;
        Press(panel, ModeScreen.ButtonNames[(int)ModeChoice.Offered]);
        return true;
    }

    /// <summary>At a bulletin or a day's report, reads it and presses on. True while either shows.</summary>
    public bool AtPanel()
    {
        Queue();
        FindPanels();
        if (SceneSearch.Shown(bulletin) is { } shown)
        {
            Press(shown, "CloseButton");
            return true;
        }
        if (SceneSearch.Shown(report) is null) return false;
        Note(report!);
        Press(report!.sceneObject, report.nextDayButton.activeInHierarchy ? DayReportScreen.NextDayName : DayReportScreen.RetryName);
        return true;
    }

    // The scene's bulletin and report, hidden or not, looked up once per scene.
    private void FindPanels()
    {
        var scene = engine.Scenes.activeScene;
        if (ReferenceEquals(scene, panelsScene)) return;
        panelsScene = scene;
        bulletin = SceneSearch.Anywhere<BulletinPanel>(scene);
        report = SceneSearch.Anywhere<DayReportPanel>(scene);
    }

    // The queue of the scene now; a new one puts the last one's verdicts to the earlier scenes'.
    private NPCQueueSystem? Queue()
    {
        var now = engine.Scenes.FindFirst<NPCQueueSystem>();
        if (now is null || ReferenceEquals(now, queue)) return now;
        if (queue is not null)
        {
            earlierRight += queue.RightVerdicts;
            earlierWrong += queue.WrongVerdicts;
        }
        queue = now;
        return now;
    }

    private void Note(DayReportPanel report)
    {
        var day = ShiftDay.Running;
        if (day is null || ReferenceEquals(day, reported) || !report) return;
        reported = day;
        var ledger = day.Ledger;
        days.Add(string.Create(CultureInfo.InvariantCulture,
            $"{day.Plan.Day}:{ledger.Right}/{ledger.Judged}:{ledger.Earnings}/{day.Plan.Target}:{(day.Passed ? "passed" : "failed")}"));
        if (!day.Passed) DaysFailed++;
    }

    // A press once the panel has been looked at for a moment; a panel seen anew is looked at again.
    private void Press(SceneObject panel, string buttonName)
    {
        if (!ReferenceEquals(panel, looked))
        {
            looked = panel;
            lookedAt = Time.time;
            return;
        }
        if (Time.time - lookedAt < AutoplayBot.InspectSeconds) return;
        if (Array.Find(panel.GetComponentsInChildren<Button>(), button => button.sceneObject.name == buttonName) is { } pressed && pressed.Click()) looked = null;
    }
}
