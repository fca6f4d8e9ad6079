using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// Text in the world at its object's position, drawn in the plane of the object's local X/Y axes
/// (readable from its −Z side), or turned toward the camera with <see cref="faceCamera"/>.
/// </summary>
public sealed class WorldLabel : Label
{
    [SceneField]
    private float size = 0.25f;

    public bool faceCamera;

    public override float fontSize
    {
        get => size;
        set => size = MathF.Max(0f, value);
    }

    protected internal override void OnActivate() => UIRegistry.Of(Engine).WorldLabels.Add(this);

    protected internal override void OnDeactivate() => UIRegistry.Of(Engine).WorldLabels.Remove(this);
}
