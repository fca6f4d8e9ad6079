using System.Numerics;
using Gatekeeper.Content.Play.Booth;
using Gatekeeper.Content.Play.Player;
using Gatekeeper.Game.Tests.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Content.Tests.Play.Booth;

/// <summary>The booth holds the player: walking hard into any wall, the counter or the window keeps body and eyes inside.</summary>
public sealed class BoothWalkTests : IDisposable
{
    private readonly BoothFixture booth = new();

    public void Dispose() => booth.Dispose();

    // The corner the player starts in, the counter's middle (facing the window), and the shelf's front.
    private static readonly Vector3[] Spots = [InspectorPlayer.Position, new(2.1f, 0f, 3.9f), new(2.6f, 0f, 2.6f)];

    // Forward, back, left and right on the stick: W, S, A and D.
    private static readonly Vector2[] Sticks = [new(0f, 1f), new(0f, -1f), new(-1f, 0f), new(1f, 0f)];

    // Between two faces, and as far from each as the body is wide (less the corner a capsule rounds at a block's end).
    private static bool Within(float value, float low, float high) =>
        value >= low + InspectorPlayer.BodyRadius - 0.03f && value <= high - InspectorPlayer.BodyRadius;

    [Theory]
    [InlineData(10f, -90f)]
    [InlineData(60f, -90f)]
    [InlineData(300f, -90f)]
    [InlineData(10f, 45f)]
    [InlineData(300f, 160f)]
    public void Walking_ten_seconds_each_way_from_each_spot_keeps_the_player_and_the_view_inside(float fps, float yaw)
    {
        booth.Host.FrameDelta = 1f / fps;
        var walked = 0f;
        foreach (var spot in Spots)
        {
            foreach (var stick in Sticks)
            {
                booth.Player.transform.position = spot;
                booth.Controller.yaw = yaw;
                booth.Controller.ApplyAngles();
                TouchInput.Joystick = stick;
                booth.Host.RunFrames((int)(10f * fps));
                TouchInput.Joystick = Vector2.Zero;

                var where = $"walking {stick} from {spot} at yaw {yaw}, {fps} fps";
                var feet = booth.Player.transform.position;
                Assert.Equal(0f, feet.Y);
                // Clear of the walls by the body's radius, and of the counter too.
                Assert.True(Within(feet.X, BoothLayout.InnerFrontX + BoothLayout.CounterDepth, BoothLayout.BackX - BoothLayout.Wall * 0.5f), $"{where}: ended at {feet}");
                Assert.True(Within(feet.Z, BoothLayout.InnerNearZ, BoothLayout.FarZ - BoothLayout.Wall * 0.5f), $"{where}: ended at {feet}");
                walked += Vector3.Distance(feet, spot);
            }
        }
        // Blocked, not stuck: most walks cross a good part of the booth.
        Assert.True(walked > Spots.Length * Sticks.Length * 0.5f, $"walked only {walked} m in all");
    }

    [Fact]
    public void The_window_pane_stops_the_walk_and_nothing_else_while_the_walls_stop_what_is_thrown()
    {
        // Standing on the counter (as a fall or a bug might put it, short enough to fit under the roof), the walk still stops at the window.
        booth.Player.transform.position = new Vector3(1.5f, BoothLayout.CounterHeight + 0.05f, 3.6f);
        var capsule = booth.Controller.capsule!;
        capsule.height = 1.6f;
        capsule.Move(new Vector3(-2f, 0f, 0f));
        Assert.InRange(booth.Player.transform.position.X, BoothLayout.InnerFrontX + InspectorPlayer.BodyRadius, BoothLayout.InnerFrontX + InspectorPlayer.BodyRadius + 0.03f);

        // A crate thrown out of the window flies through the pane; one thrown at the wall beside it
        // bounces back inside (at a throw's speed: keeping much faster small bodies out of thin walls is the throw's own business).
        var outOfWindow = Crate(new Vector3(1.6f, 1.4f, 3.6f));
        var atWall = Crate(new Vector3(1.6f, 1.4f, 5.62f));
        outOfWindow.velocity = atWall.velocity = new Vector3(-4f, 0f, 0f);
        booth.Host.AdvanceSeconds(1f);
        Assert.True(outOfWindow.transform.position.X < BoothLayout.FrontX - 0.5f, $"the crate stopped at {outOfWindow.transform.position}");
        Assert.True(atWall.transform.position.X > BoothLayout.InnerFrontX, $"the crate passed the wall to {atWall.transform.position}");
    }

    private PhysicsBody Crate(Vector3 position)
    {
        var crate = new SceneObject(booth.Host.Engine, "Crate");
        crate.transform.position = position;
        crate.AddComponent<BoxCollider>().size = new Vector3(0.12f);
        var body = crate.AddComponent<PhysicsBody>();
        body.mass = 0.5f;
        return body;
    }
}
