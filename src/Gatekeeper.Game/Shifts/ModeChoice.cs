using Gatekeeper.Platform.Preferences;

namespace Gatekeeper.Game.Shifts;

/// <summary>
/// The mode the player last chose on the mode panel, kept as the string preference "playMode".
/// The panel offers SHIFT until a choice is stored; a play scene entered without any choice (a
/// development start straight into play) runs the endless queue.
/// </summary>
public static class ModeChoice
{
    public const string PreferenceKey = "playMode";

    /// <summary>What the mode panel offers first: the stored choice, else SHIFT.</summary>
    public static PlayMode Offered => Stored ?? PlayMode.Shift;

    /// <summary>What a play scene plays: the stored choice, else the endless queue.</summary>
    public static PlayMode Playing => Stored ?? PlayMode.Endless;

    /// <summary>The stored choice; null when none is stored or the stored text names no mode.</summary>
    public static PlayMode? Stored =>
        Enum.TryParse<PlayMode>(Prefs.GetString(PreferenceKey), ignoreCase: false, out var mode) && Enum.IsDefined(mode) ? mode : null;

    public static void Remember(PlayMode mode) => Prefs.SetString(PreferenceKey, mode.ToString());
}
