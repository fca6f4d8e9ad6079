using System.Globalization;
using System.Numerics;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.Scenes;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Development.Monkey;

/// <summary>
/// What must hold after every frame of a checked run (the monkey's, or a replay of one): no error
/// line has been logged; the loaded scenes hold at most <see cref="ObjectCeiling"/> live objects;
/// no live object has a NaN or infinite world position, rotation or scale; the wallet labels on
/// show (the HUD's two, the menu's) read the stored "cash", from the first frame a scene has run;
/// and the preference file, each time it changes, still reads as preferences. The first breach
/// is kept in <see cref="Failure"/>; the checks allocate nothing while they hold.
/// </summary>
public sealed class RunInvariants : ILogSink
{
    /// <summary>
    /// The play scene and the kept objects come to about 1,900, and each character on the scene adds
    /// about 490 (a quick run of decisions has several walking off at once); runs of a million
    /// frames peak between 4,400 and 6,600. A leak of characters or effects passes
    /// this long before memory runs short.
    /// </summary>
    public const int ObjectCeiling = 8000;

    private readonly Engine engine;
    private readonly List<(string Scene, int Loads)> sceneLoads = [];
    private string? firstError;
    private Scene? scene;
    private int sceneLoadedAt;
    private bool sceneLooked;
    private UIManager? hud;
    private MenuManager? menu;
    private int shownCash = int.MinValue;
    private string shownCashText = string.Empty;
    private DateTime preferencesWritten = DateTime.MinValue;
    private string? breach;

    public RunInvariants(Engine engine)
    {
        this.engine = engine;
        engine.Log.AddSink(this);
    }

    /// <summary>The first invariant that broke, and where; null while all hold.</summary>
    public string? Failure { get; private set; }

    /// <summary>The most live objects any frame held.</summary>
    public int MostObjects { get; private set; }

    /// <summary>How often each scene was entered, in the order first entered ("Start:1,Home:9,Play:8").</summary>
    public string SceneLoads => string.Join(",", sceneLoads.Select(s => $"{s.Scene}:{s.Loads}"));

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) firstError ??= message;
    }

    /// <summary>Checks the state after frame <paramref name="frame"/> (whether it ran or was paused).</summary>
    public void AfterFrame(int frame)
    {
        if (Failure is not null) return;
        breach = null;
        if (firstError is not null) breach = "an error line was logged: " + firstError;
        else CheckObjects();
        breach ??= CheckWallet() ?? CheckPreferenceFile();
        if (breach is not null) Failure = $"at frame {frame}, {breach}";
    }

    private void CheckObjects()
    {
        var count = Walk(engine.Scenes.activeScene.rootObjects) + Walk(engine.Scenes.KeptScene.rootObjects);
        if (count > MostObjects) MostObjects = count;
        if (breach is null && count > ObjectCeiling) breach = $"{count} live objects are over the ceiling of {ObjectCeiling}";
    }

    private int Walk(IReadOnlyList<SceneObject> roots)
    {
        var count = 0;
        for (var i = 0; i < roots.Count; i++) count += Walk(roots[i]);
        return count;
    }

    // Counts the live objects of a tree and notes the first one with a pose that is not finite.
    private int Walk(SceneObject node)
    {
        if (node.IsDestroyed) return 0;
        var transform = node.transform;
        if (breach is null && !(Finite(transform.position) && Finite(transform.lossyScale) && Finite(transform.rotation)))
            breach = $"'{node.name}' has a position, rotation or scale that is not finite ({transform.position}, {transform.rotation}, {transform.lossyScale})";
        var count = 1;
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++) count += Walk(children[i].sceneObject);
        return count;
    }

    private string? CheckWallet()
    {
        if (!ReferenceEquals(scene, engine.Scenes.activeScene))
        {
            scene = engine.Scenes.activeScene;
            CountLoad(scene.name);
            sceneLoadedAt = engine.Clock.frameCount;
            sceneLooked = false;
        }
        // A scene loaded at the end of a frame shows its wallet once it has run a frame (not while paused).
        if (engine.Clock.frameCount == sceneLoadedAt) return null;
        if (!sceneLooked)
        {
            sceneLooked = true;
            hud = engine.Scenes.FindFirst<UIManager>();
            menu = engine.Scenes.FindFirst<MenuManager>();
        }
        var cash = engine.Preferences.GetInt(Wallet.CashKey);
        if (cash != shownCash)
        {
            shownCash = cash;
            shownCashText = cash.ToString(CultureInfo.InvariantCulture);
        }
        if (hud && hud!.isActiveAndEnabled) return Label(hud.currentCoinsText) ?? Label(hud.currentCashTxt);
        if (menu && menu!.isActiveAndEnabled) return Label(menu.currentCoins_txt);
        return null;
    }

    private void CountLoad(string name)
    {
        var i = sceneLoads.FindIndex(s => s.Scene == name);
        if (i < 0) sceneLoads.Add((name, 1));
        else sceneLoads[i] = (name, sceneLoads[i].Loads + 1);
    }

    private string? Label(TextLabel label) =>
        !label || label.text == shownCashText ? null : $"the wallet label '{label.name}' shows '{label.text}' while \"cash\" is {shownCash}";

    private string? CheckPreferenceFile()
    {
        var path = engine.Preferences.FilePath;
        var written = File.GetLastWriteTimeUtc(path);
        if (written == preferencesWritten) return null;
        preferencesWritten = written;
        string? problem;
        try
        {
            problem = PreferenceFileCheck.ReadFile(path) is { } content ? PreferenceFileCheck.ProblemIn(content) : null;
        }
        catch (IOException unusable)
        {
            problem = unusable.Message;
        }
        return problem is null ? null : $"the preference file {path} does not read: {problem}";
    }

    private static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static bool Finite(Quaternion q) => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);
}
