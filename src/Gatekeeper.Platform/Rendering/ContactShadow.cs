using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// A soft dark patch on the ground under its object, where it stands: darkest with the object on
/// the ground, fading out as it rises <see cref="fadeHeight"/> metres above it. Drawn while
/// enabled on an active object.
/// </summary>
public sealed class ContactShadow : Component
{
    /// <summary>Radius of the patch in metres.</summary>
    public float radius = 0.45f;

    /// <summary>Darkness right under the object, 0 (none) to 1 (black).</summary>
    public float strength = 0.55f;

    /// <summary>Height of the ground the patch lies on.</summary>
    public float groundHeight;

    /// <summary>Height above the ground at which the patch has faded out.</summary>
    public float fadeHeight = 1.5f;

    /// <summary>The patch's darkness now: full on the ground, none from <see cref="fadeHeight"/> up.</summary>
    public float darkness => strength * Math.Clamp(1f - (transform.position.Y - groundHeight) / MathF.Max(fadeHeight, 1e-3f), 0f, 1f);

    protected internal override void OnActivate() => RenderRegistry.Of(Engine).ContactShadows.Add(this);

    protected internal override void OnDeactivate() => RenderRegistry.Of(Engine).ContactShadows.Remove(this);
}
