using System.Numerics;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>What the lit program needs of a frame: the camera's view and projection, the sun, the ambient and the haze.</summary>
public readonly record struct SceneView(
    Matrix4x4 ViewProjection,
    Vector3 Eye,
    Vector3 LightDirection,
    Vector3 LightColor,
    Vector3 Ambient,
    Vector3 HazeColor,
    Vector2 HazeRange);
