using System.Numerics;
using Gatekeeper.Content.Home;
using Gatekeeper.Content.Play.Hud;
using Gatekeeper.Game.Host;
using Gatekeeper.Game.Settings;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Settings;

/// <summary>
/// The settings panel on a canvas of its own above the menu and the HUD, hidden until opened: on
/// the left a row per entry of the settings table (<see cref="GameSettings.Rows"/>), then the
/// language, with the reset and back buttons under them; on the right a row per gesture
/// of the engine's key bindings, its caption and a button showing its keys, and the bindings'
/// message under them. The rows share the height left for them, so a longer table still fits.
/// </summary>
public static class SettingsScreen
{
    public const string ObjectName = "Settings";

    /// <summary>Above the menu and the HUD, below the development host's video.</summary>
    public const int SortingOrder = 100;

    private static readonly Vector2 WindowSize = new(1800f, 1000f);
    private const float ColumnWidth = 820f;
    private const float LeftColumn = 50f;
    private const float RightColumn = 930f;
    private const float SettingTop = 140f;
    private const float SettingsHeight = 720f;
    // The setting rows and the language share the height above the buttons, at most 100 apart.
    private static readonly float SettingStep = MathF.Min(100f, SettingsHeight / (GameSettings.Rows.Count + 1));
    private static readonly float SettingHeight = SettingStep * 0.84f;
    // A row's button stays inside its row, so the buttons of a long table do not run together.
    private static readonly float ButtonHeight = MathF.Min(64f, SettingHeight - 8f);
    private const float KeysTop = 200f;
    private const float KeysHeight = 700f;
    private const float KeyRowMax = 42f;

    public static SettingsPanel Build(Engine engine)
    {
        var root = new SceneObject(engine, ObjectName);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var settings = root.AddComponent<SettingsPanel>();
        settings.panel = HudWidgets.Blocker(root, "SettingsPanel", HudColors.Dim);
        // Each opening is an ad point.
        settings.panel.AddComponent<JumpSceneOpenAD>().set = true;
        var window = HudWidgets.Panel(settings.panel, "Window", Anchors.Centre, Vector2.Zero, WindowSize, HudColors.Window);
        HudWidgets.PlacedCaption(window, "Title", Anchors.Top, new Vector2(0f, 24f), new Vector2(1000f, 90f), SettingsTexts.Title, 72f, HudColors.Gold);

        SettingRows(window, settings, GameSettings.Rows);
        var language = Row(window, GameSettings.Rows.Count, "Language", SettingsTexts.Language);
        settings.language = HudWidgets.Button(language, "LanguageButton", Anchors.Right, new Vector2(-20f, 0f), new Vector2(340f, ButtonHeight), HudColors.ActionBlue, MenuTexts.Language, 34f, localized: false);

        settings.reset = HudWidgets.Button(window, "ResetButton", Anchors.BottomLeft, new Vector2(LeftColumn, -40f), new Vector2(450f, 90f), HudColors.RestartOrange, SettingsTexts.Reset, 40f);
        settings.close = HudWidgets.Button(window, "BackButton", Anchors.BottomLeft, new Vector2(LeftColumn + 490f, -40f), new Vector2(330f, 90f), HudColors.ApproveGreen, SettingsTexts.Back, 44f);

        KeyRows(window, settings, KeyBindings.Of(engine).Gestures);
        settings.panel.SetActive(false);
        return settings;
    }

    private static void SettingRows(SceneObject window, SettingsPanel settings, IReadOnlyList<SettingRow> rows)
    {
        settings.sliders = new Slider?[rows.Count];
        settings.toggles = new Button?[rows.Count];
        settings.values = new TextLabel[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Setting is FloatSetting) (settings.sliders[i], settings.values[i]) = SliderRow(window, i, rows[i].Name, rows[i].Caption);
            else (settings.toggles[i], settings.values[i]) = ToggleRow(window, i, rows[i].Name, rows[i].Caption);
        }
    }

    private static SceneObject Row(SceneObject window, int index, string name, string caption)
    {
        var row = HudWidgets.Panel(window, name + "Row", Anchors.TopLeft, new Vector2(LeftColumn, SettingTop + index * SettingStep), new Vector2(ColumnWidth, SettingHeight), HudColors.Raised);
        HudWidgets.PlacedCaption(row, "Caption", Anchors.Left, new Vector2(24f, 0f), new Vector2(330f, SettingHeight), caption, 36f, HudColors.Ink, TextAlignment.MiddleLeft);
        return row;
    }

    private static (Slider Slider, TextLabel Value) SliderRow(SceneObject window, int index, string name, string caption)
    {
        var row = Row(window, index, name, caption);
        var slider = HudWidgets.Slider(row, name + "Slider", Anchors.Left, new Vector2(370f, 0f), new Vector2(300f, 26f), HudColors.Track);
        var area = HudWidgets.Area(row, "ValueArea", Anchors.Right, new Vector2(-20f, 0f), new Vector2(120f, SettingHeight));
        return (slider, HudWidgets.Text(area, "Value", string.Empty, 34f, HudColors.Gold, TextAlignment.MiddleRight));
    }

    // The button's caption is its state (a toggle's or a choice's), set by the panel in the current language.
    private static (Button Button, TextLabel Value) ToggleRow(SceneObject window, int index, string name, string caption)
    {
        var row = Row(window, index, name, caption);
        var button = HudWidgets.Button(row, name + "Button", Anchors.Right, new Vector2(-20f, 0f), new Vector2(220f, ButtonHeight), HudColors.ActionBlue, SettingsPanel.OffText, 34f, localized: false);
        return (button, button.GetComponentInChildren<TextLabel>()!);
    }

    private static void KeyRows(SceneObject window, SettingsPanel settings, IReadOnlyList<GestureKeys> gestures)
    {
        HudWidgets.PlacedCaption(window, "KeysTitle", Anchors.TopLeft, new Vector2(RightColumn, SettingTop), new Vector2(ColumnWidth, 56f), SettingsTexts.Keys, 40f, HudColors.Gold, TextAlignment.MiddleLeft);
        var height = gestures.Count == 0 ? KeyRowMax : MathF.Min(KeyRowMax, KeysHeight / gestures.Count);
        settings.keyButtons = new Button[gestures.Count];
        settings.keyTexts = new TextLabel[gestures.Count];
        for (var i = 0; i < gestures.Count; i++)
        {
            var row = HudWidgets.Area(window, "Key " + gestures[i].Name, Anchors.TopLeft, new Vector2(RightColumn, KeysTop + i * height), new Vector2(ColumnWidth, height));
            HudWidgets.PlacedCaption(row, "Caption", Anchors.Left, new Vector2(16f, 0f), new Vector2(540f, height), gestures[i].Label, height * 0.62f, HudColors.Ink, TextAlignment.MiddleLeft);
            var button = HudWidgets.Button(row, "KeyButton", Anchors.Right, new Vector2(-8f, 0f), new Vector2(250f, height - 6f), HudColors.Track, KeyBindings.Unbound, height * 0.6f, localized: false);
            settings.keyButtons[i] = button;
            settings.keyTexts[i] = button.GetComponentInChildren<TextLabel>()!;
        }
        var messageArea = HudWidgets.Area(window, "MessageArea", Anchors.TopLeft, new Vector2(RightColumn, KeysTop + KeysHeight + 16f), new Vector2(ColumnWidth, 70f));
        settings.message = HudWidgets.Text(messageArea, "Message", string.Empty, 30f, HudColors.Gold, TextAlignment.MiddleLeft);
        settings.message.wordWrap = true;
    }
}
