using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>Extra drawing inside the 3D view of the scene pass (debug lines).</summary>
public interface IScenePassOverlay
{
    void DrawInView(Camera camera);
}
