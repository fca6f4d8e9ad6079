using System.Numerics;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// One input of a recorded frame. <see cref="Value"/> is the point, stick value, look movement or
/// size (width, height); <see cref="Name"/> a touch button's name; <see cref="Path"/> a clicked
/// button's place in the scene (<see cref="ButtonPaths"/>); <see cref="On"/> a button's, the pause's
/// or the debug view's new state.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Value = default, string? Name = null, bool On = false, ButtonPath? Path = null);
