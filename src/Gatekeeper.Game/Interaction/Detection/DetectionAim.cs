using System.Numerics;
using Gatekeeper.Game.EconomyUi;
using Gatekeeper.Platform.Display;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Interaction.Detection;

/// <summary>
/// The detection's aim and highlight: which usable item lies in reach through the screen centre,
/// its outline, and the HUD's pick button shown while one is found and both hands are free.
/// </summary>
internal sealed class DetectionAim(DetectionSystem owner)
{
    /// <summary>
    /// One frame of the detection. What the crosshair is on comes first: the ray through it finds
    /// the first aimable in reach, a usable item (the target) or one of the pickup's props (no
    /// target: the prop is the pickup's). Only where the ray finds no aimable does the sphere cast
    /// look for a near miss, and a stamp is never found that way. A find in reach, with both hands
    /// free, records its usable item and moves the highlight and the pick button to it; no find,
    /// or a busy hand, switches them off and, with nothing in the hand, forgets the target.
    /// </summary>
    public void Frame()
    {
        owner.ray = owner.mainCamera!.ScreenPointToRay(new Vector2(Screen.width * 0.5f, Screen.height * 0.5f));
        owner.hitDetected = Find();
        if (owner.hitDetected && owner.canPick && owner.pickUp!.can_Pick)
        {
            owner.target = owner.hit.sceneObject.GetComponent<Interactible>();
            if (owner.target && owner.target != owner.previousTarget) MoveHighlightTo(owner.target!);
            return;
        }
        if (owner.previousTarget)
        {
            if (owner.previousTarget!._outline) owner.previousTarget._outline!.enabled = false;
            owner.previousTarget = null;
            UIManager.Instance.actionPickButton.sceneObject.SetActive(false);
        }
        if (!owner.ActiveGun) owner.target = null;
    }

    /// <summary>Clears the highlight and what was detected.</summary>
    public void Reset()
    {
        if (owner.previousTarget && owner.previousTarget!.GetComponent<Outline>() is { } outline) outline.enabled = false;
        owner.target = null;
        owner.previousTarget = null;
        owner.hitDetected = false;
        Log.Info(DetectionSystem.ResetLine);
    }

    // The crosshair ray first, the sphere cast as its fallback; true when the hit in owner.hit counts.
    private bool Find()
    {
        var pickup = owner.pickUp!;
        var reach = MathF.Max(owner.maxDistance, pickup.distance);
        if (Physics.Raycast(owner.ray, out var first, reach, owner.layerMask | pickup.Pick_Layer))
        {
            switch (CrosshairAim.Classify(first, owner.layerMask, pickup.Pick_Layer))
            {
                case CrosshairAim.Kind.Prop when first.distance <= pickup.distance:
                    return false;
                case CrosshairAim.Kind.Usable when first.distance <= owner.maxDistance:
                    owner.hit = first;
                    return true;
            }
        }
        if (!Physics.SphereCast(owner.ray, owner.sphereRadius, out owner.hit, owner.maxDistance, owner.layerMask)) return false;
        return !StampSequence.IsStamp(owner.hit.sceneObject.GetComponent<Interactible>());
    }

    private void MoveHighlightTo(Interactible found)
    {
        if (owner.previousTarget && owner.previousTarget!._outline) owner.previousTarget._outline!.enabled = false;
        if (found._outline) found._outline!.enabled = true;
        UIManager.Instance.actionPickButton.sceneObject.SetActive(true);
        owner.previousTarget = found;
    }
}
