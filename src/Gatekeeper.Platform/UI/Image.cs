using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.UI;

/// <summary>A coloured rectangle of the UI; filled images show only a part of it, from 0 to 1.</summary>
public sealed class Image : Component
{
    public Color color = Color.White;

    public ImageType type;

    public FillMethod fillMethod;

    public int fillOrigin;

    /// <summary>Direction of a radial sweep.</summary>
    public bool fillClockwise = true;

    /// <summary>False lets the pointer pass through this image.</summary>
    public bool raycastTarget = true;

    [SceneField]
    private float fill = 1f;

    /// <summary>The shown part of a filled image, clamped to 0..1 (NaN reads as 0).</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
