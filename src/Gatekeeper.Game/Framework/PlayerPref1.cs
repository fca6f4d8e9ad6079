namespace Gatekeeper.Game.Framework;

/// <summary>The same shortcuts as <see cref="PlayerPref"/>, over the same store.</summary>
public static class PlayerPref1
{
    public static bool HasKey(string key) => PreferenceShortcuts.HasKey(key);

    public static void SetString(string key, string value) => PreferenceShortcuts.SetString(key, value);

    public static void SetInt(string key, int value) => PreferenceShortcuts.SetInt(key, value);

    public static void SetFloat(string key, float value) => PreferenceShortcuts.SetFloat(key, value);

    public static void SetBool(string key, bool value) => PreferenceShortcuts.SetBool(key, value);

    public static string GetString(string key) => PreferenceShortcuts.GetString(key);

    public static string GetString(string key, string defaultValue) => PreferenceShortcuts.GetString(key, defaultValue);

    public static int GetInt(string key) => PreferenceShortcuts.GetInt(key);

    public static int GetInt(string key, int defaultValue) => PreferenceShortcuts.GetInt(key, defaultValue);

    public static float GetFloat(string key) => PreferenceShortcuts.GetFloat(key);

    public static float GetFloat(string key, float defaultValue) => PreferenceShortcuts.GetFloat(key, defaultValue);

    public static bool GetBool(string key) => PreferenceShortcuts.GetBool(key);

    public static bool GetBool(string key, bool defaultValue) => PreferenceShortcuts.GetBool(key, defaultValue);

    public static void SetClass<T>(string key, T defaultValue) where T : class => PreferenceShortcuts.SetClass(key, defaultValue);

    public static T? GetClass<T>(string key) where T : class => PreferenceShortcuts.GetClass<T>(key);

    public static T? GetClass<T>(string key, T defaultValue) where T : class => PreferenceShortcuts.GetClass(key, defaultValue);

    public static void GetClassValues<T>(string key, T defaultValue) where T : class => PreferenceShortcuts.GetClassValues(key, defaultValue);

    public static void DeleteKey(string key) => PreferenceShortcuts.DeleteKey(key);

    public static void DeleteAll() => PreferenceShortcuts.DeleteAll();
}
