using System.Numerics;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Content.Play.Booth;

/// <summary>
/// Where the booth stands, in metres: beside the lane (+X of it), its front wall facing the
/// checkpoint with a long window over the counter that also shows the queue waiting toward the
/// near end, and the rules board on the near side wall's inner face, where the inspector
/// behind the counter sees it beside the window.
/// </summary>
public static class BoothLayout
{
    public const float FrontX = 1f;
    public const float BackX = 3.8f;
    public const float NearZ = 1.8f;
    public const float FarZ = 5.8f;
    public const float Wall = 0.1f;
    public const float Height = 2.6f;

    /// <summary>The inner face of the near side wall, where the board hangs.</summary>
    public const float InnerNearZ = NearZ + Wall * 0.5f;

    /// <summary>The window runs from the near wall, so the inspector sees the queue waiting toward that end.</summary>
    public const float WindowNearZ = InnerNearZ;
    public const float WindowFarZ = 5.45f;

    /// <summary>
    /// The window opens right above the counter, low enough that what a character at the
    /// checkpoint holds in its hands or pockets shows through it from the inspector's corner.
    /// </summary>
    public const float WindowBottom = CounterHeight;
    public const float WindowTop = 2.15f;

    public const float CounterHeight = 0.75f;
    public const float CounterDepth = 0.6f;

    /// <summary>The inner face of the front wall, where the counter stands.</summary>
    public const float InnerFrontX = FrontX + Wall * 0.5f;

    public static readonly Vector2 BoardSize = new(1.2f, 1.4f);

    /// <summary>How far the board's face stands off the wall: its frame lies behind the face.</summary>
    public const float BoardStandOff = 0.04f;

    /// <summary>The middle of the board's face, on the near wall past the counter's end.</summary>
    public static readonly Vector3 BoardCentre = new(2.4f, 1.5f, InnerNearZ + BoardStandOff);

    /// <summary>The board's forward runs into the near wall (−Z), so it is printed toward the booth's inside.</summary>
    public static readonly Quaternion BoardRotation = Rotations.FromEulerDegrees(0f, 180f, 0f);

    /// <summary>Past the checkpoint, across the lane the approved leave by.</summary>
    public const float BarrierZ = 6.4f;
}
