/*
 * Checks how long debug lines live and what the ring that holds them keeps. Lines get in either
 * through the static PhysicsDebug calls made by Drawer in a scene, or straight through
 * DebugLines.Add on the instance that belongs to the host's engine. The view has to be switched on
 * before drawing, because lines drawn while it is off are dropped.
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
        /// <summary>
        /// Drawing once, not per frame, lets the later counts show expiry alone.
        /// </summary>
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
        DebugLines.For(host.Engine).viewOn = true;
        host.BuildScene(_ => new SceneObject("drawer").AddComponent<Drawer>());

        host.RunFrames(1);
        Assert.Equal(2, PhysicsDebug.Lines.Count);
        var ray = PhysicsDebug.Lines[1];
        // A ray is stored as a line whose end is origin plus direction: (1, 1, 1) + (0, 2, 0) =
        // (1, 3, 1).
        Assert.Equal((Vector3.One, new Vector3(1f, 3f, 1f), Color.Green), (ray.start, ray.end, ray.color));

        host.RunFrames(1);
        Assert.Equal(1, PhysicsDebug.Lines.Count);

        // With game time stopped, a hundred frames must not age the half-second line.
        host.Engine.Clock.timeScale = 0f;
        host.RunFrames(100);
        Assert.Equal(1, PhysicsDebug.Lines.Count);

        host.Engine.Clock.timeScale = 1f;
        host.AdvanceSeconds(0.5f);
        Assert.Equal(0, PhysicsDebug.Lines.Count);
    }

    [Fact]
    public void Nothing_is_recorded_while_the_debug_view_is_off()
    {
        using var host = PhysicsScene.Host();
        host.BuildScene(_ => new SceneObject("drawer").AddComponent<Drawer>());

        host.RunFrames(1);

        Assert.False(PhysicsDebug.viewOn);
        Assert.Equal(0, PhysicsDebug.Lines.Count);
    }

    [Fact]
    public void A_full_ring_replaces_its_oldest_lines_and_expiry_keeps_the_order_of_the_rest()
    {
        using var host = PhysicsScene.Host();
        var lines = DebugLines.For(host.Engine);
        lines.viewOn = true;
        // Every third line is short-lived; the ring is overfilled by 10, so lines 0..9 are gone.
        const int drawn = DebugLines.Capacity + 10;
        // The index is kept in start.X, so a line can be recognised after the ring has moved it.
        for (var i = 0; i < drawn; i++) lines.Add(new Vector3(i, 0f, 0f), Vector3.Zero, Color.Red, i % 3 == 0 ? 0.01f : 100f);

        Assert.Equal(DebugLines.Capacity, lines.Count);
        Assert.Equal(10f, lines[0].start.X);
        Assert.Equal(drawn - 1f, lines[DebugLines.Capacity - 1].start.X);

        host.AdvanceSeconds(0.1f);

        var expected = new List<float>();
        for (var i = 10; i < drawn; i++)
        {
            if (i % 3 != 0) expected.Add(i);
        }
        var kept = new List<float>();
        for (var i = 0; i < lines.Count; i++) kept.Add(lines[i].start.X);
        Assert.Equal(expected, kept);

        // Adding after expiry shows that the ring's end still follows its new, smaller count.
        lines.Add(Vector3.One * -1f, Vector3.Zero, Color.Red, 100f);
        Assert.Equal(-1f, lines[lines.Count - 1].start.X);
    }
}
