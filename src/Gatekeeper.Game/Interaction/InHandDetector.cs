using System.Numerics;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// Base of the tools held in the hand that look for a target in front of them: the cast settings
/// are set in the scene. <see cref="DetectObject"/> finds the character the view is on within
/// <c>castDistance</c> (a sphere of <c>castRadius</c> swept along the view over <c>targetLayer</c>);
/// what a tool does with it is its own.
/// </summary>
public abstract class InHandDetector : Component
{
#pragma warning disable CS0649 // Set in the scene.
    [SceneField] private float castRadius;
    [SceneField] private float castDistance;
    [SceneField] private int targetLayer;
#pragma warning restore CS0649
#pragma warning disable CS0169 // Set in the scene; nothing reads them.
    [SceneField] private string? targetTag;
    [SceneField] private float offsetY;
    [SceneField] private float offsetX;
#pragma warning restore CS0169

    /// <summary>The character the last <see cref="DetectObject"/> found in front of the tool, or null.</summary>
    public NPC? target { get; private set; }

    /// <summary>Where the cast met <see cref="target"/>, and the part of it that it met.</summary>
    public Vector3 targetPoint { get; private set; }

    public SceneObject? targetPart { get; private set; }

    public void DetectObject()
    {
        target = null;
        if (castDistance <= 0f || Camera.main is not { } camera) return;
        var view = new Ray(camera.transform.position, camera.transform.forward);
        var hit = castRadius > 0f
            ? Physics.SphereCast(view, castRadius, out var found, castDistance, targetLayer)
            : Physics.Raycast(view, out found, castDistance, targetLayer);
        if (!hit || found.sceneObject.GetComponentInParent<NPC>() is not { } character || !character) return;
        target = character;
        targetPoint = found.point;
        targetPart = found.sceneObject;
    }
}
