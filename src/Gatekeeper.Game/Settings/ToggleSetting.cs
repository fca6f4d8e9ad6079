/*
 * Keeps an on/off preference whose missing or invalid stored value reads as the default, which
 * Check also writes over an invalid one.
 */
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Settings;

/// <summary>An on/off setting, stored as the integer 1 (on) or 0 (off).</summary>
public sealed record ToggleSetting(string Key, bool Default) : ISetting
{
    public bool Read(PreferenceStore store) => store.TryGetInt(Key, out var value) && value is 0 or 1 ? value == 1 : Default;

    public void Write(PreferenceStore store, bool on) => store.SetInt(Key, on ? 1 : 0);

    /// <summary>
    /// Flips what Read returns, so an unset toggle that defaults to on is stored as 0.
    /// </summary>
    public void Toggle(PreferenceStore store) => Write(store, !Read(store));

    public bool Check(PreferenceStore store, EngineLog log)
    {
        // A missing key passes and stays unset; a stored 2 fails.
        if (!store.HasKey(Key) || store.TryGetInt(Key, out var value) && value is 0 or 1) return true;
        log.Warning($"Preference '{Key}' is neither 0 nor 1; it is set back to {(Default ? 1 : 0)}.");
        Reset(store);
        return false;
    }

    public void Reset(PreferenceStore store) => Write(store, Default);
}
