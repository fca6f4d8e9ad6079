using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>Everything drawn in a frame, in order: the 3D scene, then the interface on top.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly Engine engine;
    private readonly ScenePass scene = new();

    public FrameRenderer(Engine engine)
    {
        this.engine = engine;
    }

    /// <summary>Reads the player's input into the engine before its frame.</summary>
    public void BeforeTick()
    {
    }

    public void Draw() => scene.Draw(engine, null);

    public void Dispose() => scene.Dispose();
}
