using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>Everything drawn in a frame, in order: the 3D scene, then the interface on top.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly Engine engine;
    private readonly ScenePass scene = new();
    private readonly DebugLinePass debugLines;

    public FrameRenderer(Engine engine)
    {
        this.engine = engine;
        debugLines = new DebugLinePass(engine);
    }

    /// <summary>The debug view of the physics lines (F3).</summary>
    public bool DebugView
    {
        get => debugLines.Visible;
        set => debugLines.Visible = value;
    }

    /// <summary>Reads the player's input into the engine before its frame.</summary>
    public void BeforeTick()
    {
    }

    public void Draw() => scene.Draw(engine, debugLines);

    public void Dispose() => scene.Dispose();
}
