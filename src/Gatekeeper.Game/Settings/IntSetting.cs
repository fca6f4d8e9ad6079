using System.Globalization;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Settings;

/// <summary>A whole-number setting from <see cref="Min"/> to <see cref="Max"/>, stored as an integer.</summary>
public sealed record IntSetting(string Key, int Default, int Min, int Max) : ISetting
{
    /// <summary>The stored value, the default when there is none; kept within the range whatever the file holds.</summary>
    public int Read(PreferenceStore store) => store.TryGetInt(Key, out var value) ? Math.Clamp(value, Min, Max) : Default;

    public void Write(PreferenceStore store, int value) => store.SetInt(Key, Math.Clamp(value, Min, Max));

    public bool Check(PreferenceStore store, EngineLog log)
    {
        if (!store.HasKey(Key) || store.TryGetInt(Key, out var value) && value >= Min && value <= Max) return true;
        log.Warning($"Preference '{Key}' is not a whole number from {Text(Min)} to {Text(Max)}; it is set back to {Text(Default)}.");
        Reset(store);
        return false;
    }

    public void Reset(PreferenceStore store) => store.SetInt(Key, Default);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
