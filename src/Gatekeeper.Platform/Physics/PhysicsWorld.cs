using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Jitter2;
using Jitter2.Dynamics;

namespace Gatekeeper.Platform.Physics;

/// <summary>
/// The engine's physics: a deterministic, single-threaded simulation stepped once per fixed step.
/// Each step: colliders join their bodies, kinematic bodies are driven toward their transforms,
/// the simulation advances, dynamic bodies write their poses back, trigger overlaps are found,
/// and the trigger and contact starts of the step are told to their objects.
/// </summary>
public sealed class PhysicsWorld : IFixedStepSystem, IDisposable
{
    private static readonly Func<Engine, PhysicsWorld> Create = static engine => new PhysicsWorld(engine);

    private readonly Engine engine;
    private readonly World world;
    private readonly List<PhysicsBody> bodies = [];
    private readonly List<PhysicsBody> awakeDynamic = [];
    private readonly List<Collider> colliders = [];
    // Colliders without a body, each held by a static body of its own: the ones game code may move by hand.
    private readonly List<Collider> staticColliders = [];
    private readonly Dictionary<ulong, ColliderShape> shapesById = [];
    private readonly ContactEvents events;
    private readonly TriggerTracker triggers;
    private readonly WorldQueries queries;
    private readonly JointLinks joints;
    private readonly CapsuleSweep capsules;
    private readonly ContactFilter contactFilter = new();
    private readonly Action<Arbiter> onContactBegins;
    private int nextColliderId;
    private int seenHierarchyVersion;
    private bool attachmentsDirty;

    public PhysicsWorld(Engine engine)
    {
        this.engine = engine;
        world = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 2,
            Gravity = new Vector3(0f, -9.81f, 0f).ToJitter(),
            BroadPhaseFilter = contactFilter,
        };
        events = new ContactEvents(engine);
        triggers = new TriggerTracker(world);
        queries = new WorldQueries(world);
        joints = new JointLinks(world);
        capsules = new CapsuleSweep(world);
        onContactBegins = ContactBegins;
        engine.AddFixedStepSystem(this, SystemOrder.Physics);
    }

    /// <summary>The engine's physics world, made on first use.</summary>
    public static PhysicsWorld For(Engine engine) => engine.GetSystem(Create);

    public Vector3 Gravity
    {
        get => world.Gravity.ToNumerics();
        set => world.Gravity = value.ToJitter();
    }

    /// <summary>Bodies and colliders now in the simulation (static colliders count as bodies of their own).</summary>
    public int BodyCount => world.RigidBodies.Count - 1;

    internal World simulation => world;

    /// <summary>Exact trigger overlap tests made in the last step.</summary>
    internal int TriggerPairTests => triggers.PairTests;

    public void Step(float fixedDeltaTime)
    {
        // Has to come first, so that new colliders, changed masses and changed parents count in
        // this step.
        Synchronize();
        DriveBodies(fixedDeltaTime);
        world.Step(fixedDeltaTime, false);
        // Comes before trigger detection and dispatch, so handlers read transforms that already
        // hold the poses of this step.
        WriteBackDynamicBodies();
        triggers.Detect(colliders, events);
        events.Dispatch();
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        // Applies pending additions, removals and rebuilds, so a cast between steps sees them. A
        // mere transform move is not picked up here; it waits for DriveBodies in the next step.
        Synchronize();
        return queries.Raycast(origin, direction, maxDistance, layerMask, out hit);
    }

    public bool SphereCast(Vector3 origin, Vector3 direction, float radius, out RaycastHit hit, float maxDistance, int layerMask)
    {
        Synchronize();
        return queries.SphereCast(origin, direction, radius, maxDistance, layerMask, out hit);
    }

    /// <summary>Walks an upright capsule over the ground through the static colliders of the mask; returns where its centre ends.</summary>
    public Vector3 MoveCapsule(Vector3 centre, float radius, float cylinderLength, Vector3 motion, int layerMask)
    {
        Synchronize();
        return capsules.Move(centre, radius, cylinderLength, motion, layerMask);
    }

    /// <summary>
    /// Whether colliders on the two layers pass through each other (queries still see both).
    /// Pairs already in contact keep that contact; set it before the layers meet.
    /// </summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => contactFilter.Ignore(layerA, layerB, ignore);

    public void Dispose()
    {
        events.Clear();
        triggers.Clear();
        world.Dispose();
    }

    internal void Add(PhysicsBody body)
    {
        // A non-null rigidBody marks a body as already in the world, so adding it twice has no
        // effect.
        if (body.rigidBody is not null) return;
        var rigidBody = world.CreateRigidBody();
        // Static holders made in Attach do not subscribe; a contact with one is heard through the
        // body that touches it.
        rigidBody.BeginCollide += onContactBegins;
        body.EnterWorld(this, rigidBody);
        bodies.Add(body);
        attachmentsDirty = true;
    }

    internal void Remove(PhysicsBody body)
    {
        var rigidBody = body.rigidBody;
        // A body calls this both when deactivated and when destroyed; the second call ends here.
        if (rigidBody is null) return;
        // Shapes come off while their rigid body still exists. The colliders stay listed without a
        // shape, and the next Synchronize gives them to the next body above or makes them static.
        for (var i = 0; i < colliders.Count; i++)
        {
            if (ReferenceEquals(colliders[i].owner, body)) Detach(colliders[i]);
        }
        joints.BodyLeaving(body);
        rigidBody.BeginCollide -= onContactBegins;
        // Saves the velocities from the rigid body for a later return, so it must run before the
        // world removes that body.
        body.LeaveWorld();
        world.Remove(rigidBody);
        bodies.Remove(body);
        attachmentsDirty = true;
    }

    internal void Add(Collider collider)
    {
        if (collider.inWorld) return;
        collider.inWorld = true;
        // A fresh id per entry: a collider that comes back inside a trigger enters it again.
        collider.id = ++nextColliderId;
        colliders.Add(collider);
        attachmentsDirty = true;
    }

    internal void Remove(Collider collider)
    {
        if (!collider.inWorld) return;
        Detach(collider);
        colliders.Remove(collider);
        collider.inWorld = false;
        attachmentsDirty = true;
    }

    /// <summary>
    /// Sets a flag instead of rebuilding at once, so several changes before the next Synchronize
    /// cost one new shape.
    /// </summary>
    internal void Rebuild(Collider collider)
    {
        collider.rebuildRequested = true;
        attachmentsDirty = true;
    }

    internal void Add(BallSocketJoint joint)
    {
        joints.Add(joint);
        attachmentsDirty = true;
    }

    internal void Remove(BallSocketJoint joint)
    {
        joints.Remove(joint);
        attachmentsDirty = true;
    }

    internal void RequestSynchronize() => attachmentsDirty = true;

    /// <summary>Brings the simulation in line with the components: attachments, shapes, masses, joints.</summary>
    internal void Synchronize()
    {
        // A re-parenting anywhere above a collider may hand it to another body.
        var hierarchyVersion = engine.Lifecycle.HierarchyVersion;
        // Any hierarchy change starts a full scan, but the test in the loop below limits the
        // rebuilding to colliders that are affected.
        if (hierarchyVersion != seenHierarchyVersion)
        {
            seenHierarchyVersion = hierarchyVersion;
            attachmentsDirty = true;
        }
        if (!attachmentsDirty) return;
        // Cleared before the work, because Detach sets it again when it drops a live shape. Such a
        // pass is followed by another, which normally finds nothing to do.
        attachmentsDirty = false;

        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            var wanted = BodyFor(collider);
            // The parent is compared as well as the body: under a new parent the same body may
            // still own the collider, but the offset and scale built into its shape can be out of
            // date.
            if (collider.shape is not null && ReferenceEquals(wanted, collider.owner) && !collider.rebuildRequested
                && ReferenceEquals(collider.transform.parent, collider.knownParent)) continue;
            Detach(collider);
            Attach(collider, wanted);
        }
        // Runs after the attachments, which mark masses dirty. A body that gained three colliders
        // has its inertia worked out once, from its full set of shapes.
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.massDirty) continue;
            body.massDirty = false;
            body.rigidBody!.SetMassInertia(body.mass);
        }
        joints.Synchronize(bodies);
    }

    /// <summary>
    /// Walks from the collider's own object to the root and takes the nearest body that is in the
    /// world; inactive bodies are passed over. Null means the collider becomes static.
    /// </summary>
    private static PhysicsBody? BodyFor(Collider collider)
    {
        for (var node = collider.transform; node is not null; node = node.parent)
        {
            var components = node.sceneObject.components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is PhysicsBody { rigidBody: not null } body) return body;
            }
        }
        return null;
    }

    private void Attach(Collider collider, PhysicsBody? body)
    {
        var transform = collider.transform;
        var frame = body?.transform ?? transform;
        var frameRotation = frame.rotation;
        var toFrame = Quaternion.Conjugate(frameRotation);
        var offset = Vector3.Transform(transform.TransformPoint(collider.center) - frame.position, toFrame);
        var orientation = Quaternion.Normalize(toFrame * transform.rotation);
        var primitive = collider.CreatePrimitive(Vector3.Abs(transform.lossyScale));
        var shape = new ColliderShape(collider, primitive, offset.ToJitter(), orientation.ToJitterMatrix());

        RigidBody holder;
        if (body is null)
        {
            holder = world.CreateRigidBody();
            holder.Tag = collider;
            holder.MotionType = MotionType.Static;
            holder.Position = frame.position.ToJitter();
            holder.Orientation = frameRotation.ToJitter();
            collider.staticPosition = frame.position;
            collider.staticRotation = frameRotation;
            staticColliders.Add(collider);
        }
        else
        {
            holder = body.rigidBody!;
            body.massDirty = true;
        }
        holder.AddShape(shape, MassInertiaUpdateMode.Preserve);
        collider.shape = shape;
        collider.holder = holder;
        collider.owner = body;
        collider.knownParent = transform.parent;
        collider.rebuildRequested = false;
        shapesById[shape.ShapeId] = shape;
    }

    private void Detach(Collider collider)
    {
        var shape = collider.shape;
        if (shape is null) return;
        shapesById.Remove(shape.ShapeId);
        if (collider.owner is null)
        {
            world.Remove(collider.holder!);
            staticColliders.Remove(collider);
        }
        else
        {
            collider.holder!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            collider.owner.massDirty = true;
        }
        collider.shape = null;
        collider.holder = null;
        collider.owner = null;
        attachmentsDirty = true;
    }

    /// <summary>
    /// Kinematic bodies get the velocity that carries them to their transform's pose in this step,
    /// so they push what is in the way. A dynamic body or static collider whose transform was moved
    /// by game code is placed there.
    /// </summary>
    private void DriveBodies(float dt)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var rigidBody = body.rigidBody!;
            var transform = body.transform;
            var position = transform.position;
            var rotation = transform.rotation;
            if (body.teleportRequested) Teleport(body, rigidBody, position, rotation);
            else if (body.isKinematic) Drive(body, rigidBody, position, rotation, dt);
            else if (position != body.syncedPosition || rotation != body.syncedRotation) Teleport(body, rigidBody, position, rotation);
        }
        for (var i = 0; i < staticColliders.Count; i++)
        {
            var collider = staticColliders[i];
            var transform = collider.transform;
            var position = transform.position;
            var rotation = transform.rotation;
            if (position == collider.staticPosition && rotation == collider.staticRotation) continue;
            collider.holder!.Position = position.ToJitter();
            collider.holder.Orientation = rotation.ToJitter();
            collider.staticPosition = position;
            collider.staticRotation = rotation;
        }
    }

    // A kinematic body standing still at an unchanged target needs nothing from the step: a line of standing characters costs no driving.
    private static void Drive(PhysicsBody body, RigidBody rigidBody, Vector3 position, Quaternion rotation, float dt)
    {
        if (body.standsAtDrivenPose && position == body.drivenPosition && rotation == body.drivenRotation) return;
        body.standsAtDrivenPose = KinematicDrive.Toward(rigidBody, position, rotation, dt);
        body.drivenPosition = position;
        body.drivenRotation = rotation;
    }

    private static void Teleport(PhysicsBody body, RigidBody rigidBody, Vector3 position, Quaternion rotation)
    {
        body.teleportRequested = false;
        body.standsAtDrivenPose = false;
        rigidBody.Position = position.ToJitter();
        rigidBody.Orientation = rotation.ToJitter();
        if (body.isKinematic)
        {
            rigidBody.Velocity = default;
            rigidBody.AngularVelocity = default;
        }
        body.syncedPosition = position;
        body.syncedRotation = rotation;
    }

    /// <summary>Writes the poses of awake dynamic bodies to their transforms, parents before children.</summary>
    private void WriteBackDynamicBodies()
    {
        // Only awake bodies can have moved: a world of sleeping ones costs nothing here.
        awakeDynamic.Clear();
        foreach (var rigidBody in world.RigidBodies.Active)
        {
            if (rigidBody.Tag is PhysicsBody { isKinematic: false } body) awakeDynamic.Add(body);
        }
        SortByDepth(awakeDynamic);
        for (var i = 0; i < awakeDynamic.Count; i++)
        {
            var body = awakeDynamic[i];
            var rigidBody = body.rigidBody!;
            var transform = body.transform;
            transform.SetPositionAndRotation(rigidBody.Position.ToNumerics(), rigidBody.Orientation.ToNumerics());
            body.syncedPosition = transform.position;
            body.syncedRotation = transform.rotation;
        }
        awakeDynamic.Clear();
    }

    /// <summary>Insertion sort by the transforms' cached hierarchy depth: stable, and the list is usually short and nearly sorted.</summary>
    private static void SortByDepth(List<PhysicsBody> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var moving = list[i];
            var depth = moving.transform.depth;
            var j = i - 1;
            while (j >= 0 && list[j].transform.depth > depth)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = moving;
        }
    }

    /// <summary>
    /// Called by Jitter during the simulation step, before poses are written back, so it queues the
    /// contact instead of telling the objects.
    /// </summary>
    private void ContactBegins(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (!shapesById.TryGetValue(data.Key.Key1, out var first) || !shapesById.TryGetValue(data.Key.Key2, out var second)) return;
        // The stored contact position is relative to the first body, hence the sum. If that
        // contact slot is unused, the midpoint of the two box centres stands in: centres at x = 0
        // and x = 2 give 1.
        var point = (data.UsageMask & ContactData.MaskContact0) != 0
            ? (arbiter.Body1.Position + data.Contact0.RelativePosition1).ToNumerics()
            : (first.WorldBoundingBox.Center.ToNumerics() + second.WorldBoundingBox.Center.ToNumerics()) * 0.5f;
        // Velocity of the second as seen from the first: a first body moving at 3 along X toward a
        // resting one gives -3. Spin is not counted.
        var relativeVelocity = (second.RigidBody.Velocity - first.RigidBody.Velocity).ToNumerics();
        events.QueueContact(first.collider, second.collider, point, relativeVelocity);
    }
}
