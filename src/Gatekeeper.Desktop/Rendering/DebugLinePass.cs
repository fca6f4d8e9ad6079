using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Raylib_cs;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>The debug view (F3): while the engine's debug view is on, its debug lines drawn over the scene, not hidden by it.</summary>
public sealed class DebugLinePass(Engine engine) : IScenePassOverlay
{
    public bool HasContent => engine.TryGetSystem<DebugLines>() is { viewOn: true };

    public void DrawInView(Camera camera)
    {
        var lines = engine.TryGetSystem<DebugLines>();
        if (lines is null || !lines.viewOn) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            Raylib.DrawLine3D(line.start, line.end, line.color.ToBytes());
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
    }
}
