using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Interaction;

/// <summary>A grenade prop: it carries its blast settings but never explodes, and the pickup never takes it.</summary>
public class Grenade : Pickable, SellableItem
{
    public int index;
#pragma warning disable CS0169 // Set in the scene; nothing reads them.
    [SceneField] private int price;
    [SceneField] private SceneObject? particleBlast;
    [SceneField] private float blastRadius;
    [SceneField] private float blastForce;
#pragma warning restore CS0169
    public Outline? _outline;

    public virtual void SellItem()
    {
    }

    protected override void OnFirstFrame()
    {
        if (_outline == null) _outline = GetComponent<Outline>();
    }
}
