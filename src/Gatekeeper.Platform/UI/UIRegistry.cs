using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// The UI the renderer draws and the pointer searches: every canvas and world label enabled on
/// an active object, kept current as they activate and deactivate.
/// </summary>
public sealed class UIRegistry
{
    private readonly List<Canvas> drawOrder = [];
    private readonly List<Canvas> worldCanvases = [];

    /// <summary>Every active canvas, nested ones included, in activation order.</summary>
    public ActiveRoster<Canvas> Canvases { get; } = new(keepOrder: true);

    public ActiveRoster<WorldLabel> WorldLabels { get; } = new();

    /// <summary>The engine's registry, made on first use.</summary>
    public static UIRegistry Of(Engine engine) => engine.GetSystem(static _ => new UIRegistry());

    /// <summary>
    /// The active root screen canvases, bottom first: ascending sorting order, and activation order
    /// among equal orders. The list is reused by the next call; allocation-free once grown.
    /// </summary>
    public IReadOnlyList<Canvas> GetRootCanvasesInDrawOrder()
    {
        drawOrder.Clear();
        for (var i = 0; i < Canvases.Count; i++)
        {
            var canvas = Canvases[i];
            if (canvas.isWorldSpace || !canvas.isRootCanvas) continue;
            var at = drawOrder.Count;
            while (at > 0 && drawOrder[at - 1].sortingOrder > canvas.sortingOrder) at--;
            drawOrder.Insert(at, canvas);
        }
        return drawOrder;
    }

    /// <summary>The active root world Canvases in activation order; the list is reused by the next call.</summary>
    public IReadOnlyList<Canvas> GetWorldCanvases()
    {
        worldCanvases.Clear();
        for (var i = 0; i < Canvases.Count; i++)
        {
            var canvas = Canvases[i];
            if (canvas.isWorldSpace && canvas.isRootCanvas) worldCanvases.Add(canvas);
        }
        return worldCanvases;
    }

    internal void Add(Canvas canvas) => Canvases.Add(canvas);

    internal void Remove(Canvas canvas) => Canvases.Remove(canvas);
}
