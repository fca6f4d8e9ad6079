using System.Numerics;

namespace Gatekeeper.Platform.UI;

/// <summary>A rectangle in screen pixels: origin at the top-left corner of the surface, y growing downward.</summary>
public readonly record struct ScreenRect(float x, float y, float width, float height)
{
    public float xMax => x + width;

    public float yMax => y + height;

    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    /// <summary>Whether the point lies inside; the left and top edges count, the right and bottom ones do not.</summary>
    public bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;
}
