using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Rendering;

/// <summary>
/// Draws one unit <see cref="PrimitiveShape"/> with the object's world transform, so the
/// object's scale is the shape's size. Drawn while enabled on an active object.
/// </summary>
public sealed class PrimitiveRenderer : Component
{
    public PrimitiveShape shape = PrimitiveShape.Box;

    /// <summary>Whether the shape blocks the sun's light from what lies behind it.</summary>
    public bool castShadows = true;

    /// <summary>Distant scenery, which the lowest graphics preset leaves out to spare the drawing.</summary>
    public bool farDetail;

    /// <summary>The material as assigned, possibly shared with other renderers; null draws the default white.</summary>
    public Material? sharedMaterial;

    private bool ownsMaterial;

    /// <summary>
    /// This renderer's own material. The first read copies the shared material (or a default
    /// white one) so changes touch this renderer only; assigning one makes that instance this
    /// renderer's own, and it may be handed to other renderers to share it on purpose.
    /// </summary>
    public Material material
    {
        get
        {
            if (!ownsMaterial || sharedMaterial is null)
            {
                sharedMaterial = sharedMaterial is null ? new Material("Default", Mathematics.Color.White) : new Material(sharedMaterial);
                ownsMaterial = true;
            }
            return sharedMaterial;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            sharedMaterial = value;
            ownsMaterial = true;
        }
    }

    protected internal override void OnActivate() => RenderRegistry.Of(Engine).Renderers.Add(this);

    protected internal override void OnDeactivate() => RenderRegistry.Of(Engine).Renderers.Remove(this);
}
