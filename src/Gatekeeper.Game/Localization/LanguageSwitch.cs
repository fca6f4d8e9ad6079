using Gatekeeper.Game.Framework;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Localization;

/// <summary>
/// The language switch. <see cref="Set"/> shows the game in Chinese or English from now on: it
/// sets <see cref="CommonConst.isChinesization"/>, stores the choice as the string preference
/// "language" ("zh" or "en") and relabels every localized label of the running engine, shown or
/// hidden. The component's operations are for the menu's buttons; <see cref="Restore"/> applies
/// the stored choice when the game starts (Chinese when none is stored).
/// </summary>
public sealed class LanguageSwitch : Component
{
    public const string LanguageKey = "language";
    public const string Chinese = "zh";
    public const string English = "en";

    public void SetChinese() => Set(chinese: true);

    public void SetEnglish() => Set(chinese: false);

    public void Toggle() => Set(!Singleton2<CommonConst>.Instance.isChinesization);

    /// <summary>Switches to Chinese (true) or English and remembers the choice.</summary>
    public static void Set(bool chinese)
    {
        Prefs.SetString(LanguageKey, chinese ? Chinese : English);
        Show(chinese);
    }

    /// <summary>Switches the language for this run only, leaving the stored choice as it is.</summary>
    public static void Show(bool chinese)
    {
        Singleton2<CommonConst>.Instance.isChinesization = chinese;
        LocalTextRegistry.Of(Platform.Loop.Engine.Current).RelabelAll();
    }

    /// <summary>Shows the stored language: English for "en", Chinese otherwise (a value other than "zh" is one warning).</summary>
    public static void Restore()
    {
        var stored = Prefs.GetString(LanguageKey, Chinese);
        if (stored is not (Chinese or English))
            Log.Warning($"Preference '{LanguageKey}' is '{stored}', neither \"{Chinese}\" nor \"{English}\": the game shows Chinese.");
        Show(stored != English);
    }
}
