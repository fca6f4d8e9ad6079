/*
 * Checks how long debug lines stay listed: Drawer adds a line and a ray in its first frame, and
 * the test reads PhysicsDebug.Lines while time runs, stands still and runs again.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

public sealed class DebugLineTests
{
    /// <summary>Draws two lines once, in its first frame: one for the frame only, one for half a second.</summary>
    private sealed class Drawer : Component
    {
        protected internal override void OnFirstFrame()
        {
            PhysicsDebug.DrawLine(Vector3.Zero, Vector3.UnitX, Color.Red, 0f);
            PhysicsDebug.DrawRay(Vector3.One, Vector3.UnitY * 2f, Color.Green, 0.5f);
        }
    }

    [Fact]
    public void Lines_last_their_duration_in_game_time_and_a_frame_when_they_have_none()
    {
        using var host = PhysicsScene.Host();
        host.BuildScene(_ => new SceneObject("drawer").AddComponent<Drawer>());

        host.RunFrames(1);
        Assert.Equal(2, PhysicsDebug.Lines.Length);
        // DrawRay takes an offset, not an end point: (1, 1, 1) plus (0, 2, 0) ends at (1, 3, 1).
        var ray = PhysicsDebug.Lines[1];
        Assert.Equal((Vector3.One, new Vector3(1f, 3f, 1f), Color.Green), (ray.start, ray.end, ray.color));

        host.RunFrames(1);
        Assert.Equal(1, PhysicsDebug.Lines.Length);

        host.Engine.Clock.timeScale = 0f;
        // A hundred frames of 0.02 s are 2 s, four times the ray's duration, yet none of it counts
        // while the time scale is 0.
        host.RunFrames(100);
        Assert.Equal(1, PhysicsDebug.Lines.Length);

        host.Engine.Clock.timeScale = 1f;
        host.AdvanceSeconds(0.5f);
        Assert.Equal(0, PhysicsDebug.Lines.Length);
    }
}
