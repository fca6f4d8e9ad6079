using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Settings;

/// <summary>
/// A setting that is one of a few named choices, stored as the choice's name. With no
/// <see cref="Default"/> (-1) a missing entry has no value of its own: the graphics parts then follow their preset.
/// </summary>
public sealed class ChoiceSetting(string key, IReadOnlyList<string> choices, int defaultChoice = -1) : ISetting
{
    public string Key { get; } = key;

    public IReadOnlyList<string> Choices { get; } = choices;

    /// <summary>The choice a missing or bad entry reads as; -1 for none (the entry is then left out).</summary>
    public int Default { get; } = defaultChoice;

    /// <summary>The stored choice's index; <see cref="Default"/> when there is none or it names no choice.</summary>
    public int Read(PreferenceStore store) => store.TryGetString(Key, out var name) && IndexOf(name) is var index and >= 0 ? index : Default;

    public void Write(PreferenceStore store, int choice) => store.SetString(Key, Choices[Math.Clamp(choice, 0, Choices.Count - 1)]);

    /// <summary>The index of the choice named <paramref name="name"/> (any case), or -1.</summary>
    public int IndexOf(string name)
    {
        for (var i = 0; i < Choices.Count; i++)
        {
            if (string.Equals(Choices[i], name, StringComparison.OrdinalIgnoreCase)) return i;
        }
        return -1;
    }

    public bool Check(PreferenceStore store, EngineLog log)
    {
        if (!store.HasKey(Key) || store.TryGetString(Key, out var name) && IndexOf(name) >= 0) return true;
        var fallback = Default >= 0 ? $"it is set back to {Choices[Default]}" : "it follows the graphics preset";
        log.Warning($"Preference '{Key}' is none of {string.Join(", ", Choices)}; {fallback}.");
        Reset(store);
        return false;
    }

    public void Reset(PreferenceStore store)
    {
        if (Default >= 0) Write(store, Default);
        else store.DeleteKey(Key);
    }
}
