using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Localization;
using Gatekeeper.Game.Shifts;
using Gatekeeper.Platform.Audio;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;
using Gatekeeper.Platform.UI;

namespace Gatekeeper.Content.Play.Tools;

/// <summary>
/// What makes the scanner in the hand useful: while it is held, a ray along the view finds the
/// character in front of it (up to <see cref="reach"/>), and if that character still carries any
/// contraband, hidden or not, by the verdict's own rule (<see cref="CarriedContraband"/>: taken
/// off but not sold still counts; on a working day only a kind banned today), the alert lamp
/// lights, the scanner beeps and its answer beside the lamp reads "HIDDEN CONTRABAND"; a character
/// that carries none reads "CLEAN", and with no character in front the answer is blank. It changes
/// nothing on the character.
/// </summary>
public sealed class ContrabandScanner : Component
{
    public const string HiddenText = "HIDDEN CONTRABAND";
    public const string CleanText = "CLEAN";

    public float reach = 5f;
    public int characterLayers;
    public SceneObject? alertLight;
    public AudioSource? beep;

    /// <summary>The day's rules on a working day: only banned kinds light the lamp. None in the endless game.</summary>
    public DayRules? rules;

    /// <summary>The answer in words, in the language shown.</summary>
    public WorldLabel? answer;

    /// <summary>The character the scanner points at; null when none.</summary>
    public NPC? aimedAt { get; private set; }

    /// <summary>Whether the character the scanner points at carries contraband.</summary>
    public bool detecting { get; private set; }

    protected override void OnFrame()
    {
        var view = Camera.main!.transform;
        var character = Physics.Raycast(view.position, view.forward, out var hit, reach, characterLayers) ? hit.sceneObject.GetComponentInParent<NPC>() : null;
        var aimed = character is not null && character;
        aimedAt = aimed ? character : null;
        detecting = aimed && CarriedContraband.Any(character!, rules);
        alertLight!.SetActive(detecting);
        if (answer) answer!.text = aimed ? LocalizedText.Of(detecting ? HiddenText : CleanText) : string.Empty;
        if (detecting && !beep!.isPlaying) beep.Play();
    }

    protected override void OnDeactivate()
    {
        detecting = false;
        aimedAt = null;
        if (alertLight) alertLight!.SetActive(false);
        if (answer) answer!.text = string.Empty;
    }
}
