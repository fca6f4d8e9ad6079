using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// The one rule of what the crosshair is on, which the pickup and the detection share: the first
/// collider the ray through the crosshair meets on the aim layers, classed by what it carries.
/// </summary>
public static class CrosshairAim
{
    public enum Kind
    {
        /// <summary>A collider without an item, or on neither hand's layers: nothing aimable.</summary>
        None,

        /// <summary>A wearable or contraband on the pickup's layers: what TAKE takes.</summary>
        Prop,

        /// <summary>A tool, stamp or shop button on the detection's layers: what USE uses.</summary>
        Usable,
    }

    /// <summary>What the hit collider is to the two hands, contraband first as the pickup has it.</summary>
    public static Kind Classify(RaycastHit hit, int usableLayers, int propLayers)
    {
        var owner = hit.sceneObject;
        var layer = 1 << owner.layer;
        if ((layer & propLayers) != 0 && (owner.GetComponent<IllegalItem>() || owner.GetComponent<Interactible>())) return Kind.Prop;
        if ((layer & usableLayers) != 0 && owner.GetComponent<Interactible>()) return Kind.Usable;
        return Kind.None;
    }
}
