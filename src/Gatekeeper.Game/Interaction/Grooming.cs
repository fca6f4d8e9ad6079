using System.Numerics;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Game.Interaction;

/// <summary>
/// What the grooming tools do to a character's looks, and only to its looks: what it carries and
/// how a verdict is judged never change. The trimmer shortens the hair, or the beard when it is
/// used below the mouth; the beard spray recolours the beard.
/// </summary>
public static class Grooming
{
    /// <summary>How short a trimmed hair or beard gets, as a part of its length.</summary>
    public const float ShortestLength = 0.4f;

    /// <summary>Length trimmed per second of use.</summary>
    public const float TrimPerSecond = 0.5f;

    /// <summary>Seconds of spraying that take a beard all the way to the dye's colour.</summary>
    public const float DyeSeconds = 1f;

    // Below this height in the head's own units (its centre is 0) the trimmer is on the beard.
    private const float MouthLine = -0.04f;

    /// <summary>Shortens what the trimmer at <paramref name="point"/> is on, by <paramref name="seconds"/> of use; true if anything grew shorter.</summary>
    public static bool Trim(NPC character, Vector3 point, float seconds)
    {
        var looks = character.GetComponent<CharacterMaker>();
        if (!looks) return false;
        var onBeard = character.headPos && character.headPos!.transform.InverseTransformPoint(point).Y < MouthLine;
        var trimmed = onBeard ? looks!.ShownBeard ?? looks.ShownHair : looks!.ShownHair ?? looks.ShownBeard;
        if (!trimmed) return false;
        var scale = trimmed!.transform.localScale;
        if (scale.Y <= ShortestLength) return false;
        trimmed.transform.localScale = scale with { Y = MathF.Max(ShortestLength, scale.Y - TrimPerSecond * seconds) };
        return true;
    }

    /// <summary>Takes the beard's colour toward <paramref name="dye"/> by <paramref name="seconds"/> of spraying; false without a beard.</summary>
    public static bool Dye(NPC character, Color dye, float seconds)
    {
        var beard = character.GetComponent<CharacterMaker>()?.ShownBeard;
        if (!beard) return false;
        var step = Math.Clamp(seconds / DyeSeconds, 0f, 1f);
        // A beard is its pieces, one level down.
        var pieces = beard!.transform;
        for (var i = 0; i < pieces.childCount; i++)
        {
            if (pieces.GetChild(i).sceneObject.GetComponent<PrimitiveRenderer>() is { } piece && piece) piece.material.color = Color.Lerp(piece.material.color, dye, step);
        }
        return true;
    }
}
