using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// What every text label carries. The game tells the three kinds apart by type:
/// <see cref="LegacyLabel"/>, <see cref="TextLabel"/> (both in a canvas, sized in reference
/// pixels) and <see cref="WorldLabel"/> (in the world, sized in world units).
/// </summary>
public abstract class Label : Component
{
    public string text = string.Empty;

    public Color color = Color.Black;

    public TextAlignment alignment = TextAlignment.MiddleCenter;

    /// <summary>Character height: reference pixels for canvas labels, world units for world labels.</summary>
    public abstract float fontSize { get; set; }
}
