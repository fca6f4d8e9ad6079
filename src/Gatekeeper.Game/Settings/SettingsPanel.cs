using System.Globalization;
using Gatekeeper.Game.Framework;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Game.Settings;

/// <summary>
/// The settings panel, opened from the main menu and the pause panel: the music and effects
/// volumes, the look's sensitivity and inversion, the field of view, full screen, the language,
/// and a row per gesture whose key button waits for a new key. Every change is stored at once
/// (and the desktop applies it at once); the reset puts every setting and key back to its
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
    public Slider music = null!;
    public Slider effects = null!;
    public Slider sensitivity = null!;
    public Slider fieldOfView = null!;
    public TextLabel musicValue = null!;
    public TextLabel effectsValue = null!;
    public TextLabel sensitivityValue = null!;
    public TextLabel fieldOfViewValue = null!;
    public Button invertLook = null!;
    public TextLabel invertLookValue = null!;
    public Button fullScreen = null!;
    public TextLabel fullScreenValue = null!;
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
        Wire(music, musicValue, GameSettings.Music, Percent);
        Wire(effects, effectsValue, GameSettings.Effects, Percent);
        Wire(sensitivity, sensitivityValue, GameSettings.Sensitivity, Factor);
        Wire(fieldOfView, fieldOfViewValue, GameSettings.FieldOfView, Degrees);
        invertLook.onClick.AddListener(ToggleInvertLook);
        fullScreen.onClick.AddListener(ToggleFullScreen);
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

    public void ToggleInvertLook() => GameSettings.InvertLook.Toggle(Engine.Preferences);

    public void ToggleFullScreen() => GameSettings.FullScreen.Toggle(Engine.Preferences);

    public void ToggleLanguage() => LanguageSwitch.Set(!Singleton2<CommonConst>.Instance.isChinesization);

    /// <summary>The next key pressed becomes the key of gesture <paramref name="gesture"/>.</summary>
    public void ListenForKey(int gesture) => KeyBindings.Of(Engine).Listen(gesture);

    private void ShowStored()
    {
        var store = Engine.Preferences;
        Show(music, musicValue, GameSettings.Music.Read(store), Percent);
        Show(effects, effectsValue, GameSettings.Effects.Read(store), Percent);
        Show(sensitivity, sensitivityValue, GameSettings.Sensitivity.Read(store), Factor);
        Show(fieldOfView, fieldOfViewValue, GameSettings.FieldOfView.Read(store), Degrees);
        ShowToggles();
    }

    private void ShowToggles()
    {
        invertLookValue.text = OnOff(GameSettings.InvertLook.Read(Engine.Preferences));
        fullScreenValue.text = OnOff(GameSettings.FullScreen.Read(Engine.Preferences));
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

    private static void Show(Slider slider, TextLabel value, float stored, Func<float, string> format)
    {
        slider.SetValueWithoutNotify(stored);
        value.text = format(stored);
    }

    private static string OnOff(bool on) => LocalizedText.Of(on ? OnText : OffText);

    private static string Percent(float value) => (value * 100f).ToString("0", CultureInfo.InvariantCulture) + "%";

    private static string Factor(float value) => value.ToString("0.00", CultureInfo.InvariantCulture) + "×";

    private static string Degrees(float value) => value.ToString("0", CultureInfo.InvariantCulture) + "°";
}
