using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scenes;
using Gatekeeper.Platform.Scheduling;
using Gatekeeper.Game.EconomyUi;

namespace Gatekeeper.Content.Development.Autoplay;

/// <summary>
/// A development player for unattended runs. In the main menu it looks for a while, then presses
/// the play button and takes the mode offered; bulletins and day reports it reads and presses on
/// (<see cref="BotShifts"/>). Whenever a character stands at the checkpoint it plays it through the
/// player's controls (<see cref="BotInspector"/>): visible contraband is taken off and thrown into
/// the sell bin, now and then a hat is thrown at the character, the scanner is pointed at it, and
/// it is stamped (or, where no stamp could be right, shot) as a perfect inspector would. A
/// character it could not finish with is played again. It lives across scene loads, notes every
/// scene it sees, and acts only where a menu or a queue exists.
/// </summary>
public sealed class AutoplayBot : Component
{
    public const string ObjectName = "Autoplay";

    /// <summary>Seconds the bot looks at the menu, or at a character that has arrived, before it acts.</summary>
    public const float InspectSeconds = 1f;

    /// <summary>Seconds the bot waits for a cover over the game (an ad, a video) to go by itself before it presses the cover's button.</summary>
    public const float CoverPatienceSeconds = 8f;

    private readonly List<string> scenesVisited = [];
    private BotInspector? inspector;
    private BotShifts? shifts;
    private Scene? seenScene;
    private MenuManager? menu;
    private float sceneSeenAt;
    private bool pressedPlay;
    private NPC? inspected;
    private Routine inspection;

    /// <summary>The names of the scenes the bot has been in, in order; a reload counts again.</summary>
    public IReadOnlyList<string> ScenesVisited => scenesVisited;

    /// <summary>Times a character was played again, after a play that did not end with it decided or gone.</summary>
    public int Replays { get; private set; }

    /// <summary>Verdicts the bot has given with the stamps.</summary>
    public int Decisions => Inspector.Decisions;

    /// <summary>Characters whose visible contraband the bot took off.</summary>
    public int Confiscations => Inspector.Confiscations;

    /// <summary>Contraband the bot sold by throwing it into the sell bin.</summary>
    public int ItemsSold => Inspector.ItemsSold;

    /// <summary>What those sales paid into the wallet.</summary>
    public int SalesCash => Inspector.SalesCash;

    public int HatsThrown => Inspector.HatsThrown;

    public int HatsWorn => Inspector.HatsWorn;

    public int HatsBought => Inspector.HatsBought;

    public int ShopSpent => Inspector.ShopSpent;

    public int Scans => Inspector.Scans;

    public int HiddenFound => Inspector.HiddenFound;

    public int Stamps => Inspector.Stamps;

    public int Shots => Inspector.Shots;

    public int ToolsUsed => Inspector.ToolsUsed;

    /// <summary>Seconds the bot waited with the game covered (ads, videos), and covers it closed itself.</summary>
    public float CoveredSeconds => Inspector.CoveredSeconds;

    public int CoversClosed => Inspector.CoversClosed;

    /// <summary>Presses of the player's buttons that no button took.</summary>
    public int LostPresses => Inspector.LostPresses;

    public int WrongTargets => Inspector.WrongTargets;

    public int BinThrows => Inspector.BinThrows;

    public int ThrowsMissed => Inspector.ThrowsMissed;

    private BotInspector Inspector => inspector ??= new BotInspector(Engine);

    private BotShifts Shifts => shifts ??= new BotShifts(Engine);

    /// <summary>Puts a bot into <paramref name="engine"/>, kept across loads, and publishes its figures in the run summary.</summary>
    public static AutoplayBot Start(Engine engine)
    {
        var holder = new SceneObject(engine, ObjectName);
        holder.KeepAcrossLoads();
        var bot = holder.AddComponent<AutoplayBot>();
        engine.Summary.Publish("scenesVisited", () => string.Join(",", bot.ScenesVisited));
        engine.Summary.Publish("autoplayDecisions", () => bot.Decisions);
        engine.Summary.Publish("autoplayConfiscations", () => bot.Confiscations);
        engine.Summary.Publish("itemsSold", () => bot.ItemsSold);
        engine.Summary.Publish("salesCash", () => bot.SalesCash);
        engine.Summary.Publish("hatsThrown", () => bot.HatsThrown);
        engine.Summary.Publish("hatsWorn", () => bot.HatsWorn);
        engine.Summary.Publish("hatsBought", () => bot.HatsBought);
        engine.Summary.Publish("shopSpent", () => bot.ShopSpent);
        engine.Summary.Publish("scans", () => bot.Scans);
        engine.Summary.Publish("hiddenFound", () => bot.HiddenFound);
        engine.Summary.Publish("stamps", () => bot.Stamps);
        engine.Summary.Publish("shots", () => bot.Shots);
        engine.Summary.Publish("toolsUsed", () => bot.ToolsUsed);
        engine.Summary.Publish("replays", () => bot.Replays);
        engine.Summary.Publish("coverSeconds", () => MathF.Round(bot.CoveredSeconds, 2));
        engine.Summary.Publish("coversClosed", () => bot.CoversClosed);
        engine.Summary.Publish("lostPresses", () => bot.LostPresses);
        engine.Summary.Publish("wrongTargets", () => bot.WrongTargets);
        engine.Summary.Publish("binThrows", () => bot.BinThrows);
        engine.Summary.Publish("throwsMissed", () => bot.ThrowsMissed);
        engine.Summary.Publish("wallet", () => engine.Preferences.GetInt(Wallet.CashKey));
        bot.Shifts.Publish();
        return bot;
    }

    protected override void OnFrame()
    {
        NoteScene();
        if (SceneSearch.Shown(menu) is not null)
        {
            if (!pressedPlay || !Shifts.ChooseMode()) PressPlay(menu!);
            return;
        }
        if (Shifts.AtPanel() || inspection.IsRunning) return;
        var queue = FindFirstOfType<NPCQueueSystem>();
        if (!queue) return;
        var current = queue!.CurrentCharacter;
        if (!current || !current!.HasArrivedToPose || current.isApproved || current.isRejected) return;
        if (current == inspected) Replays++;
        inspected = current;
        inspection = StartRoutine(Inspector.Inspect(current));
    }

    private void NoteScene()
    {
        var scene = Engine.Scenes.activeScene;
        if (ReferenceEquals(scene, seenScene)) return;
        seenScene = scene;
        sceneSeenAt = Time.time;
        pressedPlay = false;
        // A play cut short by the load lets go of the stick it may have been pushing.
        if (inspection.IsRunning) TouchInputLayer.Of(Engine).Joystick = System.Numerics.Vector2.Zero;
        StopRoutine(inspection);
        inspected = null;
        menu = SceneSearch.Anywhere<MenuManager>(scene);
        scenesVisited.Add(scene.name);
    }

    // Once per visit of the menu, after a look at it, as a player would press it.
    private void PressPlay(MenuManager menu)
    {
        if (pressedPlay || Time.time - sceneSeenAt < InspectSeconds || menu.PlayBtn is not { } play || !play) return;
        pressedPlay = play.Click();
    }
}
