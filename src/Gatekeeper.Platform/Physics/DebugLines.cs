using System.Numerics;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// The engine's debug lines, kept in one growing array. A line lasts its duration in game time;
/// one drawn with no duration lasts the frame it was drawn in. Expired lines are dropped once a
/// frame, after the game's updates.
/// </summary>
public sealed class DebugLines : IFrameSystem
{
    private static readonly Func<Engine, DebugLines> Create = static engine => new DebugLines(engine);

    private readonly FrameClock engineClock;
    private DebugLine[] lines = new DebugLine[64];
    private int count;

    public DebugLines(Engine engine)
    {
        engineClock = engine.Clock;
        engine.AddFrameSystem(this, SystemOrder.DebugLines);
    }

    public static DebugLines For(Engine engine) => engine.GetSystem(Create);

    /// <summary>The lines to draw now; valid until the next line is added or the next frame.</summary>
    public ReadOnlySpan<DebugLine> Current => lines.AsSpan(0, count);

    public void Add(Vector3 start, Vector3 end, Color color, float duration)
    {
        if (count == lines.Length) Array.Resize(ref lines, lines.Length * 2);
        var lasting = float.IsFinite(duration) ? MathF.Max(duration, 0f) : 0f;
        lines[count++] = new DebugLine(start, end, color, engineClock.Elapsed + lasting, engineClock.frameCount);
    }

    public void Clear() => count = 0;

    public void Advance(FrameClock clock)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var line = lines[i];
            var now = clock.Elapsed;
            var expired = line.expiresAt < now || (line.expiresAt <= now && line.drawnOnFrame < clock.frameCount);
            if (!expired) lines[kept++] = line;
        }
        count = kept;
    }
}
