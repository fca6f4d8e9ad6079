using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>The debug view (F3): the physics debug lines drawn over the scene, not hidden by it.</summary>
public sealed class DebugLinePass(Engine engine) : IScenePassOverlay
{
    public bool Visible { get; set; }

    public void DrawInView(Camera camera)
    {
        if (!Visible) return;
        var lines = engine.TryGetSystem<DebugLines>();
        if (lines is null) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        foreach (var line in lines.Current) Raylib.DrawLine3D(line.start, line.end, line.color.ToBytes());
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
    }
}
