using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Building;

/// <summary>
/// The box around every primitive drawn under an object (switched off ones included), in that
/// object's own space: what a collider covers so an aim can hit the model. Thin models get a
/// minimum thickness, so a blade seen edge-on is still hit.
/// </summary>
public readonly record struct RendererBounds(Vector3 Center, Vector3 Size)
{
    public const float MinimumExtent = 0.04f;

    public static RendererBounds Of(SceneObject model)
    {
        var renderers = model.GetComponentsInChildren<PrimitiveRenderer>(includeInactive: true);
        if (renderers.Length == 0) throw new ArgumentException($"'{model.name}' draws nothing to bound.", nameof(model));
        Matrix4x4.Invert(model.transform.localToWorldMatrix, out var toModel);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in renderers)
        {
            var toModelSpace = renderer.transform.localToWorldMatrix * toModel;
            var half = HalfExtents(renderer.shape);
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
                var point = Vector3.Transform(local, toModelSpace);
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
        }
        return new RendererBounds((min + max) * 0.5f, Vector3.Max(max - min, new Vector3(MinimumExtent)));
    }

    private static Vector3 HalfExtents(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Capsule => new Vector3(0.25f, 0.5f, 0.25f),
        PrimitiveShape.Plane => new Vector3(0.5f, 0f, 0.5f),
        _ => new Vector3(0.5f),
    };
}
