/*
 * Walks a FirstPersonController into the walls, a counter and a corner of a small closed room and
 * checks where its feet end up. Walker builds the room and the player in one scene callback; the
 * walking theories then push TouchInput.Joystick forward and run frames at a given frame delta, so
 * the same walk is measured in coarse and fine steps. The last test leaves the joystick alone and
 * calls CharacterCapsule.Move directly. Expected stops are the distance to the obstacle's face
 * less Radius.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Input;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

[Collection(QuietCollection.Name)]
public sealed class CharacterCapsuleTests
{
    private const float Radius = 0.3f;

    // A room 4 m by 4 m inside, walls 0.1 m thick, with a waist-high counter along its −X wall.
    private static FirstPersonController Walker(HeadlessHost host, Vector3 start, float yaw)
    {
        FirstPersonController? walker = null;
        host.BuildScene(_ =>
        {
            PhysicsScene.Floor();
            // The centre at 2.05 less half the 0.1 thickness puts the inner face at X = 2.
            PhysicsScene.StaticBox("wall +X", new Vector3(2.05f, 1.3f, 0f), new Vector3(0.1f, 2.6f, 4.2f));
            PhysicsScene.StaticBox("wall -X", new Vector3(-2.05f, 1.3f, 0f), new Vector3(0.1f, 2.6f, 4.2f));
            PhysicsScene.StaticBox("wall +Z", new Vector3(0f, 1.3f, 2.05f), new Vector3(4.2f, 2.6f, 0.1f));
            PhysicsScene.StaticBox("wall -Z", new Vector3(0f, 1.3f, -2.05f), new Vector3(4.2f, 2.6f, 0.1f));
            // The front face is at X = -1.7 + 0.3 = -1.4 and the counter covers Z from -1 to 1, so
            // a walker at Z = 0.5 heading for −X meets it before the wall.
            PhysicsScene.StaticBox("counter", new Vector3(-1.7f, 0.375f, 0f), new Vector3(0.6f, 0.75f, 2f));
            var player = new SceneObject("player");
            player.transform.position = start;
            player.transform.rotation = Rotations.FromEulerDegrees(0f, yaw, 0f);
            walker = player.AddComponent<FirstPersonController>();
            walker.capsule = player.AddComponent<CharacterCapsule>();
            walker.capsule.radius = Radius;
        });
        return walker!;
    }

    /// <summary>
    /// With inset = Radius the feet may reach 1.7 on X and Z; Y is compared exactly, so even a
    /// slight climb or sinking fails.
    /// </summary>
    private static bool Inside(Vector3 feet, float inset) =>
        MathF.Abs(feet.X) <= 2f - inset && MathF.Abs(feet.Z) <= 2f - inset && feet.Y == 0f;

    [Theory]
    // Frames per second, heading (yaw), and where the walker ends along that heading.
    [InlineData(10f, 90f, 2f - Radius)]
    [InlineData(60f, 90f, 2f - Radius)]
    [InlineData(300f, 90f, 2f - Radius)]
    [InlineData(10f, 0f, 2f - Radius)]
    [InlineData(300f, 180f, 2f - Radius)]
    [InlineData(10f, -90f, 1.4f - Radius)]
    [InlineData(300f, -90f, 1.4f - Radius)]
    public void Walking_into_a_wall_or_the_counter_for_ten_seconds_stops_a_skin_short_of_it(float fps, float yaw, float stop)
    {
        using var host = new HeadlessHost(frameDelta: 1f / fps);
        var walker = Walker(host, new Vector3(0f, 0f, 0.5f), yaw);
        TouchInput.Joystick = new Vector2(0f, 1f);
        host.RunFrames((int)(10f * fps));

        var feet = walker.transform.position;
        var heading = Vector3.Transform(Vector3.UnitZ, Rotations.FromEulerDegrees(0f, yaw, 0f));
        // Measured from the room's centre: at yaw 180, feet at Z = -1.7 give 1.7. The start offset
        // is taken off only for headings along X.
        var along = Vector3.Dot(feet - new Vector3(0f, 0f, 0.5f) * MathF.Abs(heading.X), heading);
        Assert.True(Inside(feet, Radius), $"left the room at {feet}");
        Assert.InRange(along, stop - 0.03f, stop);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(300f)]
    public void Walking_at_an_angle_slides_along_the_wall_and_stops_in_the_corner(float fps)
    {
        using var host = new HeadlessHost(frameDelta: 1f / fps);
        // Heading mostly into the +X wall, a little toward +Z.
        var walker = Walker(host, Vector3.Zero, 70f);
        TouchInput.Joystick = new Vector2(0f, 1f);

        // At 3 m/s the share towards +X is 3 · sin 70° ≈ 2.8 m in this second, enough to cover the
        // 1.7 m to the wall. Z gains about 1.03 m, and 0.51 m more in the next half second, so the
        // slide is measured before the corner at 1.7.
        host.RunFrames((int)(1f * fps));
        var atWall = walker.transform.position;
        host.RunFrames((int)(0.5f * fps));
        var sliding = walker.transform.position;
        Assert.InRange(atWall.X, 2f - Radius - 0.03f, 2f - Radius);
        // Along the wall at the speed's share along it, not stuck.
        Assert.InRange(sliding.Z - atWall.Z, 0.5f * 3f * MathF.Cos(70f * MathF.PI / 180f) * 0.9f, 0.5f * 3f);

        host.RunFrames((int)(10f * fps));
        var corner = walker.transform.position;
        Assert.True(Inside(corner, Radius), $"left the room at {corner}");
        Assert.InRange(corner.X, 2f - Radius - 0.03f, 2f - Radius);
        Assert.InRange(corner.Z, 2f - Radius - 0.03f, 2f - Radius);
    }

    [Fact]
    public void Only_static_colliders_of_its_layers_block_it_and_one_it_stands_in_pushes_it_out()
    {
        using var host = new HeadlessHost(frameDelta: 1f / 60f);
        var walker = Walker(host, new Vector3(0f, 0f, -1f), 0f);
        var capsule = walker.capsule!;
        // Both obstacles lie between the start at Z = -1 and the end of the 2 m move at Z = 1, so
        // blocking by either would shorten the returned displacement.
        PhysicsScene.StaticBox("other layer", new Vector3(0f, 1f, -0.5f), new Vector3(2f, 2f, 0.1f), layer: 5);
        PhysicsScene.Box("crate", new Vector3(0f, 1f, 0f), kinematic: true);
        capsule.layerMask = ~LayerMask.Of(5);

        // The wall of layer 5 and the kinematic crate are walked through, up to the far wall.
        Assert.Equal(2f, capsule.Move(new Vector3(0f, 0f, 2f)).Z, 3);
        // Placed into the far wall, the capsule steps out of it before moving on.
        walker.transform.position = new Vector3(0f, 0f, 1.95f);
        // At Z = 1.95 the capsule reaches 0.25 m past the wall's face; the push out is along Z,
        // which leaves the 0.5 m along X whole.
        var moved = capsule.Move(new Vector3(0.5f, 0f, 0f));
        Assert.InRange(walker.transform.position.Z, 2f - Radius - 0.03f, 2f - Radius);
        Assert.Equal(0.5f, moved.X, 3);
    }
}
