using System.Globalization;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Settings;

/// <summary>A number setting from <see cref="Min"/> to <see cref="Max"/>, stored as a float.</summary>
public sealed record FloatSetting(string Key, float Default, float Min, float Max) : ISetting
{
    /// <summary>The stored value, the default when there is none; kept within the range whatever the file holds.</summary>
    public float Read(PreferenceStore store) => store.TryGetFloat(Key, out var value) ? Math.Clamp(value, Min, Max) : Default;

    /// <summary>Stores <paramref name="value"/> within the range (NaN stores nothing).</summary>
    public void Write(PreferenceStore store, float value)
    {
        if (!float.IsNaN(value)) store.SetFloat(Key, Math.Clamp(value, Min, Max));
    }

    public bool Check(PreferenceStore store, EngineLog log)
    {
        if (!store.HasKey(Key) || store.TryGetFloat(Key, out var value) && value >= Min && value <= Max) return true;
        log.Warning($"Preference '{Key}' is not a number from {Text(Min)} to {Text(Max)}; it is set back to {Text(Default)}.");
        Reset(store);
        return false;
    }

    public void Reset(PreferenceStore store) => store.SetFloat(Key, Default);

    private static string Text(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
