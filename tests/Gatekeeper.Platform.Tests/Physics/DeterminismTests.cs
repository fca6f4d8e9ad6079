/*
 * Checks that the simulation repeats exactly. Run builds a scene from a seed in a host of its own,
 * plays 160 frames and returns the final poses; the test compares two such lists without a
 * tolerance, so the smallest drift fails it.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

public sealed class DeterminismTests
{
    [Fact]
    public void The_same_scene_run_twice_with_the_same_seed_ends_in_the_same_poses()
    {
        Assert.Equal(Run(seed: 7), Run(seed: 7));
    }

    /// <summary>A pile of boxes at seeded positions, a ragdoll knocked over and a kinematic sweeper.</summary>
    private static List<(Vector3, Quaternion)> Run(int seed)
    {
        using var host = PhysicsScene.Host(seed);
        var moving = new List<SceneObject>();
        SceneObject sweeper = null!;
        RagdollScene character = null!;
        host.BuildScene(_ =>
        {
            PhysicsScene.Floor();
            var random = host.Engine.Random;
            for (var i = 0; i < 12; i++)
            {
                // The 0.6 m rise per box exceeds the box size of 0.5 m, so the boxes don't overlap
                // at the start, wherever the seed puts them sideways.
                var position = new Vector3(random.Range(-20, 20) / 10f, 1f + i * 0.6f, random.Range(-20, 20) / 10f);
                moving.Add(PhysicsScene.Box("box" + i, position, size: 0.5f));
            }
            sweeper = PhysicsScene.Box("sweeper", new Vector3(-4f, 0.5f, 0f), kinematic: true);
            character = new RagdollScene(new Vector3(3f, 0f, 0f));
        });
        host.RunFrames(10);
        character.MakeDynamic();
        character.torso.GetComponent<PhysicsBody>()!.AddForce(new Vector3(-300f, 0f, 0f));
        for (var i = 0; i < 150; i++)
        {
            // 150 steps of 0.05 m take the sweeper from x = -4 to 3.5, through the pile and up to
            // the character at x = 3.
            sweeper.transform.position += new Vector3(0.05f, 0f, 0f);
            host.RunFrames(1);
        }

        var poses = new List<(Vector3, Quaternion)>();
        foreach (var body in moving) poses.Add((body.transform.position, body.transform.rotation));
        foreach (var body in character.Bodies()) poses.Add((body.transform.position, body.transform.rotation));
        return poses;
    }
}
