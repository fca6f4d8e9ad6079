using System.Numerics;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// Where a world canvas lies: its canvas pixel (x, y) is the world point
/// <see cref="Origin"/> + <see cref="Right"/> × x + <see cref="Down"/> × y, and it is printed on
/// the side <see cref="Normal"/> points to (its object's −Z), so it reads left to right and
/// upright to a viewer on that side; from behind it is not drawn.
/// </summary>
public readonly record struct CanvasPlane(Vector3 Origin, Vector3 Right, Vector3 Down, Vector3 Normal)
{
    public static CanvasPlane Of(Canvas canvas)
    {
        var origin = canvas.CanvasToWorld(Vector2.Zero);
        return new CanvasPlane(origin, canvas.CanvasToWorld(Vector2.UnitX) - origin, canvas.CanvasToWorld(Vector2.UnitY) - origin, -canvas.transform.forward);
    }

    public Vector3 At(float x, float y) => Origin + Right * x + Down * y;

    /// <summary>Whether <paramref name="eye"/> is on the printed side.</summary>
    public bool IsSeenFrom(Vector3 eye) => Vector3.Dot(Normal, eye - Origin) > 0f;

    /// <summary>
    /// The plane a label's text is laid in, in canvas pixels: anchored at the corner, edge middle or
    /// centre of <paramref name="rect"/> that <paramref name="alignment"/> picks, as the screen text is placed.
    /// </summary>
    public LabelPlane TextPlane(ScreenRect rect, TextAlignment alignment)
    {
        var x = ((int)alignment % 3) switch
        {
            0 => rect.x,
            1 => rect.center.X,
            _ => rect.xMax,
        };
        var y = ((int)alignment / 3) switch
        {
            0 => rect.y,
            1 => rect.center.Y,
            _ => rect.yMax,
        };
        return new LabelPlane(At(x, y), Right, -Down);
    }
}
