using System.Numerics;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// The engine's debug lines, recorded only while <see cref="viewOn"/> (the host's debug view is
/// showing them) and kept in a ring of <see cref="Capacity"/> lines: once it is full, a new line
/// replaces the oldest. A line lasts its duration in game time; one drawn with no duration lasts
/// the frame it was drawn in. Expired lines are dropped once a frame, after the game's updates.
/// </summary>
public sealed class DebugLines : IFrameSystem
{
    /// <summary>The most lines alive at once (a power of two, so ring positions wrap with a mask).</summary>
    public const int Capacity = 2048;

    private const int Wrap = Capacity - 1;

    private static readonly Func<Engine, DebugLines> Create = static engine => new DebugLines(engine);

    private readonly FrameClock engineClock;
    private readonly DebugLine[] lines = new DebugLine[Capacity];
    private int oldest;
    private int count;

    public DebugLines(Engine engine)
    {
        engineClock = engine.Clock;
        engine.AddFrameSystem(this, SystemOrder.DebugLines);
    }

    public static DebugLines For(Engine engine) => engine.GetSystem(Create);

    /// <summary>The debug view is on; while it is off, added lines are not recorded.</summary>
    public bool viewOn { get; set; }

    /// <summary>How many lines are alive.</summary>
    public int Count => count;

    /// <summary>The alive lines, oldest first.</summary>
    public DebugLine this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, count);
            return lines[(oldest + index) & Wrap];
        }
    }

    public void Add(Vector3 start, Vector3 end, Color color, float duration)
    {
        if (!viewOn) return;
        var lasting = float.IsFinite(duration) ? MathF.Max(duration, 0f) : 0f;
        var line = new DebugLine(start, end, color, engineClock.Elapsed + lasting, engineClock.frameCount);
        if (count == Capacity)
        {
            lines[oldest] = line;
            oldest = (oldest + 1) & Wrap;
            return;
        }
        lines[(oldest + count) & Wrap] = line;
        count++;
    }

    public void Clear()
    {
        oldest = 0;
        count = 0;
    }

    /// <summary>Drops the expired lines, keeping the others in their order.</summary>
    public void Advance(FrameClock clock)
    {
        var now = clock.Elapsed;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            ref readonly var line = ref lines[(oldest + i) & Wrap];
            var expired = line.expiresAt < now || (line.expiresAt <= now && line.drawnOnFrame < clock.frameCount);
            if (expired) continue;
            // Until the first expired line, every kept line is already in its place.
            if (kept != i) lines[(oldest + kept) & Wrap] = line;
            kept++;
        }
        count = kept;
    }
}
