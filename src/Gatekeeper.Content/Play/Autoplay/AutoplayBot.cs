using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scenes;
using Gatekeeper.Platform.Scheduling;
using Gatekeeper.Game.EconomyUi;

namespace Gatekeeper.Content.Play.Autoplay;

/// <summary>
/// A development player for unattended runs. In the main menu it looks for a while, then presses
/// the play button. Whenever a character stands at the checkpoint it plays it through the
/// player's controls (<see cref="BotInspector"/>): visible contraband is taken off and thrown into
/// the sell bin, now and then the free hat is thrown at the character, and the character is then
/// decided as a perfect inspector would, through the development keys. It lives across scene
/// loads, notes every scene it sees, and acts only where a menu or a queue exists.
/// </summary>
public sealed class AutoplayBot : Component
{
    public const string ObjectName = "Autoplay";

    /// <summary>Seconds the bot looks at the menu, or at a character that has arrived, before it acts.</summary>
    public const float InspectSeconds = 1f;

    private readonly List<string> scenesVisited = [];
    private BotInspector? inspector;
    private Scene? seenScene;
    private float sceneSeenAt;
    private bool pressedPlay;
    private NPC? inspected;
    private Routine inspection;

    /// <summary>The names of the scenes the bot has been in, in order; a reload counts again.</summary>
    public IReadOnlyList<string> ScenesVisited => scenesVisited;

    /// <summary>Decisions the bot has taken.</summary>
    public int Decisions => Inspector.Decisions;

    /// <summary>Characters whose visible contraband the bot took off.</summary>
    public int Confiscations => Inspector.Confiscations;

    /// <summary>Contraband the bot sold by throwing it into the sell bin.</summary>
    public int ItemsSold => Inspector.ItemsSold;

    /// <summary>What those sales paid into the wallet.</summary>
    public int SalesCash => Inspector.SalesCash;

    public int HatsThrown => Inspector.HatsThrown;

    public int HatsWorn => Inspector.HatsWorn;

    private BotInspector Inspector => inspector ??= new BotInspector(Engine);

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
        engine.Summary.Publish("rightVerdicts", () => Queue(engine)?.RightVerdicts);
        engine.Summary.Publish("wrongVerdicts", () => Queue(engine)?.WrongVerdicts);
        engine.Summary.Publish("wallet", () => engine.Preferences.GetInt(Wallet.CashKey));
        return bot;
    }

    protected override void OnFrame()
    {
        NoteScene();
        if (FindFirstOfType<MenuManager>() is { } menu && menu)
        {
            PressPlay(menu);
            return;
        }
        if (inspection.IsRunning) return;
        var keys = FindFirstOfType<DebugDecisionKeys>();
        var queue = FindFirstOfType<NPCQueueSystem>();
        if (!keys || !queue) return;
        var current = queue!.CurrentCharacter;
        if (!current || !current!.HasArrivedToPose || current.isApproved || current.isRejected || current == inspected) return;
        inspected = current;
        inspection = StartRoutine(Inspector.Inspect(keys!, current));
    }

    private void NoteScene()
    {
        var scene = Engine.Scenes.activeScene;
        if (ReferenceEquals(scene, seenScene)) return;
        seenScene = scene;
        sceneSeenAt = Time.time;
        pressedPlay = false;
        StopRoutine(inspection);
        inspected = null;
        scenesVisited.Add(scene.name);
    }

    // Once per visit of the menu, after a look at it, as a player would press it.
    private void PressPlay(MenuManager menu)
    {
        if (pressedPlay || Time.time - sceneSeenAt < InspectSeconds || menu.PlayBtn is not { } play || !play) return;
        pressedPlay = play.Click();
    }

    private static NPCQueueSystem? Queue(Engine engine) => engine.Scenes.FindFirst<NPCQueueSystem>();
}
