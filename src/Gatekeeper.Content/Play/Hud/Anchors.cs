using System.Numerics;

namespace Gatekeeper.Content.Play.Hud;

/// <summary>Points of a parent rect that screen elements are anchored at: (0, 0) is its top-left corner, (1, 1) its bottom-right.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = Vector2.Zero;
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);
    public static readonly Vector2 BottomRight = Vector2.One;
}
