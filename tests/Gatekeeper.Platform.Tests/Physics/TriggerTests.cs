/*
 * Checks when a trigger volume reports an enter, to whom, and how much pair testing that costs.
 * The scenes are built from PhysicsScene helpers, with a ContactRecorder on the objects whose
 * callbacks matter; the tests then move, disable or destroy something, run frames and count the
 * recorded colliders. An enter is expected once per stay, and again only after the pair has been
 * apart. Two tests also read the world's TriggerPairTests, to show that pairs are skipped and not
 * merely left unreported.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;
using Gatekeeper.Platform.Physics;
using Queries = Gatekeeper.Platform.Physics.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

public sealed class TriggerTests
{
    [Fact]
    public void A_box_dropped_through_a_trigger_raises_one_enter_on_each_side_and_falls_on()
    {
        using var host = PhysicsScene.Host();
        ContactRecorder onTrigger = null!, onBox = null!, disabledOnTrigger = null!;
        Collider triggerCollider = null!, boxCollider = null!;
        SceneObject box = null!;
        host.BuildScene(_ =>
        {
            PhysicsScene.Floor();
            var volume = PhysicsScene.Trigger("Sell Trigger", new Vector3(0f, 2f, 0f), new Vector3(2f, 1f, 2f));
            triggerCollider = volume.GetComponent<Collider>()!;
            onTrigger = volume.AddComponent<ContactRecorder>();
            disabledOnTrigger = volume.AddComponent<ContactRecorder>();
            // A disabled component on the same object must hear nothing, though its enabled twin
            // does.
            disabledOnTrigger.enabled = false;
            box = PhysicsScene.Box("box", new Vector3(0f, 4f, 0f), size: 0.5f);
            boxCollider = box.GetComponent<Collider>()!;
            onBox = box.AddComponent<ContactRecorder>();
        });

        host.AdvanceSeconds(3f);

        // Comparing with a one-item list checks both the number of enters and which collider was
        // passed; each side receives the other's collider.
        Assert.Equal([boxCollider], onTrigger.triggers);
        Assert.Equal([triggerCollider], onBox.triggers);
        Assert.Empty(disabledOnTrigger.triggers);
        // A 0.5 m box resting on the floor has its centre at 0.25, so this range shows that the
        // trigger did not hold it up.
        Assert.InRange(box.transform.position.Y, 0.2f, 0.3f);
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_kinematic_walker_entering_a_static_trigger_is_reported_once_while_it_stays()
    {
        using var host = PhysicsScene.Host();
        ContactRecorder onTrigger = null!;
        SceneObject walker = null!;
        host.BuildScene(_ =>
        {
            onTrigger = PhysicsScene.Trigger("zone", new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 1f)).AddComponent<ContactRecorder>();
            walker = new SceneObject("walker");
            walker.transform.position = new Vector3(0f, 1f, 0f);
            walker.AddComponent<CapsuleCollider>().height = 2f;
            walker.AddComponent<PhysicsBody>().isKinematic = true;
        });

        // Sixty steps of 0.05 m carry the walker 3 m, from X = 0 to the middle of the zone, which
        // spans 2.5 to 3.5. It overlaps over many frames on the way, yet one enter is expected.
        for (var i = 0; i < 60; i++)
        {
            walker.transform.position += new Vector3(0.05f, 0f, 0f);
            host.RunFrames(1);
        }
        Assert.Single(onTrigger.triggers);

        // Standing still inside must not raise a second enter.
        host.RunFrames(20);
        Assert.Single(onTrigger.triggers);
    }

    [Fact]
    public void A_collider_switched_off_and_on_inside_a_trigger_enters_it_again()
    {
        using var host = PhysicsScene.Host();
        ContactRecorder onTrigger = null!;
        Collider boxCollider = null!;
        host.BuildScene(_ =>
        {
            onTrigger = PhysicsScene.Trigger("zone", Vector3.Zero, new Vector3(2f)).AddComponent<ContactRecorder>();
            boxCollider = PhysicsScene.Box("box", Vector3.Zero, kinematic: true).GetComponent<Collider>()!;
        });
        host.RunFrames(3);
        Assert.Single(onTrigger.triggers);

        // Frames have to run while the collider is off, so that the world sees the pair end;
        // switching it back on then counts as a new enter, without any movement.
        boxCollider.enabled = false;
        host.RunFrames(3);
        boxCollider.enabled = true;
        host.RunFrames(3);

        Assert.Equal(2, onTrigger.triggers.Count);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_other_handlers_still_hear_the_enter()
    {
        using var host = PhysicsScene.Host();
        ContactRecorder after = null!;
        host.BuildScene(_ =>
        {
            var volume = PhysicsScene.Trigger("zone", Vector3.Zero, new Vector3(2f));
            // The recorder that throws is added ahead of the one that must still be called. Its
            // exception is caught by the dispatch and logged with the component, the method and
            // the object's name.
            volume.AddComponent<ContactRecorder>().onTrigger = (_, _) => throw new InvalidOperationException("boom");
            after = volume.AddComponent<ContactRecorder>();
            PhysicsScene.Box("box", Vector3.Zero, kinematic: true);
        });

        // The overlap lasts for both frames, but the enter, and so the error, comes once.
        host.RunFrames(2);

        Assert.Single(after.triggers);
        var error = Assert.Single(host.Log.Messages(LogLevel.Error));
        Assert.Contains("InvalidOperationException in ContactRecorder.OnTriggerEnter on 'zone': boom", error);
    }

    [Fact]
    public void An_object_destroying_itself_in_its_own_handler_leaves_the_world_at_the_end_of_the_frame()
    {
        using var host = PhysicsScene.Host();
        ContactRecorder onTrigger = null!;
        SceneObject item = null!;
        host.BuildScene(_ =>
        {
            PhysicsScene.Floor();
            onTrigger = PhysicsScene.Trigger("Sell Trigger", new Vector3(0f, 1f, 0f), new Vector3(2f, 1f, 2f)).AddComponent<ContactRecorder>();
            item = PhysicsScene.Box("item", new Vector3(0f, 3f, 0f), size: 0.4f);
            // The item destroys itself while its own enter is being handled; the trigger's side
            // must still get its one call.
            item.AddComponent<ContactRecorder>().onTrigger = (self, _) => EngineObject.Destroy(self.sceneObject);
        });
        // One frame runs first so that the count taken next includes the item's body, well before
        // it falls into the zone.
        host.RunFrames(1);
        var bodiesBefore = PhysicsScene.World(host).BodyCount;

        Assert.True(host.RunUntil(() => item.IsDestroyed, 120));
        host.RunFrames(30);

        Assert.Single(onTrigger.triggers);
        Assert.Equal(bodiesBefore - 1, PhysicsScene.World(host).BodyCount);
        // The ray goes from Y = 3 down to 0.6, through the zone but short of the floor. A miss
        // shows that the item's collider is gone and that the trigger itself does not count as a
        // hit.
        Assert.False(Queries.Raycast(new Vector3(0f, 3f, 0f), -Vector3.UnitY, out _, 2.4f));
        Assert.Empty(host.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_trigger_on_a_jointed_body_never_tests_its_own_limbs_and_still_finds_others()
    {
        using var host = PhysicsScene.Host();
        RagdollScene character;
        ContactRecorder onTorso = null!;
        Collider visitor = null!;
        host.BuildScene(_ =>
        {
            character = new RagdollScene(Vector3.Zero);
            // At 3 by 4 by 3 m the volume is large enough to take in the character's own limbs as
            // well as the visitor, so only the filtering by body keeps them apart.
            var volume = character.torso.AddComponent<BoxCollider>();
            volume.isTrigger = true;
            volume.size = new Vector3(3f, 4f, 3f);
            onTorso = character.torso.AddComponent<ContactRecorder>();
            visitor = PhysicsScene.Box("visitor", new Vector3(0.9f, 1.2f, 0f), size: 0.3f, kinematic: true).GetComponent<Collider>()!;
        });

        host.RunFrames(1);

        Assert.Equal([visitor], onTorso.triggers);
        // One test means that the limb pairs were left out before the overlap check, not tested
        // and then ignored.
        Assert.Equal(1, PhysicsScene.World(host).TriggerPairTests);
    }

    [Fact]
    public void A_pair_that_has_not_moved_keeps_its_answer_untested_until_one_side_moves()
    {
        using var host = PhysicsScene.Host();
        ContactRecorder onTrigger = null!;
        SceneObject box = null!;
        host.BuildScene(_ =>
        {
            onTrigger = PhysicsScene.Trigger("zone", Vector3.Zero, new Vector3(2f)).AddComponent<ContactRecorder>();
            box = PhysicsScene.Box("box", Vector3.Zero, size: 0.5f, kinematic: true);
            // The neighbour spans X from 0.85 to 1.35 and so overlaps the zone, which ends at 1.
            // It gives a second pair that stays still throughout.
            PhysicsScene.Box("neighbour", new Vector3(1.1f, 0f, 0f), size: 0.5f, kinematic: true);
        });
        var world = PhysicsScene.World(host);
        host.RunFrames(1);
        Assert.Equal(2, world.TriggerPairTests);

        // The counter is not a running total: it falls back to 0 once nothing moves, while the
        // recorded enters stay at 2.
        host.RunFrames(10);
        Assert.Equal(0, world.TriggerPairTests);
        Assert.Equal(2, onTrigger.triggers.Count);

        // Out and back in: the moves are tested, and the return is a new entry.
        box.transform.position = new Vector3(0f, 5f, 0f);
        host.RunFrames(3);
        box.transform.position = Vector3.Zero;
        host.RunFrames(3);
        Assert.Equal(3, onTrigger.triggers.Count);
        host.RunFrames(1);
        // After the return has settled, the pairs are again answered without a test.
        Assert.Equal(0, world.TriggerPairTests);
    }

    [Fact]
    public void A_trigger_carried_onto_a_resting_box_and_away_again_enters_it_each_time()
    {
        using var host = PhysicsScene.Host();
        ContactRecorder onTrigger = null!;
        SceneObject carrier = null!;
        host.BuildScene(_ =>
        {
            carrier = PhysicsScene.Trigger("carried zone", new Vector3(-4f, 0f, 0f), new Vector3(1f));
            // Here the trigger moves and the box is static, the reverse of the walker's case, so
            // the movement must be noticed on the trigger's side.
            carrier.AddComponent<PhysicsBody>().isKinematic = true;
            onTrigger = carrier.AddComponent<ContactRecorder>();
            PhysicsScene.StaticBox("crate", Vector3.Zero, new Vector3(0.5f));
        });
        host.RunFrames(2);
        Assert.Empty(onTrigger.triggers);

        // On the crate, 4 m away, and on it again: two arrives, one departure, hence two enters.
        // Three frames at each stop let the change be seen.
        foreach (var x in new[] { 0f, 4f, 0f })
        {
            carrier.transform.position = new Vector3(x, 0f, 0f);
            host.RunFrames(3);
        }

        Assert.Equal(2, onTrigger.triggers.Count);
    }
}
