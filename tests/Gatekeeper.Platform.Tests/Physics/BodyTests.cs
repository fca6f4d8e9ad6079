/*
 * Tests how rigid bodies behave in a small scene: forces, continuous collision, kinematic
 * movement, contact reports, layer rules, child colliders and input checks. Each test builds its
 * scene through PhysicsScene, runs frames so the world takes it in and moves things, then checks
 * transforms or casts a ray to find where the colliders really are. Moving a transform takes
 * effect in the physics world when the next frame runs, which is why a frame lies between a move
 * and its check. Boxes are one unit wide unless a size is given.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// A force acts over one step of 0.02 s and is divided by the mass: 50 * 0.02 / 2 = 0.5 and 150
    /// * 0.02 / 0.5 = 6. An impulse has no time factor: 3 / 2 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 50f, 2f, 0.5f)]
    [InlineData(ForceMode.Force, 150f, 0.5f, 6f)]
    [InlineData(ForceMode.Impulse, 3f, 2f, 1.5f)]
    public void A_push_changes_the_velocity_by_the_expected_amount(ForceMode mode, float force, float mass, float expectedChange)
    {
        using var host = PhysicsScene.Host();
        PhysicsBody body = null!;
        host.BuildScene(_ =>
        {
            body = PhysicsScene.Box("box", new Vector3(0f, 10f, 0f), mass: mass).GetComponent<PhysicsBody>()!;
            // Without gravity the vertical velocity stays at zero and the push is the only change.
            body.useGravity = false;
        });
        host.RunFrames(2);

        body.AddForce(new Vector3(force, 0f, 0f), mode);
        host.RunFrames(1);

        Assert.Equal(expectedChange, body.velocity.X, 4);
        Assert.Equal(0f, body.velocity.Y, 4);
    }

    // A 6 cm box at 30 m/s moves 0.6 m a step (2 substeps of 0.3 m), past a 3 cm wall between two of its positions.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_small_fast_body_passes_a_thin_wall_unless_it_collides_continuously(bool continuous, bool passes)
    {
        using var host = PhysicsScene.Host();
        PhysicsBody body = null!;
        host.BuildScene(_ =>
        {
            // The wall reaches from z 1.115 to 1.145. Of the box's positions, 0.9 puts its front
            // at 0.93 and 1.2 puts its back at 1.17, so it overlaps the wall at neither.
            PhysicsScene.StaticBox("wall", new Vector3(0f, 0f, 1.13f), new Vector3(2f, 2f, 0.03f));
            body = PhysicsScene.Box("throw", Vector3.Zero, size: 0.06f, mass: 0.2f).GetComponent<PhysicsBody>()!;
            body.useGravity = false;
            body.continuousCollision = continuous;
        });
        host.RunFrames(1);

        body.velocity = new Vector3(0f, 0f, 30f);
        host.RunFrames(30);

        Assert.Equal(passes, body.transform.position.Z > 1.13f);
    }

    [Fact]
    public void Kinematic_bodies_ignore_forces_and_follow_their_transform()
    {
        using var host = PhysicsScene.Host();
        SceneObject box = null!;
        host.BuildScene(_ => box = PhysicsScene.Box("box", Vector3.Zero, kinematic: true));
        host.RunFrames(1);

        box.GetComponent<PhysicsBody>()!.AddForce(new Vector3(100f, 0f, 0f), ForceMode.Impulse);
        box.transform.position = new Vector3(0f, 0f, 1f);
        host.RunFrames(1);

        // An exact comparison: had even a little of the impulse acted, X would differ from zero.
        Assert.Equal(new Vector3(0f, 0f, 1f), box.transform.position);
        Assert.True(Platform.Physics.Physics.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, out var hit));
        // The box's near face is at 1 - 0.5 = 0.5, which is 5.5 from the ray's start at -5. The
        // collider has therefore moved along with the transform.
        Assert.Equal(5.5f, hit.distance, 3);
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_transform_pushes_a_dynamic_one()
    {
        using var host = PhysicsScene.Host();
        SceneObject pusher = null!, crate = null!;
        host.BuildScene(_ =>
        {
            PhysicsScene.Floor();
            pusher = PhysicsScene.Box("pusher", new Vector3(-2f, 0.5f, 0f), kinematic: true);
            crate = PhysicsScene.Box("crate", new Vector3(0f, 0.5f, 0f), size: 0.6f);
        });
        host.RunFrames(10);

        // The pusher advances 50 * 0.06 = 3, from -2 to 1, which puts its front face at 1.5. A
        // crate of half width 0.3 pushed ahead of it ends near 1.8, and the limit of 1.6 leaves
        // some slack. Moving in small steps lets the contact act in each frame instead of jumping
        // past the crate.
        for (var i = 0; i < 50; i++)
        {
            pusher.transform.position += new Vector3(0.06f, 0f, 0f);
            host.RunFrames(1);
        }

        Assert.Equal(1f, pusher.transform.position.X, 3);
        Assert.True(crate.transform.position.X > 1.6f, $"crate at {crate.transform.position}");
    }

    [Fact]
    public void A_dynamic_body_falls_lands_and_reports_one_contact_start_on_each_side()
    {
        using var host = PhysicsScene.Host();
        ContactRecorder onBox = null!, onFloor = null!;
        SceneObject box = null!;
        host.BuildScene(_ =>
        {
            onFloor = PhysicsScene.Floor().AddComponent<ContactRecorder>();
            box = PhysicsScene.Box("box", new Vector3(0f, 2f, 0f));
            onBox = box.AddComponent<ContactRecorder>();
        });

        host.AdvanceSeconds(2f);

        // The box's centre rests half its size above the floor, at about 0.5; the range allows a
        // little sinking.
        Assert.InRange(box.transform.position.Y, 0.45f, 0.52f);
        // The box lies on the floor for much of the two seconds, yet only the start of the contact
        // is reported.
        var seenByBox = Assert.Single(onBox.collisions);
        Assert.Equal("floor", seenByBox.sceneObject.name);
        // The floor has a collider but no body, so the box sees null here, while the floor sees
        // the box's body.
        Assert.Null(seenByBox.body);
        Assert.InRange(seenByBox.point.Y, -0.1f, 0.1f);
        // Positive although the box falls: each side is told the other's velocity relative to its
        // own. A drop of 1.5 under earth gravity ends at about 5.4 m/s.
        Assert.True(seenByBox.relativeVelocity.Y > 4f, $"relative velocity {seenByBox.relativeVelocity}");
        var seenByFloor = Assert.Single(onFloor.collisions);
        Assert.Same(box.GetComponent<PhysicsBody>(), seenByFloor.body);
    }

    [Fact]
    public void Switching_off_the_collider_a_body_rests_on_lets_it_fall()
    {
        using var host = PhysicsScene.Host();
        SceneObject shelf = null!, box = null!;
        host.BuildScene(_ =>
        {
            PhysicsScene.Floor();
            shelf = PhysicsScene.StaticBox("shelf", new Vector3(0f, 1f, 0f), new Vector3(2f, 0.2f, 2f));
            box = PhysicsScene.Box("box", new Vector3(0f, 1.5f, 0f), size: 0.5f);
        });
        host.AdvanceSeconds(1.5f);
        // The shelf's top is at 1.1 and the box's half size is 0.25, so it rests at 1.35.
        Assert.InRange(box.transform.position.Y, 1.3f, 1.4f);

        // By now the box lies still. Removing its support has to set it moving again, or it would
        // hang in the air instead of reaching 0.25 on the floor.
        shelf.GetComponent<Collider>()!.enabled = false;
        host.AdvanceSeconds(1.5f);

        Assert.InRange(box.transform.position.Y, 0.2f, 0.3f);
    }

    /// <summary>
    /// The ranges surround the two resting heights: 1.35 on the shelf when the layers collide, and
    /// 0.25 on the floor when they ignore each other.
    /// </summary>
    [Theory]
    [InlineData(false, 1.3f, 1.4f)]
    [InlineData(true, 0.2f, 0.3f)]
    public void A_body_falls_through_a_shelf_on_a_layer_told_to_ignore_its_own_and_rests_on_it_otherwise(bool ignore, float lowest, float highest)
    {
        using var host = PhysicsScene.Host();
        SceneObject box = null!;
        host.BuildScene(_ =>
        {
            PhysicsScene.Floor();
            PhysicsScene.StaticBox("shelf", new Vector3(0f, 1f, 0f), new Vector3(2f, 0.2f, 2f), layer: 4);
            box = PhysicsScene.Box("box", new Vector3(0f, 1.5f, 0f), size: 0.5f);
        });
        Platform.Physics.Physics.IgnoreLayerCollision(0, 4);
        // Names the same two layers in reverse order and decides the outcome, so a pair has no
        // direction and the last call wins.
        Platform.Physics.Physics.IgnoreLayerCollision(4, 0, ignore);
        host.AdvanceSeconds(1.5f);

        Assert.InRange(box.transform.position.Y, lowest, highest);
        // Queries see the shelf either way.
        Assert.True(Platform.Physics.Physics.Raycast(new Vector3(0f, 3f, 0f), -Vector3.UnitY, out var hit, 10f, LayerMask.Of(4)));
    }

    [Fact]
    public void Colliders_on_children_join_their_parents_body_and_turn_with_it()
    {
        using var host = PhysicsScene.Host();
        SceneObject root = null!;
        Collider arm = null!;
        host.BuildScene(_ =>
        {
            root = PhysicsScene.Box("root", Vector3.Zero, kinematic: true);
            var child = new SceneObject("arm");
            child.transform.SetParent(root.transform, worldPositionStays: false);
            child.transform.localPosition = new Vector3(2f, 0f, 0f);
            arm = child.AddComponent<SphereCollider>();
        });
        host.RunFrames(1);
        // The arm has no body of its own and attaches to the nearest one above it, here the
        // root's.
        Assert.Same(root.GetComponent<PhysicsBody>(), arm.attachedBody);

        // A quarter turn about Y carries the arm from (2, 0, 0) to (0, 0, -2), where the ray below
        // looks for it. The sphere's top is at 0.5, so a ray from height 5 travels 4.5.
        root.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        host.RunFrames(1);

        Assert.True(Platform.Physics.Physics.Raycast(new Vector3(0f, 5f, -2f), -Vector3.UnitY, out var hit));
        Assert.Same(arm, hit.collider);
        Assert.Equal(4.5f, hit.distance, 2);
    }

    [Fact]
    public void Moving_a_colliders_grandparent_under_or_away_from_a_body_changes_the_body_it_belongs_to()
    {
        using var host = PhysicsScene.Host();
        var carrier = PhysicsScene.Box("carrier", Vector3.Zero, kinematic: true);
        var item = new SceneObject("item");
        item.transform.position = new Vector3(5f, 0f, 0f);
        var handle = new SceneObject("handle");
        handle.transform.SetParent(item.transform, worldPositionStays: false);
        var grip = handle.AddComponent<SphereCollider>();
        host.RunFrames(1);
        Assert.Null(grip.attachedBody);

        // Neither the collider nor its own object is touched here; the change happens on its
        // parent, and the link to a body must still be worked out again. The item keeps its world
        // position at x 5.
        item.transform.SetParent(carrier.transform);
        host.RunFrames(1);
        Assert.Same(carrier.GetComponent<PhysicsBody>(), grip.attachedBody);

        item.transform.SetParent(null);
        // Once detached, the grip must not go along with the carrier. If it still belonged to that
        // body, it would have moved 10 units away and the ray at x 5 would miss it.
        carrier.transform.position = new Vector3(0f, 0f, 10f);
        host.RunFrames(3);
        Assert.Null(grip.attachedBody);
        Assert.True(Platform.Physics.Physics.Raycast(new Vector3(5f, 5f, 0f), -Vector3.UnitY, out var hit));
        Assert.Same(grip, hit.collider);
    }

    [Fact]
    public void A_dynamic_body_placed_by_game_code_is_moved_there()
    {
        using var host = PhysicsScene.Host();
        SceneObject box = null!;
        host.BuildScene(_ =>
        {
            PhysicsScene.Floor();
            box = PhysicsScene.Box("box", new Vector3(0f, 0.5f, 0f));
        });
        host.RunFrames(30);

        // Writing the transform of a dynamic body has to override the simulated position, or the
        // next step would put the box back where it rested.
        box.transform.position = new Vector3(5f, 3f, 0f);
        host.RunFrames(1);

        Assert.Equal(5f, box.transform.position.X, 3);
        // One frame of falling lowers the box only slightly from 3.
        Assert.InRange(box.transform.position.Y, 2.9f, 3f);
    }

    /// <summary>
    /// NaN has a row of its own because it fails each ordinary comparison, so a check for values of
    /// zero or less would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void Invalid_sizes_and_masses_are_refused_with_a_clear_error(float value)
    {
        using var host = PhysicsScene.Host();
        host.BuildScene(_ =>
        {
            var thing = PhysicsScene.Box("box", Vector3.Zero);
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => thing.GetComponent<PhysicsBody>()!.mass = value);
            Assert.Contains("mass must be a positive finite number", error.Message);
            Assert.Throws<ArgumentOutOfRangeException>(() => thing.AddComponent<SphereCollider>().radius = value);
            // One bad component is enough for the whole size to be refused, even when the other
            // two are valid.
            Assert.Throws<ArgumentOutOfRangeException>(() => thing.GetComponent<BoxCollider>()!.size = new Vector3(1f, value, 1f));
        });
    }
}
