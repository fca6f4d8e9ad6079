/*
 * Drives the settings panel as a player would, by tapping and dragging through the UI pointer, and
 * checks that captions, shown values and stored preferences agree. The panel is opened from the
 * home menu, and the test then walks the same table of rows that the game settings offer, with one
 * branch for each kind of setting. A second test skips the panel: it writes settings straight to
 * the preferences and checks that a running play scene takes them up.
 */
using Gatekeeper.Content;
using Gatekeeper.Content.Home;
using Gatekeeper.Content.Play;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Tests.Settings;

public sealed class SettingsPanelTests : IDisposable
{
    /// <summary>
    /// Opened without a preferences path. The row test relies on the settings standing at their
    /// defaults at the start.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The scenes have to be registered before a test can load one by name.
    /// </summary>
    public SettingsPanelTests() => SceneCatalog.RegisterAll(host.Engine);

    public void Dispose() => host.Dispose();

    private SettingsPanel OpenFromTheMenu()
    {
        host.LoadScene(HomeScene.Name);
        host.RunFrames(1);
        // Captions are compared with the text in the row table, so the language is fixed before
        // the panel opens.
        LanguageSwitch.Show(chinese: false);
        Pointer.Tap(Pointer.Control<Button>(host.Find(HomeMenu.ObjectName)!, "SettingsButton"));
        var panel = host.Engine.Scenes.FindFirst<SettingsPanel>()!;
        Assert.True(panel.IsOpen);
        return panel;
    }

    [Fact]
    public void Every_row_of_the_table_shows_its_caption_and_stored_value_stores_what_the_player_sets_and_resets()
    {
        var panel = OpenFromTheMenu();
        var store = host.Engine.Preferences;
        var rows = GameSettings.Rows;
        // The index ties the two lists together: panel.values[i] has to be the value label of
        // rows[i].
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            // Takes the first label under the row as the caption, so a label placed before it
            // would break this check.
            var caption = host.Find(row.Name + "Row")!.GetComponentsInChildren<TextLabel>()[0];
            Assert.Equal(row.Caption, caption.text);
            switch (row.Setting)
            {
                case FloatSetting number:
                    var slider = Pointer.Control<Slider>(panel.panel, row.Name + "Slider");
                    Assert.Equal((number.Min, number.Max, number.Default), (slider.minValue, slider.maxValue, slider.value));
                    Assert.Equal(row.Format!(number.Default), panel.values[i].text);
                    // 1 is the right end of the slider, so the setting must reach its maximum.
                    // Store and label are checked with no frame in between, unlike after the
                    // button taps below.
                    Pointer.Drag(slider, 1f);
                    Assert.Equal(number.Max, number.Read(store));
                    Assert.Equal(row.Format(number.Max), panel.values[i].text);
                    break;
                case ToggleSetting toggle:
                    // Expects each toggle to be off by default, so that one tap turns it on.
                    Assert.Equal(SettingsPanel.OffText, panel.values[i].text);
                    Pointer.Tap(Pointer.Control<Button>(panel.panel, row.Name + "Button"));
                    host.RunFrames(1);
                    Assert.True(toggle.Read(store));
                    Assert.Equal(SettingsPanel.OnText, panel.values[i].text);
                    break;
                case ChoiceSetting choice:
                    // Uses Shown and not Read, since a graphics part without a stored value
                    // follows the preset. It is read when the row's turn comes, because a tap on
                    // the preset row changes what the parts show.
                    var before = GraphicsSettings.Shown(store, choice);
                    Assert.Equal(choice.Choices[before], panel.values[i].text);
                    Pointer.Tap(Pointer.Control<Button>(panel.panel, row.Name + "Button"));
                    host.RunFrames(1);
                    // The last choice wraps to the first: with 4 choices, position 3 goes to 0.
                    var after = (before + 1) % choice.Choices.Count;
                    Assert.Equal(after, GraphicsSettings.Shown(store, choice));
                    Assert.Equal(choice.Choices[after], panel.values[i].text);
                    break;
            }
        }

        // By now every row has been moved off its starting value, so the reset has something to
        // undo in each.
        Pointer.Tap(Pointer.Control<Button>(panel.panel, "ResetButton"));
        Assert.All(rows, row => Assert.True(row.Setting switch
        {
            FloatSetting number => number.Read(store) == number.Default,
            ToggleSetting toggle => toggle.Read(store) == toggle.Default,
            ChoiceSetting choice => choice.Read(store) == choice.Default,
            _ => false,
        }));
    }

    [Fact]
    public void The_effects_gain_and_the_field_of_view_take_effect_in_the_next_frame_of_a_headless_play_scene()
    {
        // Written before the scene is loaded, so the first frame must already use the stored
        // values.
        GameSettings.Effects.Write(host.Engine.Preferences, 0.25f);
        GameSettings.FieldOfView.Write(host.Engine.Preferences, 90f);
        host.LoadScene(PlayScene.Name);
        host.RunFrames(1);
        Assert.Equal((0.25f, 90f), (AudioSystem.Of(host.Engine).GainOf(AudioChannel.Effects), Camera.MainOf(host.Engine)!.fieldOfView));

        // Changed while the scene runs and not reloaded: the camera has to follow the stored value
        // within one frame.
        GameSettings.FieldOfView.Write(host.Engine.Preferences, 55f);
        host.RunFrames(1);
        Assert.Equal(55f, Camera.MainOf(host.Engine)!.fieldOfView);
    }
}
