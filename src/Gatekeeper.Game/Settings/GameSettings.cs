using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Game.Localization;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Settings;

/// <summary>
/// The player's settings, each an entry of the preference file, and the settings panel's table of
/// them (<see cref="Rows"/>): a new setting is one row there. The music volume is the sound
/// manager's "sound"; the effects gain and the field of view are put into effect by
/// <see cref="SettingsApplier"/>, the look, full screen and the graphics (<see cref="GraphicsSettings"/>) by the desktop. The language is the
/// language switch's.
/// </summary>
public static class GameSettings
{
    public static readonly FloatSetting Music = new(SoundManager.VolumeKey, 1f, 0f, 1f);
    public static readonly FloatSetting Effects = new("effects", 1f, 0f, 1f);
    /// <summary>A factor on the look speed of the mouse and the pad's right stick.</summary>
    public static readonly FloatSetting Sensitivity = new("sensitivity", 1f, 0.25f, 3f);
    /// <summary>On: pushing the mouse or the stick forward looks down.</summary>
    public static readonly ToggleSetting InvertLook = new("invertLook", false);
    /// <summary>The main camera's vertical field of view, in degrees.</summary>
    public static readonly FloatSetting FieldOfView = new("fieldOfView", 60f, 50f, 100f);
    public static readonly ToggleSetting FullScreen = new("fullScreen", false);

    /// <summary>The settings panel's rows, top to bottom.</summary>
    public static IReadOnlyList<SettingRow> Rows { get; } =
    [
        SettingRow.Slider(Music, "MUSIC", SettingFormats.Percent),
        SettingRow.Slider(Effects, "EFFECTS", SettingFormats.Percent),
        SettingRow.Slider(Sensitivity, "LOOK SPEED", SettingFormats.Factor),
        SettingRow.Toggle(InvertLook, "INVERT LOOK"),
        SettingRow.Slider(FieldOfView, "FIELD OF VIEW", SettingFormats.Degrees),
        SettingRow.Toggle(FullScreen, "FULL SCREEN"),
        SettingRow.Choice(GraphicsSettings.Preset, "GRAPHICS"),
        SettingRow.Choice(GraphicsSettings.AntialiasingPart, "ANTIALIASING"),
        SettingRow.Choice(GraphicsSettings.Shadows, "SHADOWS"),
        SettingRow.Choice(GraphicsSettings.RenderScale, "RENDER SCALE"),
        SettingRow.Choice(GraphicsSettings.VSync, "VSYNC"),
        SettingRow.Choice(GraphicsSettings.FrameCap, "FRAME CAP"),
    ];

    public static IReadOnlyList<ISetting> All { get; } = [.. Rows.Select(row => row.Setting)];

    /// <summary>Checks every stored setting (one warning for each bad one, which goes back to its default); returns how many were bad.</summary>
    public static int Check(PreferenceStore store, EngineLog log)
    {
        var bad = 0;
        foreach (var setting in All)
        {
            if (!setting.Check(store, log)) bad++;
        }
        return bad;
    }

    /// <summary>Every setting back to its default, the language (Chinese) included; the key bindings are reset by their own table.</summary>
    public static void ResetToDefaults(PreferenceStore store)
    {
        foreach (var setting in All) setting.Reset(store);
        LanguageSwitch.Set(chinese: true);
    }
}
