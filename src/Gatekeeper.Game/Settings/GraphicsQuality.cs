namespace Gatekeeper.Game.Settings;

/// <summary>
/// What the window draws with: the antialiasing, the sun's shadow map size (0: no shadows), the
/// share of the window's size the 3D view is drawn at (the interface is always at full size),
/// whether frames wait for the display, and the most frames a second (0: no cap).
/// <see cref="FarDetail"/> is whether the scenery past the checkpoint's near ground is drawn.
/// </summary>
public readonly record struct GraphicsQuality(Antialiasing Antialiasing, int ShadowSize, float RenderScale, bool VSync, int FrameCap, bool FarDetail)
{
    /// <summary>The multisampled buffer's samples a pixel; 0 without one.</summary>
    public int Samples => Antialiasing switch { Antialiasing.Multisample2 => 2, Antialiasing.Multisample4 => 4, _ => 0 };
}
