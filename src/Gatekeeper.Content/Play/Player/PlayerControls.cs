using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Player;

/// <summary>The player's buttons on the HUD: the pickup's take and throw, the detection's use and tool throw, and the gun's fire control.</summary>
public sealed record PlayerControls(Button Take, Button Throw, Button Use, Button ThrowTool, TouchButton Fire);
