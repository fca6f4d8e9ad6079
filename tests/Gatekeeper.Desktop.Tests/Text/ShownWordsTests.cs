using System.Reflection;
using System.Text.RegularExpressions;
using Gatekeeper.Content;
using Gatekeeper.Desktop.DevHost;
using Gatekeeper.Desktop.Input;
using Gatekeeper.Desktop.Input.Pad;
using Gatekeeper.Desktop.Interface;
using Gatekeeper.Desktop.Rendering;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Host;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Tests.Text;

/// <summary>
/// Every word the game shows, in each language: each text drawn in each game scene (every panel
/// opened) and on the F1 panel is a text of the localization table or of the bilingual constants
/// in the language shown, apart from numbers, key names and mail addresses.
/// </summary>
public sealed partial class ShownWordsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ShownWordsTests()
    {
        DevelopmentHost.Install(host.Engine, new DevHostSettings { AdSeconds = 0f });
        SceneCatalog.RegisterAll(host.Engine);
        KeyBindings.Of(host.Engine).Define(GestureTable.KeysOf(GestureTable.All), KeyNames.Instance);
    }

    public void Dispose()
    {
        LanguageSwitch.Show(chinese: true);
        host.Dispose();
    }

    public static TheoryData<string, bool> Scenes => new()
    {
        { "Start", true }, { "Start", false },
        { "Home", true }, { "Home", false },
        { "Play", true }, { "Play", false },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_text_drawn_in_the_scene_is_in_the_language_shown(string scene, bool chinese)
    {
        LanguageSwitch.Show(chinese);
        host.Engine.Scenes.LoadNow(scene);
        host.RunFrames(3);
        if (scene == "Home") CrazyBoxManager.CreateCarzyBox_hor();
        // The scene's objects and those the game keeps across loads (the reward box); the development host's windows are not the game's.
        var roots = host.Engine.Scenes.activeScene.rootObjects
            .Concat(host.Engine.Scenes.KeptScene.rootObjects.Where(root => root.name is not (AdPlaceholderOverlay.ObjectName or RewardedVideoOverlay.ObjectName)))
            .ToList();
        foreach (var root in roots)
        {
            // Every panel opened, every hidden label shown, as a player may come to see them.
            foreach (var node in root.GetComponentsInChildren<Transform>(includeInactive: true)) node.sceneObject.SetActive(true);
        }
        host.RunFrames(1);
        var shown = new List<(string Where, string Text)>();
        foreach (var root in roots)
        {
            foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true)) shown.Add((root.name + "/" + label.name, label.text));
        }

        Assert.NotEmpty(shown);
        AssertAllInLanguage(shown, chinese);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_text_of_the_controls_panel_is_in_the_language_shown(bool chinese)
    {
        LanguageSwitch.Show(chinese);
        var list = new ControlsList(KeyBindings.Of(host.Engine), GestureTable.All);
        var shown = new List<(string, string)>
        {
            ("title", LocalizedText.Of(ControlsOverlay.Title)),
            ("rebind", LocalizedText.Of(ControlsOverlay.Rebind)),
            ("footer", LocalizedText.Of(FrameRenderer.SimulatedAds)),
            ("hint", list.Hint),
        };
        foreach (var (keys, action) in list.Lines)
        {
            shown.Add(("keys of " + action, keys));
            shown.Add(("action", action));
        }

        AssertAllInLanguage(shown, chinese);
    }

    private void AssertAllInLanguage(List<(string Where, string Text)> shown, bool chinese)
    {
        var words = Words(chinese);
        var strays = new List<string>();
        foreach (var (where, text) in shown)
        {
            foreach (var line in text.Split('\n'))
            {
                if (!Allowed(line.Trim(), words)) strays.Add($"{where}: '{line}'");
            }
        }
        Assert.True(strays.Count == 0, $"Texts not in {(chinese ? "Chinese" : "English")}:\n" + string.Join("\n", strays.Distinct()));
    }

    private static bool Allowed(string text, HashSet<string> words)
    {
        if (text.Length == 0 || words.Contains(text) || NoWords().IsMatch(text) || MailAddress().IsMatch(text) || KeyNamesOnly(text)) return true;
        if (Composed(text, words) || WithAmount(text, words)) return true;
        // A list ("sticks walk and look, RT FIRE, LT / A TAKE"): each item a text, or keys and a text.
        var items = text.Split(", ");
        return items.Length > 1 && items.All(item => words.Contains(item) || item.LastIndexOf(' ') is var cut and > 0 && KeyNamesOnly(item[..cut]) && words.Contains(item[(cut + 1)..]));
    }

    // A text followed by an amount ("恭喜获得奖励 +450").
    private static bool WithAmount(string text, HashSet<string> words) =>
        text.LastIndexOf(' ') is var cut and > 0 && NoWords().IsMatch(text[(cut + 1)..]) && words.Contains(text[..cut]);

    // Key and pad button names, alone or several ("W / Up", "LT / A").
    private static bool KeyNamesOnly(string text) =>
        text.Split(" / ").All(name => KeyNames.Instance.TryParse(name, out _) || Enum.TryParse<PadButtons>(name, out _) || name is "LT" or "RT");

    // A text the game puts together round a number or key from a table text with a place for it ("F1：操作说明").
    private static bool Composed(string text, HashSet<string> words) =>
        words.Any(word => word.Contains("{0}", StringComparison.Ordinal) && Regex.IsMatch(text, "^" + Regex.Escape(word).Replace("\\{0}", ".+", StringComparison.Ordinal) + "$"));

    // The table's texts and the bilingual constants in the language shown.
    private static HashSet<string> Words(bool chinese)
    {
        var table = Singleton2<JsonDataManager>.Instance.LocalizationData.AllData![0]!.Data!;
        var words = table.Select(text => text!.TextLanguage![chinese ? 0 : 1]).ToHashSet();
        var constants = new CommonConst { isChinesization = chinese };
        foreach (var property in typeof(CommonConst).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.PropertyType == typeof(string)))
        {
            words.Add(((string)property.GetValue(constants)!).Trim());
        }
        return words;
    }

    // Digits, signs and punctuation only: amounts, prices, counters, versions.
    [GeneratedRegex(@"^[^\p{L}]*$|^v?[0-9][0-9.]*[-+.\w]*$")]
    private static partial Regex NoWords();

    [GeneratedRegex(@"^[\w.+-]*@[\w-]+(\.[\w-]+)+$")]
    private static partial Regex MailAddress();
}
