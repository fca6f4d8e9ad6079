using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// Highlights its object: while enabled on an active object, the renderers on the object and
/// its active descendants are drawn with an outline of this colour and width.
/// </summary>
public sealed class Outline : Component
{
    public Color color = new(1f, 0.6f, 0f);

    /// <summary>Thickness of the outline in pixels.</summary>
    public float width = 4f;

    /// <summary>Fills <paramref name="results"/> with the active, enabled renderers this outline covers.</summary>
    public void GetRenderers(List<PrimitiveRenderer> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        sceneObject.CollectInChildren(results, includeInactive: false);
        for (var i = results.Count - 1; i >= 0; i--)
        {
            if (!results[i].isActiveAndEnabled) results.RemoveAt(i);
        }
    }

    protected internal override void OnActivate() => RenderRegistry.Of(Engine).Outlines.Add(this);

    protected internal override void OnDeactivate() => RenderRegistry.Of(Engine).Outlines.Remove(this);
}
