using Gatekeeper.Game.Framework;

namespace Gatekeeper.Game.Localization;

/// <summary>Texts the game composes at run time, in the language shown now: a key of the table's first group gives its text, any other key is itself.</summary>
public static class LocalizedText
{
    /// <summary>The text of <paramref name="key"/> in the current language (the same string on every call), or the key when the table lacks it.</summary>
    public static string Of(string key) => TryOf(key, out var text) ? text : key;

    /// <summary>The text of <paramref name="key"/> in the current language; false when the table lacks it.</summary>
    public static bool TryOf(string key, out string text)
    {
        var texts = Singleton2<JsonDataManager>.Instance.FindLocalizationText(key, LocalTextBase.SceneGroup);
        text = texts is null ? key : texts[Singleton2<CommonConst>.Instance.isChinesization ? 0 : 1];
        return texts is not null;
    }
}
