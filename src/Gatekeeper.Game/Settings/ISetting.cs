using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Settings;

/// <summary>One player setting kept in the preference file under <see cref="Key"/>.</summary>
public interface ISetting
{
    string Key { get; }

    /// <summary>
    /// Checks the stored entry: a missing one is left missing (it reads as the default); one of the
    /// wrong type or out of range is one warning and is set back to the default. False when it was bad.
    /// </summary>
    bool Check(PreferenceStore store, EngineLog log);

    /// <summary>Stores the default.</summary>
    void Reset(PreferenceStore store);
}
