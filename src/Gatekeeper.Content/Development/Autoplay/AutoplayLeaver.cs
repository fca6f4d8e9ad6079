using System.Globalization;
using Gatekeeper.Game;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scenes;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Development.Autoplay;

/// <summary>
/// The autoplay bot's way out of play, for runs that go round the scenes: after a set time in
/// each round it opens the HUD's pause panel and presses restart, the next time home, and so on
/// by turns, with the game's own buttons. It lives across scene loads and notes, a frame after
/// each scene has started, how many objects the scene and the kept-across-loads set hold, so a
/// run shows whether anything piles up from load to load.
/// </summary>
public sealed class AutoplayLeaver : Component
{
    public const string ObjectName = "AutoplayLeaver";

    private readonly List<string> sceneObjects = [];
    private readonly List<int> keptObjects = [];
    private float roundSeconds;
    private Scene? seenScene;
    private float enteredAt;
    private int framesInScene;
    private int leaves;

    /// <summary>Rounds left, by restart or home.</summary>
    public int Leaves => leaves;

    /// <summary>Objects of each scene visited, as "Name:count", a frame after it started.</summary>
    public IReadOnlyList<string> SceneObjects => sceneObjects;

    /// <summary>Objects kept across loads at the same moments.</summary>
    public IReadOnlyList<int> KeptObjects => keptObjects;

    /// <summary>Puts a leaver into <paramref name="engine"/>, kept across loads, and publishes its figures in the run summary.</summary>
    public static AutoplayLeaver Start(Engine engine, float roundSeconds)
    {
        var holder = new SceneObject(engine, ObjectName);
        holder.KeepAcrossLoads();
        var leaver = holder.AddComponent<AutoplayLeaver>();
        leaver.roundSeconds = roundSeconds;
        engine.Summary.Publish("autoplayLeaves", () => leaver.Leaves);
        engine.Summary.Publish("sceneObjects", () => string.Join(",", leaver.SceneObjects));
        engine.Summary.Publish("keptObjectsPerScene", () => string.Join(",", leaver.KeptObjects));
        return leaver;
    }

    protected override void OnFrame()
    {
        var scene = Engine.Scenes.activeScene;
        if (!ReferenceEquals(scene, seenScene))
        {
            seenScene = scene;
            enteredAt = Time.time;
            framesInScene = 0;
        }
        // By the second frame what the scene's start removes (a copy of a kept object) is gone.
        if (++framesInScene == 2) Note(scene);
        if (scene.buildIndex != SceneOrder.Play || Time.time - enteredAt < roundSeconds) return;
        if (FindFirstOfType<UIManager>() is not { } hud || !hud) return;
        if (!hud.pausePanel.activeSelf)
        {
            hud._pauseBtn.Click();
            return;
        }
        if (Control(hud.pausePanel, leaves % 2 == 0 ? "RestartButton" : "HomeButton").Click()) leaves++;
    }

    private void Note(Scene scene)
    {
        sceneObjects.Add(scene.name + ":" + scene.CountObjects().ToString(CultureInfo.InvariantCulture));
        keptObjects.Add(Engine.Scenes.KeptScene.CountObjects());
    }

    private static Button Control(SceneObject panel, string name) =>
        Array.Find(panel.GetComponentsInChildren<Button>(), button => button.name == name)!;
}
