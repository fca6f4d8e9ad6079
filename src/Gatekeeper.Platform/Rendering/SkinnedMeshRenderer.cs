using System.Numerics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// Draws one unit <see cref="PrimitiveShape"/> that rides on a bone of a rig rather than on its
/// own object: a beard on the jaw, hair on the head. With <see cref="rootBone"/> set the shape
/// takes this object's local pose relative to that bone, so the part follows the bone wherever
/// the rig is animated; without one it is placed by its own transform. Drawn while enabled on an
/// active object.
/// </summary>
public sealed class SkinnedMeshRenderer : Component
{
    public PrimitiveShape shape = PrimitiveShape.Box;

    /// <summary>The material it draws with, possibly shared; null draws the default white.</summary>
    public Material? sharedMaterial;

    /// <summary>The bone the shape is posed from; null poses it by its own transform.</summary>
    public Transform? rootBone;

    /// <summary>Where the unit shape is drawn: the local pose on top of the bone's world pose, or the object's own world pose.</summary>
    public Matrix4x4 worldMatrix => rootBone is null ? transform.localToWorldMatrix : transform.localMatrix * rootBone.localToWorldMatrix;

    protected internal override void OnActivate() => RenderRegistry.Of(Engine).SkinnedRenderers.Add(this);

    protected internal override void OnDeactivate() => RenderRegistry.Of(Engine).SkinnedRenderers.Remove(this);
}
