using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Rendering;

/// <summary>A directional light shining along its object's forward axis.</summary>
public sealed class Light : Component
{
    public Color color = Color.White;

    public float intensity = 1f;

    /// <summary>The unit world direction the light travels in.</summary>
    public Vector3 direction => Vector3.Normalize(transform.forward);

    protected internal override void OnActivate() => RenderRegistry.Of(Engine).Lights.Add(this);

    protected internal override void OnDeactivate() => RenderRegistry.Of(Engine).Lights.Remove(this);
}
