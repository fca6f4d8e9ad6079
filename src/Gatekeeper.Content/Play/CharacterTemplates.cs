using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Mathematics;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play;

/// <summary>
/// Character templates assembled from primitives: a root carrying the character, its animator and
/// its rig marker; a body and a head; arms and legs hanging from shoulder and hip hinges so the
/// walk can swing them. The root carries a kinematic body, a solid capsule and a trigger volume;
/// each limb has a kinematic body of its own joined to the root's at its hinge, so the character
/// falls as a ragdoll once its bodies turn dynamic. Sizes are in metres for a character of height 1.
/// </summary>
public static class CharacterTemplates
{
    public static SceneObject Traveller(Engine engine) =>
        Assemble(engine, "Traveller", height: 1f, skin: new Color(0.87f, 0.69f, 0.55f), shirt: new Color(0.2f, 0.45f, 0.75f), trousers: new Color(0.22f, 0.22f, 0.28f));

    public static SceneObject Worker(Engine engine) =>
        Assemble(engine, "Worker", height: 1.08f, skin: new Color(0.55f, 0.38f, 0.26f), shirt: new Color(0.85f, 0.5f, 0.15f), trousers: new Color(0.3f, 0.35f, 0.2f));

    private static SceneObject Assemble(Engine engine, string name, float height, Color skin, Color shirt, Color trousers)
    {
        var root = SceneObject.CreateTemplate(engine, name);
        var npc = root.AddComponent<NPC>();
        var animator = root.AddComponent<Animator>();
        animator.controller = CharacterRig.Controller;
        SceneFieldWriter.Set(npc, "animator", animator);
        root.AddComponent<NPCManager>();
        var rootBody = Body(root, mass: 40f);
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.radius = 0.3f * height;
        capsule.height = 1.8f * height;
        capsule.center = new Vector3(0f, 0.9f * height, 0f);
        var volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(0.9f, 1.9f, 0.7f) * height;
        volume.center = new Vector3(0f, 0.95f * height, 0f);

        var skinMaterial = new Material(name + " skin", skin);
        var shirtMaterial = new Material(name + " shirt", shirt);
        var trouserMaterial = new Material(name + " trousers", trousers);

        var torso = Shape(root.transform, "Body", PrimitiveShape.Box, new Vector3(0f, 1.15f, 0f) * height, new Vector3(0.45f, 0.6f, 0.25f) * height, shirtMaterial);
        torso.AddComponent<BoxCollider>();
        var head = Shape(root.transform, "Head", PrimitiveShape.Sphere, new Vector3(0f, 1.62f, 0f) * height, new Vector3(0.28f, 0.3f, 0.28f) * height, skinMaterial);
        head.AddComponent<SphereCollider>().radius = 0.5f;
        npc.headPos = head;
        Limb(root, rootBody, "LeftArm", new Vector3(-0.29f, 1.42f, 0f) * height, new Vector3(0.12f, 0.56f, 0.12f) * height, shirtMaterial);
        Limb(root, rootBody, "RightArm", new Vector3(0.29f, 1.42f, 0f) * height, new Vector3(0.12f, 0.56f, 0.12f) * height, shirtMaterial);
        Limb(root, rootBody, "LeftLeg", new Vector3(-0.12f, 0.85f, 0f) * height, new Vector3(0.17f, 0.85f, 0.17f) * height, trouserMaterial);
        Limb(root, rootBody, "RightLeg", new Vector3(0.12f, 0.85f, 0f) * height, new Vector3(0.17f, 0.85f, 0.17f) * height, trouserMaterial);
        return root;
    }

    // A hinge at the joint with the limb's box hanging below it; the hinge's body is socketed to the root's.
    private static void Limb(SceneObject root, PhysicsBody rootBody, string name, Vector3 joint, Vector3 size, Material material)
    {
        var hinge = Node(root.transform, name, joint);
        Body(hinge, mass: 5f);
        var socket = hinge.AddComponent<BallSocketJoint>();
        socket.connectedBody = rootBody;
        socket.limitCone = true;
        socket.coneAngle = 70f;
        var mesh = Shape(hinge.transform, name + "Mesh", PrimitiveShape.Box, new Vector3(0f, -size.Y / 2f, 0f), size, material);
        mesh.AddComponent<BoxCollider>();
    }

    private static PhysicsBody Body(SceneObject owner, float mass)
    {
        var body = owner.AddComponent<PhysicsBody>();
        body.mass = mass;
        body.isKinematic = true;
        return body;
    }

    private static SceneObject Shape(Transform parent, string name, PrimitiveShape shape, Vector3 localPosition, Vector3 size, Material material)
    {
        var part = Node(parent, name, localPosition);
        part.transform.localScale = size;
        var renderer = part.AddComponent<PrimitiveRenderer>();
        renderer.shape = shape;
        renderer.sharedMaterial = material;
        return part;
    }

    private static SceneObject Node(Transform parent, string name, Vector3 localPosition)
    {
        var node = parent.sceneObject.CreateChild(name);
        node.transform.localPosition = localPosition;
        return node;
    }
}
