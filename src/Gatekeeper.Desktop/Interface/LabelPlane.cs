using System.Numerics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Desktop.Interface;

/// <summary>
/// Where a world label's text lies: at its object's position, running along <see cref="Right"/>
/// with its lines stacked along <see cref="Up"/>. The text is printed on the side its object's −Z
/// axis points to, so it reads correctly to a viewer looking along the object's forward (+Z),
/// as a camera with the same rotation would; from behind it is not drawn. A label that faces the
/// camera takes the camera's rotation and so lies parallel to the screen, upright.
/// The object's scale is not applied: the font size is already in world units.
/// </summary>
public readonly record struct LabelPlane(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    public static LabelPlane Of(WorldLabel label, Camera camera)
    {
        var rotation = label.faceCamera ? camera.transform.rotation : label.transform.rotation;
        return new LabelPlane(label.transform.position, Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation));
    }

    /// <summary>The world point at (<paramref name="x"/>, <paramref name="y"/>) in the plane.</summary>
    public Vector3 At(float x, float y) => Origin + Right * x + Up * y;
}
