using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Hud;

/// <summary>What <see cref="PlayHud.Build"/> made that other builders wire to: the HUD's manager and the pause panel's buttons.</summary>
public sealed record HudParts(UIManager Hud, Button Resume, Button Home, Button Restart);
