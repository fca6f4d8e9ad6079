using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// What makes the scanner in the hand useful: while it is held, a ray along the view finds the
/// character in front of it (up to <see cref="reach"/>), and if that character still carries any
/// contraband, hidden or not, the alert lamp lights and the scanner beeps. Contraband taken off
/// or sold no longer counts, nor, on a working day, a kind permitted today. It changes nothing on the character.
/// </summary>
public sealed class ContrabandScanner : Component
{
    public float reach = 5f;
    public int characterLayers;
    public SceneObject? alertLight;
    public AudioSource? beep;

    /// <summary>The day's rules on a working day: only banned kinds light the lamp. None in the endless game.</summary>
    public DayRules? rules;

    /// <summary>The character the scanner points at; null when none.</summary>
    public NPC? aimedAt { get; private set; }

    /// <summary>Whether the character the scanner points at carries contraband.</summary>
    public bool detecting { get; private set; }

    protected override void OnFrame()
    {
        var view = Camera.main!.transform;
        aimedAt = Physics.Raycast(view.position, view.forward, out var hit, reach, characterLayers)
            && hit.sceneObject.GetComponentInParent<NPC>() is { } character && character ? character : null;
        detecting = aimedAt is not null && Carries(aimedAt, rules);
        alertLight!.SetActive(detecting);
        if (detecting && !beep!.isPlaying) beep.Play();
    }

    protected override void OnDeactivate()
    {
        detecting = false;
        aimedAt = null;
        if (alertLight) alertLight!.SetActive(false);
    }

    /// <summary>Whether <paramref name="character"/> still carries contraband banned today (only what can be seen, when <paramref name="visibleOnly"/>).</summary>
    public static bool Carries(NPC character, DayRules? rules, bool visibleOnly = false)
    {
        var items = character.illegalItems;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item && (!visibleOnly || item.sceneObject.activeInHierarchy) && item.transform.root == character.transform && (rules is null || rules.Counts(item!))) return true;
        }
        return false;
    }
}
