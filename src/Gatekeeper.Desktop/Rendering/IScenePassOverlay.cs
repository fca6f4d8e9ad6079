using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>Extra drawing inside the 3D view of the scene pass (debug lines).</summary>
public interface IScenePassOverlay
{
    /// <summary>Whether there may be anything to draw this frame; a view with nothing in it can be kept from the last frame.</summary>
    bool HasContent { get; }

    void DrawInView(Camera camera);
}
