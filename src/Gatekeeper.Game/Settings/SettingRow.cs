namespace Gatekeeper.Game.Settings;

/// <summary>
/// One row of the settings panel: the setting, its caption (the English text, which is also its
/// key in the localization table), and for a number how its value reads (a toggle reads ON or OFF).
/// A number setting shows as a slider over its range, a toggle or a choice as a button (a choice's
/// button steps to the next choice).
/// </summary>
public sealed record SettingRow(ISetting Setting, string Caption, Func<float, string>? Format)
{
    public static SettingRow Slider(FloatSetting setting, string caption, Func<float, string> format) => new(setting, caption, format);

    public static SettingRow Toggle(ToggleSetting setting, string caption) => new(setting, caption, null);

    public static SettingRow Choice(ChoiceSetting setting, string caption) => new(setting, caption, null);

    /// <summary>What its objects in the panel are named after: the key with a capital ("fieldOfView" makes "FieldOfViewRow", "FieldOfViewSlider").</summary>
    public string Name => char.ToUpperInvariant(Setting.Key[0]) + Setting.Key[1..];
}
