using System.Collections;
using System.Numerics;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Content.Play.Tools;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Content.Development.Autoplay;

/// <summary>
/// The bot's work with the booth's tools and stamps, through the player's controls: the scanner
/// taken from where it lies, pointed at the character and read by its lamp, then thrown back
/// toward the rack; a stamp pressed with USE and the verdict awaited; the automatic gun taken,
/// carried to the counter, fired at the character until it falls, and thrown down onto its spot.
/// </summary>
internal sealed class BotTools(BotMoves moves)
{
    /// <summary>Seconds the scanner is held on the character before its lamp is read.</summary>
    public const float ScanSeconds = 0.3f;

    /// <summary>From this far off the character, on the line to the inspector's corner, the gun reaches it through the window.</summary>
    public const float ShootingDistance = 2.2f;

    private const float VerdictSeconds = 3f;
    private const float FireSeconds = 1.5f;
    private const float GoneSeconds = 1f;

    // The hold point of a tool in the hand, roughly, for the throw's aim.
    private const float ToolHoldDistance = 0.5f;

    /// <summary>
    /// Where the bot throws each tool down, on the floor in front of the inspector's corner: the
    /// scanner toward the rack, the gun toward the window, so far apart that the detection's wide
    /// sphere, aimed at one, never meets the other first.
    /// </summary>
    public static readonly Vector3 ScannerLanding = InspectorPlayer.Position + new Vector3(0f, 0f, -1.2f);

    public static readonly Vector3 GunLanding = InspectorPlayer.Position + new Vector3(-1.2f, 0f, 0f);

    /// <summary>Where any other tool taken by mistake goes, between the two.</summary>
    public static readonly Vector3 OtherLanding = InspectorPlayer.Position + new Vector3(-0.85f, 0f, -0.85f);

    private BotHands Hands => moves.Hands;

    // The last take brought the tool asked for into the hand.
    private bool took;

    /// <summary>Whether the last scan lit the scanner's lamp.</summary>
    public bool Lit { get; private set; }

    /// <summary>Whether the last step did what it was for: scanned, stamped, shot.</summary>
    public bool Succeeded { get; private set; }

    /// <summary>Tools taken into the hand.</summary>
    public int ToolsUsed { get; private set; }

    public int Stamps { get; private set; }

    public int Shots { get; private set; }

    /// <summary>Points the scanner at <paramref name="character"/>; <see cref="Lit"/> says whether it lit.</summary>
    public IEnumerator Scan(NPC character)
    {
        Succeeded = false;
        Lit = false;
        yield return Take(ToolRack.ScannerName);
        if (!took)
        {
            yield return PutBack();
            yield break;
        }
        var lamp = Hands.InHand!.GetComponent<ContrabandScanner>();
        yield return moves.Face(Torso(character));
        var until = Time.time + ScanSeconds;
        while (moves.Succeeded && character && Time.time <= until)
        {
            Lit |= lamp && lamp!.alertLight is { } light && light.activeSelf;
            yield return null;
        }
        Succeeded = moves.Succeeded && character;
        yield return PutBack();
    }

    /// <summary>Stamps the current character with the approve or reject stamp and waits for the verdict.</summary>
    public IEnumerator Stamp(NPC character, bool approve)
    {
        Succeeded = false;
        if (SceneObject.Find(approve ? CounterStamps.ApproveName : CounterStamps.RejectName)?.GetComponent<Interactible>() is not { } stamp) yield break;
        yield return moves.Use(stamp);
        if (!moves.Succeeded) yield break;
        Stamps++;
        var deadline = Time.time + VerdictSeconds;
        while (character && !character.isApproved && !character.isRejected && Time.time <= deadline) yield return null;
        // Back on the table once the verdict has fallen.
        while (!Hands.Free && Time.time <= deadline) yield return null;
        Succeeded = character && (approve ? character.isApproved : character.isRejected);
    }

    /// <summary>Takes the gun, walks to the counter and fires at <paramref name="character"/> until it falls; then walks back and puts the gun back.</summary>
    public IEnumerator Shoot(NPC character)
    {
        Succeeded = false;
        yield return Take(ToolRack.AutoGunName);
        if (!took)
        {
            yield return PutBack();
            yield break;
        }
        var torso = Torso(character);
        var toCorner = InspectorPlayer.Position - character.transform.position;
        toCorner.Y = 0f;
        var spot = character.transform.position + Vector3.Normalize(toCorner) * ShootingDistance;
        spot.Y = InspectorPlayer.Position.Y;
        yield return moves.WalkTo(spot, torso);
        yield return moves.Face(torso);
        yield return moves.Uncovered();
        var deadline = Time.time + FireSeconds;
        while (character && !character.isRejected && Time.time <= deadline && Hands.HoldFire(held: true)) yield return null;
        Hands.HoldFire(held: false);
        deadline = Time.time + GoneSeconds;
        while (character && !character.isRejected && Time.time <= deadline) yield return null;
        Succeeded = !character || character.isRejected;
        if (Succeeded) Shots++;
        yield return moves.WalkTo(InspectorPlayer.Position, ToolRack.BoardCentre);
        yield return PutBack();
    }

    // Takes the tool named so from wherever it lies (the rack, or where it fell).
    private IEnumerator Take(string toolName)
    {
        took = false;
        if (SceneObject.Find(toolName)?.GetComponent<Interactible>() is not { } tool) yield break;
        yield return moves.Use(tool);
        took = moves.Succeeded && Hands.InHand is { } held && held.name == toolName + InHandTools.NameSuffix;
        if (took) ToolsUsed++;
    }

    // The held tool is thrown down onto its own spot on the floor.
    private IEnumerator PutBack()
    {
        if (Hands.InHand is not { } held) yield break;
        var landing = held.name == ToolRack.ScannerName + InHandTools.NameSuffix ? ScannerLanding
            : held.name == ToolRack.AutoGunName + InHandTools.NameSuffix ? GunLanding : OtherLanding;
        var speed = DetectionSystem.ToolThrowForce * Time.fixedDeltaTime / ToolMass();
        yield return moves.ThrowAt(landing, speed, ToolHoldDistance);
    }

    private float ToolMass() => Hands.Detection!.Target is { } tool && tool.GetComponent<PhysicsBody>() is { } body ? body.mass : 1f;

    /// <summary>The middle of a character's body, where the scanner and the gun aim.</summary>
    public static Vector3 Torso(NPC character) => character.transform.position + new Vector3(0f, 1.1f, 0f);
}
