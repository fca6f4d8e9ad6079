using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Building;

/// <summary>
/// Items the player's aim finds: on the layer the aim queries, with an outline that stays off
/// until the item is aimed at, and a box collider the aim hits.
/// </summary>
public static class AimTargets
{
    /// <summary>Makes <paramref name="item"/> a target on <paramref name="layer"/>, its box around the model drawn under it.</summary>
    public static void AroundModel(SceneObject item, int layer) => Boxed(item, layer, RendererBounds.Of(item));

    /// <summary>Makes <paramref name="item"/> a target on <paramref name="layer"/> with the box <paramref name="box"/> in its own space.</summary>
    public static void Boxed(SceneObject item, int layer, RendererBounds box)
    {
        item.layer = layer;
        item.AddComponent<Outline>().enabled = false;
        var collider = item.AddComponent<BoxCollider>();
        collider.center = box.Center;
        collider.size = box.Size;
    }
}
