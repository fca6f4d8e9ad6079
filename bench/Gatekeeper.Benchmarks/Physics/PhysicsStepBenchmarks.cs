/*
 * Steps the same layout in two worlds, one reached through the engine's physics layer and one
 * driven directly, so that their figures can be compared. Setup builds both worlds from the shared
 * layout and runs both benchmark methods to settle them. Each method then advances its own step
 * counter, moves its walkers along a path computed from it, steps its world and runs three
 * queries. A change to one world's bodies or queries has to be mirrored in the other, or the
 * comparison stops being like for like.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Physics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gatekeeper.Benchmarks.Physics;

/// <summary>
/// One physics step of a play-scene-sized world with its per-step queries (two rays, one sphere
/// cast) and trigger detection, through the engine's physics layer and on a bare physics-library
/// world holding the same bodies and doing the same work directly.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks : HostedBenchmark
{
    private PhysicsWorld layer = null!;
    private readonly List<Transform> walkers = [];
    /// <summary>
    /// Feeds the sine in the walker path, which repeats about every 314 steps (2 pi / 0.02), so the
    /// walkers stay in bounds however often the benchmark runs.
    /// </summary>
    private int layerStep;

    private World bare = null!;
    private readonly List<RigidBody> bareWalkers = [];
    private readonly List<RigidBodyShape> bareTriggers = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly HashSet<(ulong, ulong)> overlaps = [];
    private DynamicTree.RayCastFilterPre bareRayFilter = null!;
    private DynamicTree.SweepCastFilterPre bareSweepFilter = null!;
    private int bareStep;

    [GlobalSetup]
    public void Setup()
    {
        SetupLayer();
        SetupBare();
        // Covers 200 * 0.02 s = 4 s of simulated time before measuring. Crates with i % 3 of 1 or
        // 2 start 0.5 m or 1 m above the floor, so they need time to drop and settle.
        for (var i = 0; i < 200; i++)
        {
            LayerStep();
            BareStep();
        }
    }

    /// <summary>
    /// The bare world does not belong to the host, so it is freed here; Dispose in the base class
    /// calls this before it disposes the host.
    /// </summary>
    protected override void Release()
    {
        bare.Dispose();
    }

    [Benchmark]
    public bool LayerStep()
    {
        layerStep++;
        for (var i = 0; i < walkers.Count; i++) walkers[i].position = PlaySceneLayout.Walker(i, layerStep);
        layer.Step(PlaySceneLayout.Step);
        var hit = layer.Raycast(PlaySceneLayout.AimOrigin, PlaySceneLayout.AimDirection, out _, 30f, Platform.Physics.Physics.DefaultRaycastLayers);
        // The |= operator evaluates its right side even when hit is already true, so no query is
        // skipped.
        hit |= layer.Raycast(PlaySceneLayout.AimOrigin, PlaySceneLayout.GunDirection, out _, 100f, Platform.Physics.Physics.DefaultRaycastLayers);
        hit |= layer.SphereCast(PlaySceneLayout.AimOrigin, PlaySceneLayout.AimDirection, 0.5f, out _, 5f, Platform.Physics.Physics.DefaultRaycastLayers);
        // Returned so that the query results count as used and the work cannot be optimised away.
        return hit;
    }

    [Benchmark(Baseline = true)]
    public bool BareStep()
    {
        bareStep++;
        for (var i = 0; i < bareWalkers.Count; i++)
        {
            var body = bareWalkers[i];
            // The walker is moved by velocity, so the gap to its target is divided by the step
            // time and the coming step closes it. A gap of 0.04 m gives 0.04 * 50 = 2 m/s.
            body.Velocity = (PlaySceneLayout.Walker(i, bareStep).ToJitter() - body.Position) * (1f / PlaySceneLayout.Step);
        }
        bare.Step(PlaySceneLayout.Step, false);
        var tree = bare.DynamicTree;
        var hit = tree.RayCast(PlaySceneLayout.AimOrigin.ToJitter(), PlaySceneLayout.AimDirection.ToJitter(), 30f, bareRayFilter, null, out _, out _, out _);
        hit |= tree.RayCast(PlaySceneLayout.AimOrigin.ToJitter(), PlaySceneLayout.GunDirection.ToJitter(), 100f, bareRayFilter, null, out _, out _, out _);
        var origin = PlaySceneLayout.AimOrigin.ToJitter();
        var direction = PlaySceneLayout.AimDirection.ToJitter();
        hit |= tree.SweepCastSphere(0.5f, in origin, in direction, 5f, bareSweepFilter, null, out _, out _, out _, out _, out _);
        DetectBareTriggers();
        return hit;
    }

    /// <summary>
    /// The broad phase filter drops trigger pairs, so overlaps are found here: the tree gives
    /// candidates whose bounds touch the trigger's box, then an exact shape test decides. BareStep
    /// calls it after stepping, so it sees the bodies' new positions.
    /// </summary>
    private void DetectBareTriggers()
    {
        overlaps.Clear();
        for (var i = 0; i < bareTriggers.Count; i++)
        {
            var trigger = bareTriggers[i];
            var box = trigger.WorldBoundingBox;
            // Query adds to the list, so the previous trigger's candidates must be cleared first.
            candidates.Clear();
            bare.DynamicTree.Query(candidates, in box);
            for (var c = 0; c < candidates.Count; c++)
            {
                if (candidates[c] is not RigidBodyShape other || other is BareTrigger || other.RigidBody == trigger.RigidBody) continue;
                JQuaternion orientationA = trigger.RigidBody.Orientation, orientationB = other.RigidBody.Orientation;
                JVector positionA = trigger.RigidBody.Position, positionB = other.RigidBody.Position;
                if (NarrowPhase.Overlap(in trigger, in other, in orientationA, in orientationB, in positionA, in positionB))
                    overlaps.Add((trigger.ShapeId, other.ShapeId));
            }
        }
    }

    private void SetupLayer()
    {
        StartHost(frameDelta: PlaySceneLayout.Step);
        layer = PhysicsWorld.For(Host.Engine);
        Host.BuildScene(_ =>
        {
            StaticBox("floor", PlaySceneLayout.FloorCentre, PlaySceneLayout.FloorSize, trigger: false);
            for (var i = 0; i < 10; i++) StaticBox("prop", PlaySceneLayout.Prop(i), PlaySceneLayout.PropSize, trigger: false);
            for (var i = 0; i < 20; i++) StaticBox("trigger", PlaySceneLayout.Trigger(i), PlaySceneLayout.TriggerSize, trigger: true);
            for (var i = 0; i < 10; i++)
            {
                var crate = new SceneObject("crate");
                crate.transform.position = PlaySceneLayout.Crate(i);
                crate.AddComponent<BoxCollider>().size = PlaySceneLayout.CrateSize;
                crate.AddComponent<PhysicsBody>();
            }
            for (var i = 0; i < PlaySceneLayout.Walkers; i++)
            {
                var walker = new SceneObject("walker");
                walker.transform.position = PlaySceneLayout.Walker(i, 0);
                var capsule = walker.AddComponent<CapsuleCollider>();
                capsule.radius = PlaySceneLayout.WalkerRadius;
                capsule.height = PlaySceneLayout.WalkerHeight;
                walker.AddComponent<PhysicsBody>().isKinematic = true;
                walkers.Add(walker.transform);
            }
        });
    }

    private static void StaticBox(string name, Vector3 centre, Vector3 size, bool trigger)
    {
        var box = new SceneObject(name);
        box.transform.position = centre;
        var collider = box.AddComponent<BoxCollider>();
        collider.size = size;
        collider.isTrigger = trigger;
    }

    private void SetupBare()
    {
        bare = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            Gravity = new JVector(0f, -9.81f, 0f),
            BroadPhaseFilter = new BareTriggerFilter(),
        };
        bareRayFilter = static proxy => proxy is not BareTrigger;
        bareSweepFilter = static proxy => proxy is not BareTrigger;
        BareStatic(new BoxShape(PlaySceneLayout.FloorSize.ToJitter()), PlaySceneLayout.FloorCentre);
        for (var i = 0; i < 10; i++) BareStatic(new BoxShape(PlaySceneLayout.PropSize.ToJitter()), PlaySceneLayout.Prop(i));
        for (var i = 0; i < 20; i++) bareTriggers.Add(BareStatic(new BareTrigger(PlaySceneLayout.TriggerSize.ToJitter()), PlaySceneLayout.Trigger(i)));
        for (var i = 0; i < 10; i++)
        {
            var crate = bare.CreateRigidBody();
            crate.AddShape(new BoxShape(PlaySceneLayout.CrateSize.ToJitter()));
            crate.Position = PlaySceneLayout.Crate(i).ToJitter();
            // Set after the shape is attached, because the inertia for the given mass is worked
            // out from the body's shapes.
            crate.SetMassInertia(1f);
        }
        for (var i = 0; i < PlaySceneLayout.Walkers; i++)
        {
            var walker = bare.CreateRigidBody();
            // The capsule shape takes the length between its round caps, not the full height: 1.8
            // - 2 * 0.3 = 1.2.
            walker.AddShape(new CapsuleShape(PlaySceneLayout.WalkerRadius, PlaySceneLayout.WalkerHeight - 2f * PlaySceneLayout.WalkerRadius));
            walker.Position = PlaySceneLayout.Walker(i, 0).ToJitter();
            walker.MotionType = MotionType.Kinematic;
            bareWalkers.Add(walker);
        }
    }

    private RigidBodyShape BareStatic(RigidBodyShape shape, Vector3 centre)
    {
        var body = bare.CreateRigidBody();
        body.AddShape(shape);
        body.Position = centre.ToJitter();
        body.MotionType = MotionType.Static;
        return shape;
    }

    /// <summary>
    /// Adds nothing to a box; its type alone is what the ray, sweep and pair filters test for.
    /// </summary>
    private sealed class BareTrigger(JVector size) : BoxShape(size);

    /// <summary>
    /// Returning false drops the pair before contacts are made, so bodies pass through triggers
    /// instead of being pushed by them.
    /// </summary>
    private sealed class BareTriggerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => proxyA is not BareTrigger && proxyB is not BareTrigger;
    }
}
