/*
 * Holds the palette that PlayHud, HudWidgets and FigureRows draw with, so changing one value
 * recolours each element using it.
 */
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Play.Hud;

/// <summary>The colours every screen of the game shares: panels, text, money, and the verdict and action colours.</summary>
public static class HudColors
{
    public static readonly Color Backing = new(0.06f, 0.07f, 0.1f, 0.72f);
    /// <summary>
    /// At alpha 0.6 the game shows through an open panel; presses are stopped by the raycastTarget
    /// that HudWidgets.Blocker sets, not by this tint.
    /// </summary>
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Window = new(0.09f, 0.1f, 0.13f, 0.96f);
    public static readonly Color Night = new(0.07f, 0.09f, 0.13f);
    public static readonly Color Raised = new(0.14f, 0.16f, 0.22f);
    public static readonly Color Gold = new(0.98f, 0.78f, 0.2f);
    public static readonly Color Ink = new(0.95f, 0.96f, 0.92f);
    public static readonly Color Muted = new(0.66f, 0.7f, 0.78f);
    public static readonly Color Track = new(0.22f, 0.24f, 0.3f);
    /// <summary>
    /// Also colours the resume, get-cash and watch-video buttons, so a change reaches beyond the
    /// verdict marks.
    /// </summary>
    public static readonly Color ApproveGreen = new(0.16f, 0.66f, 0.28f);
    public static readonly Color RejectRed = new(0.8f, 0.16f, 0.14f);
    public static readonly Color ActionBlue = new(0.2f, 0.45f, 0.85f);
    public static readonly Color RestartOrange = new(0.9f, 0.5f, 0.12f);
    public static readonly Color LinkBlue = new(0.55f, 0.75f, 1f);
}
