using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.UI;

/// <summary>
/// Settings for a whole UI subtree: its opacity, whether its controls respond, and whether it
/// takes the pointer at all. Nested groups combine: alphas multiply, and any group that turns
/// interaction or raycasts off turns them off below it. A disabled group has no effect.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;

    public bool interactable = true;

    /// <summary>False lets the pointer pass through the subtree to what lies below.</summary>
    public bool blocksRaycasts = true;

    /// <summary>The product of the enabled groups' alphas at and above <paramref name="node"/>, clamped to 0..1.</summary>
    public static float EffectiveAlpha(SceneObject node)
    {
        var result = 1f;
        for (var t = node.transform; t is not null; t = t.parent)
        {
            var group = t.sceneObject.GetComponent<CanvasGroup>();
            if (group is not null && group.enabled) result *= Math.Clamp(group.alpha, 0f, 1f);
        }
        return result;
    }

    /// <summary>False when an enabled group at or above <paramref name="node"/> turns interaction off.</summary>
    public static bool AllowsInteraction(SceneObject node)
    {
        for (var t = node.transform; t is not null; t = t.parent)
        {
            var group = t.sceneObject.GetComponent<CanvasGroup>();
            if (group is not null && group.enabled && !group.interactable) return false;
        }
        return true;
    }
}
