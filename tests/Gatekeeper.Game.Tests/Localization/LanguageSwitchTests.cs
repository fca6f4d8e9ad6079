/*
 * Checks that changing the language updates the shared flag, the labels in the scene and the
 * stored preference together. Set does all three, Show leaves the preference alone, and Restore
 * reads the preference back and falls back to Chinese. The buttons of the LanguageSwitch component
 * give the same results as Set. The constructor installs the fixture's table before any scene is
 * built, since the labels are translated from it when they first become active.
 */
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Localization;

public sealed class LanguageSwitchTests : IDisposable
{
    // English texts that differ from their keys, so a label keyed afresh by its shown text would be caught.
    private readonly TableFixture fixture = new(TableFixture.Json(("Play", "开始", "Start"), ("Home", "主页", "Main menu"), ("Pause", "暂停", "Hold")));

    public LanguageSwitchTests() => fixture.Install();

    public void Dispose() => fixture.Dispose();

    private static bool Chinese => Singleton2<CommonConst>.Instance.isChinesization;

    /// <summary>
    /// The text is assigned before the caller adds a LocalText2, which uses the label's scene text
    /// as its key.
    /// </summary>
    private static T Label<T>(SceneObject node, string text) where T : Label, new()
    {
        var label = node.AddComponent<T>();
        label.text = text;
        return label;
    }

    [Fact]
    public void Switching_relabels_every_localized_label_shown_or_hidden_and_remembers_the_choice()
    {
        TextLabel byName = null!, hidden = null!, dormant = null!;
        LegacyLabel legacy = null!;
        WorldLabel world = null!;
        LocalText2 hiddenText = null!;
        fixture.Host.BuildScene(_ =>
        {
            // Keyed by the object name Play, so its scene text must have no influence on the
            // result.
            var named = new SceneObject("Play");
            byName = Label<TextLabel>(named, "scene text");
            named.AddComponent<LocalText>();
            var both = new SceneObject("Both");
            legacy = Label<LegacyLabel>(both, "Home");
            world = Label<WorldLabel>(both, "Pause");
            both.AddComponent<LocalText2>();
            var panel = new SceneObject("Panel");
            hidden = Label<TextLabel>(panel, "Home");
            hiddenText = panel.AddComponent<LocalText2>();
            var never = new SceneObject("Never shown");
            dormant = Label<TextLabel>(never, "Pause");
            never.AddComponent<LocalText2>();
            // Switched off while the scene is still being built, so this label has not been
            // localized when the language changes, unlike the one on Panel.
            never.SetActive(false);
        });
        // Hidden only after the scene was built, so its label already shows Chinese; the switch
        // has to reach components on inactive objects too.
        hidden.sceneObject.SetActive(false);

        LanguageSwitch.Set(chinese: false);

        Assert.False(Chinese);
        Assert.Equal(("Start", "Main menu", "Hold", "Main menu"), (byName.text, legacy.text, world.text, hidden.text));
        // The component's own copy of the language must change as well, or a later update of the
        // label would bring the old language back.
        Assert.False(hiddenText.isChinesization);
        // Never active so far, so it still shows its raw key; activation below translates it
        // straight into the current language, English.
        Assert.Equal("Pause", dormant.text);
        Assert.Equal(LanguageSwitch.English, Prefs.GetString(LanguageSwitch.LanguageKey));
        dormant.sceneObject.SetActive(true);
        Assert.Equal("Hold", dormant.text);

        LanguageSwitch.Set(chinese: true);

        Assert.True(Chinese);
        // The dormant label has been activated by now, so it follows this switch like the other
        // four.
        Assert.Equal(("开始", "主页", "暂停", "主页", "暂停"), (byName.text, legacy.text, world.text, hidden.text, dormant.text));
        Assert.Equal(LanguageSwitch.Chinese, Prefs.GetString(LanguageSwitch.LanguageKey));
        Assert.Empty(fixture.Host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Labels_kept_across_loads_follow_the_switch_and_those_of_an_unloaded_scene_are_gone()
    {
        TextLabel kept = null!;
        fixture.Host.BuildScene(_ =>
        {
            var holder = new SceneObject("Kept");
            kept = Label<TextLabel>(holder, "Play");
            holder.AddComponent<LocalText2>();
            holder.KeepAcrossLoads();
            var gone = new SceneObject("Gone");
            Label<TextLabel>(gone, "Home");
            gone.AddComponent<LocalText>();
        });
        // Building a second scene unloads the first; only the object marked with KeepAcrossLoads
        // survives it.
        fixture.Host.BuildScene(_ => { }, "Next");

        LanguageSwitch.Set(chinese: false);

        Assert.Equal("Start", kept.text);
        // An attempt to relabel a component of the unloaded scene could surface as a logged error,
        // so the log must hold none.
        Assert.Empty(fixture.Host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Showing_a_language_for_the_run_leaves_the_stored_choice_alone()
    {
        Prefs.SetString(LanguageSwitch.LanguageKey, LanguageSwitch.Chinese);

        LanguageSwitch.Show(chinese: false);

        Assert.False(Chinese);
        Assert.Equal(LanguageSwitch.Chinese, Prefs.GetString(LanguageSwitch.LanguageKey));
    }

    /// <summary>
    /// A null row means that nothing is stored, which gives Chinese without a warning. Matching is
    /// exact, so EN and an empty string are both treated as unknown: Chinese is shown and a warning
    /// is logged.
    /// </summary>
    [Theory]
    [InlineData(null, true, false)]
    [InlineData("zh", true, false)]
    [InlineData("en", false, false)]
    [InlineData("EN", true, true)]
    [InlineData("", true, true)]
    public void Restoring_shows_the_stored_language_and_Chinese_for_anything_else(string? stored, bool chinese, bool warned)
    {
        // Starts from the opposite language, so Restore has to change the flag itself for the case
        // to pass.
        Singleton2<CommonConst>.Instance.isChinesization = !chinese;
        if (stored is not null) Prefs.SetString(LanguageSwitch.LanguageKey, stored);

        LanguageSwitch.Restore();

        Assert.Equal(chinese, Chinese);
        var warnings = fixture.Host.Log.Messages(LogLevel.Warning).ToList();
        if (warned) Assert.Equal($"Preference 'language' is '{stored}', neither \"zh\" nor \"en\": the game shows Chinese.", Assert.Single(warnings));
        else Assert.Empty(warnings);
    }

    [Fact]
    public void The_switch_buttons_set_and_toggle_the_language()
    {
        LanguageSwitch buttons = null!;
        fixture.Host.BuildScene(_ => buttons = new SceneObject("LanguageSwitch").AddComponent<LanguageSwitch>());
        var seen = new List<(bool, string)>();
        // Starting in Chinese, the presses lead to English, Chinese, English, Chinese and Chinese
        // again: Toggle flips the current language, while a repeated SetChinese changes nothing.
        foreach (var press in new Action[] { buttons.SetEnglish, buttons.Toggle, buttons.Toggle, buttons.SetChinese, buttons.SetChinese })
        {
            press();
            // Flag and preference are recorded after each press, so a button that updated just one
            // of them would show up as a mismatched pair.
            seen.Add((Chinese, Prefs.GetString(LanguageSwitch.LanguageKey)));
        }

        Assert.Equal([(false, "en"), (true, "zh"), (false, "en"), (true, "zh"), (true, "zh")], seen);
    }
}
