using System.Numerics;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;

namespace Gatekeeper.Platform.Physics;

/// <summary>Game-code view of the current engine's debug lines (aim rays, cast reach).</summary>
public static class PhysicsDebug
{
    public static ReadOnlySpan<DebugLine> Lines => DebugLines.For(Engine.Current).Current;

    /// <summary>Draws a line for <paramref name="duration"/> seconds of game time (0: this frame only).</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f) =>
        DebugLines.For(Engine.Current).Add(start, end, color, duration);

    /// <summary>Draws a line from <paramref name="origin"/> to origin + <paramref name="direction"/>.</summary>
    public static void DrawRay(Vector3 origin, Vector3 direction, Color color, float duration = 0f) =>
        DrawLine(origin, origin + direction, color, duration);
}
