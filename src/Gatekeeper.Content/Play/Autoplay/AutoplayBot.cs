using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scenes;
using Gatekeeper.Game.EconomyUi;

namespace Gatekeeper.Content.Play.Autoplay;

/// <summary>
/// A development player for unattended runs. In the main menu it looks for a while, then presses
/// the play button. Whenever a character stands at the checkpoint it looks for a while (so the
/// board can be read), then plays it as a perfect inspector would, through the development
/// operations: hidden contraband means reject; visible contraband is confiscated first and the
/// character then approved; a clean character is approved. It lives across scene loads, notes
/// every scene it sees, and acts only where a menu or a queue exists.
/// </summary>
public sealed class AutoplayBot : Component
{
    public const string ObjectName = "Autoplay";

    /// <summary>Seconds the bot looks at the menu, or at a character that has arrived, before it acts.</summary>
    public const float InspectSeconds = 1f;

    private readonly List<string> scenesVisited = [];
    private Scene? seenScene;
    private float sceneSeenAt;
    private bool pressedPlay;
    private NPC? watched;
    private float arrivedAt;

    /// <summary>The names of the scenes the bot has been in, in order; a reload counts again.</summary>
    public IReadOnlyList<string> ScenesVisited => scenesVisited;

    /// <summary>Decisions the bot has taken.</summary>
    public int Decisions { get; private set; }

    /// <summary>Characters whose visible contraband the bot confiscated.</summary>
    public int Confiscations { get; private set; }

    /// <summary>Puts a bot into <paramref name="engine"/>, kept across loads, and publishes its figures in the run summary.</summary>
    public static AutoplayBot Start(Engine engine)
    {
        var holder = new SceneObject(engine, ObjectName);
        holder.KeepAcrossLoads();
        var bot = holder.AddComponent<AutoplayBot>();
        engine.Summary.Publish("scenesVisited", () => string.Join(",", bot.ScenesVisited));
        engine.Summary.Publish("autoplayDecisions", () => bot.Decisions);
        engine.Summary.Publish("autoplayConfiscations", () => bot.Confiscations);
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
        var keys = FindFirstOfType<DebugDecisionKeys>();
        var queue = FindFirstOfType<NPCQueueSystem>();
        if (!keys || !queue) return;
        var current = queue!.CurrentCharacter;
        if (!current || !current!.HasArrivedToPose || current.isApproved || current.isRejected) return;
        if (watched != current)
        {
            watched = current;
            arrivedAt = Time.time;
            return;
        }
        if (Time.time - arrivedAt < InspectSeconds) return;
        Play(keys!, current);
    }

    private void NoteScene()
    {
        var scene = Engine.Scenes.activeScene;
        if (ReferenceEquals(scene, seenScene)) return;
        seenScene = scene;
        sceneSeenAt = Time.time;
        pressedPlay = false;
        scenesVisited.Add(scene.name);
    }

    // Once per visit of the menu, after a look at it, as a player would press it.
    private void PressPlay(MenuManager menu)
    {
        if (pressedPlay || Time.time - sceneSeenAt < InspectSeconds || menu.PlayBtn is not { } play || !play) return;
        pressedPlay = play.Click();
    }

    private void Play(DebugDecisionKeys keys, NPC character)
    {
        if (Carries(character, hidden: true))
        {
            keys.RejectCurrent();
            Decisions++;
        }
        else if (Carries(character, hidden: false))
        {
            // Confiscated items go at the end of this frame; the approval follows a look later.
            keys.ConfiscateCurrent();
            Confiscations++;
            arrivedAt = Time.time;
        }
        else
        {
            keys.ApproveCurrent();
            Decisions++;
        }
    }

    private static bool Carries(NPC character, bool hidden)
    {
        var items = character.illegalItems;
        for (var i = 0; i < items.Count; i++)
        {
            IllegalItem item = items[i];
            if (item && item.sceneObject.activeInHierarchy != hidden) return true;
        }
        return false;
    }

    private static NPCQueueSystem? Queue(Engine engine) => engine.Scenes.FindFirst<NPCQueueSystem>();
}
