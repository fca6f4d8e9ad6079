/*
 * Requires that physics steps, character moves, ray and sphere casts and debug lines allocate
 * nothing once warmed up. The scene combines a floor, crates, trigger zones crossed by kinematic
 * walkers, a ragdoll and a capsule pushed along a wall. Frame moves all of this by one step and is
 * run 300 times before the allocation counter is read and 200 times while measuring. The last
 * asserts confirm that contacts and movement really took place.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Queries = Gatekeeper.Platform.Physics.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

public sealed class AllocationTests
{
    [Fact]
    public void Steps_queries_and_debug_lines_allocate_nothing_in_steady_state()
    {
        using var host = PhysicsScene.Host();
        var walkers = new List<SceneObject>();
        var zones = new List<ContactRecorder>();
        CharacterCapsule capsule = null!;
        host.BuildScene(_ =>
        {
            PhysicsScene.Floor();
            for (var i = 0; i < 6; i++) PhysicsScene.Box("crate" + i, new Vector3(i * 1.5f - 4f, 0.5f, 3f));
            for (var i = 0; i < 4; i++)
            {
                // The walkers pass through these zones again and again; the recorders have room for every enter.
                var zone = PhysicsScene.Trigger("zone" + i, new Vector3(i * 2f - 3f, 1f, 0f), new Vector3(1f, 2f, 1f)).AddComponent<ContactRecorder>();
                zone.triggers.Capacity = 1000;
                zones.Add(zone);
                var walker = new SceneObject("walker" + i);
                walker.transform.position = new Vector3(i * 2f - 3f, 1f, -3f);
                walker.AddComponent<CapsuleCollider>().radius = 0.3f;
                // Kinematic, so the walkers go where Frame places their transforms and gravity
                // does not pull them down.
                walker.AddComponent<PhysicsBody>().isKinematic = true;
                walkers.Add(walker);
            }
            new RagdollScene(new Vector3(6f, 0f, 0f)).MakeDynamic();
            // A walker's capsule pressing into a wall before the crates and sliding along it.
            PhysicsScene.StaticBox("wall", new Vector3(-2f, 1f, 2.4f), new Vector3(40f, 2f, 0.1f));
            var inspector = new SceneObject("inspector");
            inspector.transform.position = new Vector3(-2f, 0f, 1.8f);
            capsule = inspector.AddComponent<CharacterCapsule>();
        });
        var world = PhysicsScene.World(host);
        PhysicsDebug.viewOn = true;
        var fixedStep = host.Engine.Clock.fixedDeltaTime;
        var aim = new Ray(new Vector3(0f, 1f, -10f), Vector3.UnitZ);

        var phase = 0f;
        void Frame()
        {
            phase += 0.05f;
            // The sine carries each walker between z -3 and 3, through the zone around z 0 twice a
            // cycle. Over 500 passes the phase grows by 25 radians, about four cycles, which gives
            // each zone several enters. Adding i keeps the walkers out of step.
            for (var i = 0; i < walkers.Count; i++) walkers[i].transform.position = new Vector3(i * 2f - 3f, 1f, MathF.Sin(phase + i) * 3f);
            world.Step(fixedStep);
            // A steady push of 0.3 into the wall with a sideways part that swings between -0.2 and
            // 0.2, so each move has to resolve a contact and slide.
            capsule.Move(new Vector3(MathF.Cos(phase) * 0.2f, 0f, 0.3f));
            Queries.Raycast(aim, out _, 50f);
            Queries.Raycast(aim.origin, new Vector3(0.1f, -0.1f, 1f), out _);
            Queries.SphereCast(aim, 0.5f, out _, 20f, Queries.DefaultRaycastLayers);
            PhysicsDebug.DrawRay(aim.origin, aim.direction, Color.Red);
            host.RunFrames(1);
        }

        for (var i = 0; i < 300; i++) Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++) Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The capsule's centre must stay 0.30 to 0.35 short of the wall face, so it neither sank
        // into the wall nor stopped well before it.
        Assert.InRange(capsule.transform.position.Z, 2.35f - 0.35f, 2.35f - 0.3f);
        Assert.All(zones, zone => Assert.True(zone.triggers.Count > 2));
    }
}
