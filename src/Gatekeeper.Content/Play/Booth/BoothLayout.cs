using System.Numerics;

namespace Gatekeeper.Content.Play.Booth;

/// <summary>
/// Where the booth stands, in metres: beside the lane (+X of it), its front wall facing the
/// checkpoint with a window over the counter, and the rules board on that wall's inner face,
/// toward the queue's end of the window, where the inspector behind the counter sees it.
/// </summary>
public static class BoothLayout
{
    public const float FrontX = 1f;
    public const float BackX = 3.8f;
    public const float NearZ = 1.8f;
    public const float FarZ = 5.8f;
    public const float Wall = 0.1f;
    public const float Height = 2.6f;

    public const float WindowNearZ = 3f;
    public const float WindowFarZ = 5.45f;
    public const float WindowBottom = 1f;
    public const float WindowTop = 2.15f;

    public const float CounterHeight = 0.9f;
    public const float CounterDepth = 0.6f;

    /// <summary>The inner face of the front wall, where the board hangs.</summary>
    public const float InnerFrontX = FrontX + Wall * 0.5f;

    public static readonly Vector2 BoardSize = new(0.84f, 1.14f);

    /// <summary>How far the board's face stands off the wall: its frame lies behind the face.</summary>
    public const float BoardStandOff = 0.04f;

    /// <summary>The middle of the board's face, between the booth's near corner and the window.</summary>
    public static readonly Vector3 BoardCentre = new(InnerFrontX + BoardStandOff, 1.58f, (NearZ + WindowNearZ) * 0.5f);

    /// <summary>Past the checkpoint, across the lane the approved leave by.</summary>
    public const float BarrierZ = 6.4f;
}
