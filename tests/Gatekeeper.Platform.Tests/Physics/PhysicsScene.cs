/*
 * Sets up the hosts and objects that the physics tests share. Host must come first, and the object
 * builders are called inside its BuildScene callback. Box adds a PhysicsBody and so makes
 * something that can move or be moved, while Floor, Trigger and StaticBox add a collider alone.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

/// <summary>Builders for small physics scenes; frames last exactly one fixed step.</summary>
internal static class PhysicsScene
{
    public const float Step = 0.02f;

    /// <summary>
    /// The frame length equals Step, so a test can count frames as time: 50 frames are 1 s.
    /// </summary>
    public static HeadlessHost Host(int seed = 1) => new(seed, frameDelta: Step);

    public static PhysicsWorld World(HeadlessHost host) => PhysicsWorld.For(host.Engine);

    public static SceneObject Floor()
    {
        var floor = new SceneObject("floor");
        // The slab is 1 m thick and centred at -0.5, which puts its top at y = 0; a box of size
        // 0.5 thus rests at y = 0.25.
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(40f, 1f, 40f);
        return floor;
    }

    public static SceneObject Box(string name, Vector3 position, float size = 1f, float mass = 1f, bool kinematic = false)
    {
        var box = new SceneObject(name);
        box.transform.position = position;
        box.AddComponent<BoxCollider>().size = new Vector3(size);
        var body = box.AddComponent<PhysicsBody>();
        body.mass = mass;
        body.isKinematic = kinematic;
        return box;
    }

    public static SceneObject Trigger(string name, Vector3 position, Vector3 size)
    {
        var volume = new SceneObject(name);
        volume.transform.position = position;
        var collider = volume.AddComponent<BoxCollider>();
        collider.size = size;
        collider.isTrigger = true;
        return volume;
    }

    public static SceneObject StaticBox(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        // The layer is set as the object is created, before it has a collider.
        var wall = new SceneObject(name) { layer = layer };
        wall.transform.position = position;
        wall.AddComponent<BoxCollider>().size = size;
        return wall;
    }
}
