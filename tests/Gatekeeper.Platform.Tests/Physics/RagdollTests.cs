/*
 * Checks the switch from a posed character to a ragdoll: it must fall while its joints hold, and
 * joined parts must not push each other away. Both tests let the kinematic character run for a few
 * frames before calling MakeDynamic.
 */
using System.Numerics;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

public sealed class RagdollTests
{
    [Fact]
    public void A_character_made_dynamic_falls_as_a_ragdoll_and_stays_joined()
    {
        using var host = PhysicsScene.Host();
        RagdollScene character = null!;
        host.BuildScene(_ =>
        {
            PhysicsScene.Floor();
            character = new RagdollScene(Vector3.Zero);
        });
        host.RunFrames(5);
        Assert.All(character.limbs, limb => Assert.True(limb.GetComponent<BallSocketJoint>()!.isFormed));
        var standingHead = character.limbs[2].transform.position;

        character.MakeDynamic();
        // The push comes after MakeDynamic, when the torso responds to forces; it topples the
        // character along Z.
        character.torso.GetComponent<PhysicsBody>()!.AddForce(new Vector3(0f, 0f, 400f));
        var largestGap = 0f;
        for (var i = 0; i < 200; i++)
        {
            host.RunFrames(1);
            // The gap is measured after each of the 200 frames, as a joint could stretch during
            // the impact and close again by the end.
            largestGap = MathF.Max(largestGap, character.LargestJointGap());
        }

        Assert.True(largestGap < 0.05f, $"joint gap reached {largestGap} m");
        var head = character.limbs[2].transform.position;
        // The head starts at 1.7 m, so it must end below 0.7 m, which a character still upright
        // would not do.
        Assert.True(head.Y < standingHead.Y - 1f, $"head still at {head}");
        Assert.All(character.Bodies(), body => Assert.True(body.transform.position.Y > -0.05f, $"{body.name} sank to {body.transform.position}"));
    }

    [Fact]
    public void Joined_parts_do_not_collide_with_each_other()
    {
        using var host = PhysicsScene.Host();
        RagdollScene character = null!;
        host.BuildScene(_ => character = new RagdollScene(new Vector3(0f, 5f, 0f)));
        host.RunFrames(2);
        // With gravity off, no floor and no push, contact between the parts is what could set them
        // moving.
        foreach (var body in character.Bodies()) body.useGravity = false;

        character.MakeDynamic();
        host.RunFrames(50);

        // The legs reach 5 cm into the torso: were they colliding, they would be pushed apart.
        Assert.All(character.Bodies(), body => Assert.True(body.velocity.Length() < 0.05f, $"{body.name} moves at {body.velocity}"));
    }
}
