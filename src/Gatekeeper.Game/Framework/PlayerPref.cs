using Gatekeeper.Platform.Assets;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Framework;

/// <summary>
/// Typed shortcuts over the preference store: reads whose fallback is written back when the key is
/// missing, booleans as 1 or 0, and objects as field-name JSON under the key plus "class".
/// Only static members; <see cref="PlayerPref1"/> offers the same ones by inheriting them.
/// </summary>
public abstract class PlayerPref
{
    private protected PlayerPref()
    {
    }

    private const string ClassSuffix = "class";

    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static string GetString(string key) => Prefs.GetString(key);

    public static string GetString(string key, string defaultValue)
    {
        if (Prefs.HasKey(key)) return Prefs.GetString(key);
        Prefs.SetString(key, defaultValue);
        return defaultValue;
    }

    public static int GetInt(string key) => Prefs.GetInt(key);

    public static int GetInt(string key, int defaultValue)
    {
        if (Prefs.HasKey(key)) return Prefs.GetInt(key);
        Prefs.SetInt(key, defaultValue);
        return defaultValue;
    }

    public static float GetFloat(string key) => Prefs.GetFloat(key);

    public static float GetFloat(string key, float defaultValue)
    {
        if (Prefs.HasKey(key)) return Prefs.GetFloat(key);
        Prefs.SetFloat(key, defaultValue);
        return defaultValue;
    }

    public static bool GetBool(string key) => Prefs.HasKey(key) && Prefs.GetInt(key) == 1;

    public static bool GetBool(string key, bool defaultValue)
    {
        if (Prefs.HasKey(key)) return Prefs.GetInt(key) == 1;
        SetBool(key, defaultValue);
        return defaultValue;
    }

    public static void SetClass<T>(string key, T defaultValue) where T : class =>
        Prefs.SetString(key + ClassSuffix, JsonFields.ToJson(defaultValue));

    /// <summary>Logs the stored text, then reads a new T from it; null when nothing is stored.</summary>
    public static T? GetClass<T>(string key) where T : class
    {
        var classKey = key + ClassSuffix;
        if (!Prefs.HasKey(classKey)) return null;
        var json = Prefs.GetString(classKey);
        Log.Info(json);
        return JsonFields.FromJson<T>(json);
    }

    public static T? GetClass<T>(string key, T defaultValue) where T : class
    {
        var classKey = key + ClassSuffix;
        if (Prefs.HasKey(classKey)) return JsonFields.FromJson<T>(Prefs.GetString(classKey));
        SetClass(key, defaultValue);
        return defaultValue;
    }

    /// <summary>Overwrites the fields of <paramref name="defaultValue"/> that the stored text names.</summary>
    public static void GetClassValues<T>(string key, T defaultValue) where T : class
    {
        var classKey = key + ClassSuffix;
        if (Prefs.HasKey(classKey)) JsonFields.Overwrite(Prefs.GetString(classKey), defaultValue);
    }

    public static void DeleteKey(string key) => Prefs.DeleteKey(key);

    public static void DeleteAll() => Prefs.DeleteAll();
}
