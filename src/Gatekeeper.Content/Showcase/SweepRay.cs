using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Content.Showcase;

/// <summary>Draws a debug ray that sweeps back and forth across the scene (visible in the debug view).</summary>
public sealed class SweepRay : Component
{
    public float length = 6f;

    protected override void OnFrame()
    {
        var angle = MathF.Sin(Time.time) * 0.8f;
        var direction = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * length;
        PhysicsDebug.DrawRay(transform.position, direction, Color.Red);
    }
}
