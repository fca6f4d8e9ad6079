namespace Gatekeeper.Game.Settings;

/// <summary>
/// A gesture that keys can be bound to: <see cref="Name"/> is how the preference file knows it,
/// <see cref="Label"/> its English caption (a key of the localization table), and
/// <see cref="Defaults"/> the key codes it has until the player rebinds it (none: only the mouse
/// or the pad does it).
/// </summary>
public sealed record GestureKeys(string Name, string Label, IReadOnlyList<int> Defaults);
