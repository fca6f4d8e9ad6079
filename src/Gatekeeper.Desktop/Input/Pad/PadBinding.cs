namespace Gatekeeper.Desktop.Input.Pad;

/// <summary>A pad button that presses a gesture of the gesture table; <paramref name="InMenus"/>: also while the pad works a menu.</summary>
public readonly record struct PadBinding(PadButtons Button, string Gesture, bool InMenus = false);
