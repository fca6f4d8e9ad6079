using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Settings;

/// <summary>
/// The settings panel, opened from the main menu and the pause panel: a row per entry of
/// <see cref="GameSettings.Rows"/> (a slider or a toggle button, and its value), the language,
/// and a row per gesture whose key button waits for a new key. Every change is stored at once
/// (and put into effect at once); the reset puts every setting and key back to its
/// default. The panel shows what is stored whenever it opens, and follows changes made while it
/// shows (a key bound, F11, the language).
/// </summary>
public sealed class SettingsPanel : Component
{
    public const string OnText = "ON";
    public const string OffText = "OFF";

    /// <summary>The key caption of the row waiting for its new key.</summary>
    public const string WaitingText = "…";

    /// <summary>The blocker with the panel's window; hidden while the panel is closed.</summary>
    public SceneObject panel = null!;
    /// <summary>One per row of <see cref="GameSettings.Rows"/>, in order: a number's slider (null for a toggle) ...</summary>
    public Slider?[] sliders = [];
    /// <summary>... a toggle's or a choice's button (null for a number) ...</summary>
    public Button?[] toggles = [];
    /// <summary>... and the text showing the value.</summary>
    public TextLabel[] values = [];
    public Button language = null!;
    public Button reset = null!;
    public Button close = null!;
    /// <summary>One per gesture of the key bindings, in their order: the button waits for a key, the text shows the keys.</summary>
    public Button[] keyButtons = [];
    public TextLabel[] keyTexts = [];
    public TextLabel message = null!;
    /// <summary>Another slider of the music volume on screen (the menu's), kept in step when the panel closes.</summary>
    public Slider? mirroredMusicSlider;

    private int shownVersion = -1;
    private bool shownChinese;

    public bool IsOpen => panel.activeSelf;

    protected override void OnCreate()
    {
        var rows = GameSettings.Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            var (row, value) = (rows[i], values[i]);
            if (row.Setting is FloatSetting number) Wire(sliders[i]!, value, number, row.Format!);
            else if (row.Setting is ToggleSetting toggle) toggles[i]!.onClick.AddListener(() => toggle.Toggle(Engine.Preferences));
            else if (row.Setting is ChoiceSetting choice) toggles[i]!.onClick.AddListener(() => GraphicsSettings.Advance(Engine.Preferences, choice));
        }
        language.onClick.AddListener(ToggleLanguage);
        reset.onClick.AddListener(ResetToDefaults);
        close.onClick.AddListener(Close);
        for (var i = 0; i < keyButtons.Length; i++)
        {
            var gesture = i;
            keyButtons[i].onClick.AddListener(() => ListenForKey(gesture));
        }
    }

    // A key awaited when the panel goes (a scene load) is not bound to whatever is pressed next.
    protected override void OnDestroy() => KeyBindings.Of(Engine).StopListening();

    protected override void OnFrame()
    {
        if (!IsOpen) return;
        ShowToggles();
        var bindings = KeyBindings.Of(Engine);
        var chinese = Singleton2<CommonConst>.Instance.isChinesization;
        if (bindings.Version == shownVersion && chinese == shownChinese) return;
        shownVersion = bindings.Version;
        shownChinese = chinese;
        var rows = Math.Min(keyTexts.Length, bindings.Gestures.Count);
        for (var i = 0; i < rows; i++) keyTexts[i].text = i == bindings.Listening ? WaitingText : bindings.KeyText(i);
        message.text = bindings.Message;
    }

    /// <summary>Shows the panel with the stored settings.</summary>
    public void Open()
    {
        ShowStored();
        shownVersion = -1;
        panel.SetActive(true);
    }

    /// <summary>Hides the panel; a key still awaited is not bound.</summary>
    public void Close()
    {
        KeyBindings.Of(Engine).StopListening();
        panel.SetActive(false);
        mirroredMusicSlider?.SetValueWithoutNotify(GameSettings.Music.Read(Engine.Preferences));
    }

    /// <summary>Every setting, the language and every key back to its default.</summary>
    public void ResetToDefaults()
    {
        GameSettings.ResetToDefaults(Engine.Preferences);
        KeyBindings.Of(Engine).ResetToDefaults();
        ShowStored();
    }

    public void ToggleLanguage() => LanguageSwitch.Set(!Singleton2<CommonConst>.Instance.isChinesization);

    /// <summary>The next key pressed becomes the key of gesture <paramref name="gesture"/>.</summary>
    public void ListenForKey(int gesture) => KeyBindings.Of(Engine).Listen(gesture);

    private void ShowStored()
    {
        var rows = GameSettings.Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Setting is not FloatSetting number) continue;
            var stored = number.Read(Engine.Preferences);
            sliders[i]!.SetValueWithoutNotify(stored);
            values[i].text = rows[i].Format!(stored);
        }
        ShowToggles();
    }

    // Every frame while open: a toggle may change from outside the panel (F11), a graphics part with its preset.
    private void ShowToggles()
    {
        var rows = GameSettings.Rows;
        var store = Engine.Preferences;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Setting is ToggleSetting toggle) values[i].text = OnOff(toggle.Read(store));
            else if (rows[i].Setting is ChoiceSetting choice) values[i].text = LocalizedText.Of(choice.Choices[GraphicsSettings.Shown(store, choice)]);
        }
    }

    private void Wire(Slider slider, TextLabel value, FloatSetting setting, Func<float, string> format)
    {
        slider.minValue = setting.Min;
        slider.maxValue = setting.Max;
        slider.onValueChanged.AddListener(changed =>
        {
            setting.Write(Engine.Preferences, changed);
            value.text = format(changed);
        });
    }

    private static string OnOff(bool on) => LocalizedText.Of(on ? OnText : OffText);
}
