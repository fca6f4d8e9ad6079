using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Animation;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Navigation;
using Gatekeeper.Platform.Physics;
using Gatekeeper.Platform.Rendering;

namespace Gatekeeper.Content.Play.Characters;

/// <summary>
/// The part of a character template every outfit hangs on. The root (on the character layer)
/// carries the character, its dresser, its animator on the shared rig, a navigation agent, a
/// kinematic body with a solid capsule, a trigger volume and a soft shadow on the ground. Arms and legs hang from shoulder
/// and hip hinges, direct children of the root so the walk can swing them; each hinge has a
/// kinematic body and capsule of its own, socketed to the root's, so the character falls as a
/// ragdoll once its bodies turn dynamic; a slim trunk capsule inside the solid one is what the
/// body lands on then. Everything else hangs from the figure node (torso
/// height) and the head node. The hinges and the figure are scaled by the build.
/// </summary>
internal sealed class CharacterSkeleton
{
    private const float RootMass = 40f;
    private const float LimbMass = 5f;
    private const float LimbBendDegrees = 70f;
    private const float TrunkRadius = 0.16f;

    // Heads a little larger than life read better from the booth; everything on the head grows with it.
    private const float HeadEnlargement = 1.1f;

    private CharacterSkeleton(SceneObject root, float scale)
    {
        Root = root;
        Npc = root.AddComponent<NPC>();
        Maker = root.AddComponent<CharacterMaker>();
        var animator = root.AddComponent<Animator>();
        animator.controller = CharacterRig.Controller;
        SceneFieldWriter.Set(Npc, "animator", animator);
        root.AddComponent<NPCManager>();
        root.AddComponent<NavigationAgent>();
        SceneFieldWriter.Set(root.AddComponent<SkinnedMeshColliderAssigner>(), "layerMask", LayerMask.Of(PlayLayers.Character));

        var rootBody = Body(root, RootMass);
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.radius = 0.3f * scale;
        capsule.height = 1.8f * scale;
        capsule.center = new Vector3(0f, 0.9f * scale, 0f);
        // A slim trunk from the feet to the top of the head inside the capsule: what the body lands
        // and lies on once the capsule is gone for a fall (the root's weight sits at its feet).
        var trunkNode = Sculpt.Node(root, "Trunk", Vector3.Zero);
        trunkNode.layer = PlayLayers.Character;
        var trunk = trunkNode.AddComponent<CapsuleCollider>();
        trunk.radius = TrunkRadius * scale;
        trunk.height = capsule.height;
        trunk.center = capsule.center;
        var volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(0.9f, 1.9f, 0.7f) * scale;
        volume.center = new Vector3(0f, 0.95f * scale, 0f);
        root.AddComponent<ContactShadow>().radius = 0.42f * scale;

        Figure = Sculpt.Node(root, "Figure", Vector3.Zero);
        Figure.transform.localScale = new Vector3(scale);
        Head = Sculpt.Node(Figure, "Head", new Vector3(0f, Proportions.HeadHeight, 0f));
        Head.transform.localScale = new Vector3(HeadEnlargement);
        Npc.headPos = Head;
        var shoulders = new Vector3(Proportions.ShoulderSpread, Proportions.ShoulderHeight, 0f);
        var hips = new Vector3(Proportions.HipSpread, Proportions.HipHeight, 0f);
        LeftArm = Limb(rootBody, scale, "LeftArm", shoulders * new Vector3(-1f, 1f, 1f), Proportions.ArmLength, 0.06f);
        RightArm = Limb(rootBody, scale, "RightArm", shoulders, Proportions.ArmLength, 0.06f);
        LeftLeg = Limb(rootBody, scale, "LeftLeg", hips * new Vector3(-1f, 1f, 1f), Proportions.LegLength, 0.08f);
        RightLeg = Limb(rootBody, scale, "RightLeg", hips, Proportions.LegLength, 0.08f);
        Slots = Sculpt.Node(root, "Wearable slots", Vector3.Zero);
    }

    public SceneObject Root { get; }

    public NPC Npc { get; }

    public CharacterMaker Maker { get; }

    /// <summary>The unswung body: torso, hips, neck and what sits on them, in figure space (feet at the origin).</summary>
    public SceneObject Figure { get; }

    /// <summary>The centre of the head; faces, hair and headwear sit around it.</summary>
    public SceneObject Head { get; }

    public SceneObject LeftArm { get; }

    public SceneObject RightArm { get; }

    public SceneObject LeftLeg { get; }

    public SceneObject RightLeg { get; }

    /// <summary>Holds the wearable slots thrown wearables are fitted into.</summary>
    public SceneObject Slots { get; }

    public static CharacterSkeleton Create(Engine engine, CharacterBuild build)
    {
        var root = SceneObject.CreateTemplate(engine, build.Name);
        root.layer = PlayLayers.Character;
        return new CharacterSkeleton(root, build.Scale);
    }

    /// <summary>A hinge at the joint, its capsule hanging below it; its body is socketed to the root's.</summary>
    private SceneObject Limb(PhysicsBody rootBody, float scale, string name, Vector3 joint, float length, float radius)
    {
        var hinge = Sculpt.Node(Root, name, joint * scale);
        hinge.transform.localScale = new Vector3(scale);
        Body(hinge, LimbMass);
        var socket = hinge.AddComponent<BallSocketJoint>();
        socket.connectedBody = rootBody;
        socket.limitCone = true;
        socket.coneAngle = LimbBendDegrees;
        var capsule = hinge.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = length;
        capsule.center = new Vector3(0f, -length / 2f, 0f);
        return hinge;
    }

    private static PhysicsBody Body(SceneObject owner, float mass)
    {
        var body = owner.AddComponent<PhysicsBody>();
        body.mass = mass;
        body.isKinematic = true;
        return body;
    }
}
