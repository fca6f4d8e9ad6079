/*
 * Builds the jointed character used by the ragdoll and determinism tests. The constructor makes
 * the root, then the torso, then the limbs, an order it must keep because Part places everything
 * relative to the root and Limb joins to the torso. The bodies start kinematic and hold their pose
 * until MakeDynamic hands them to the simulation. LargestJointGap then tells how far the joints
 * have been pulled apart.
 */
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

/// <summary>A character of a torso and three limbs, each with its own kinematic body, the limbs joined to the torso.</summary>
internal sealed class RagdollScene
{
    public RagdollScene(Vector3 position)
    {
        root = new SceneObject("character");
        root.transform.position = position;
        torso = Part(root, "torso", new Vector3(0f, 1.2f, 0f), new Vector3(0.4f, 0.6f, 0.25f));
        limbs =
        [
            Limb("left leg", new Vector3(-0.12f, 0.8f, 0f), new Vector3(-0.12f, 0.9f, 0f)),
            Limb("right leg", new Vector3(0.12f, 0.8f, 0f), new Vector3(0.12f, 0.9f, 0f)),
            Limb("head", new Vector3(0f, 1.7f, 0f), new Vector3(0f, 1.5f, 0f)),
        ];
    }

    public SceneObject root { get; }

    public SceneObject torso { get; }

    public SceneObject[] limbs { get; }

    /// <summary>
    /// Limbs are children of the torso and the torso of the root, so one search from the root finds
    /// all four bodies.
    /// </summary>
    public IEnumerable<PhysicsBody> Bodies() => root.GetComponentsInChildren<PhysicsBody>();

    public void MakeDynamic()
    {
        foreach (var body in Bodies()) body.isKinematic = false;
    }

    /// <summary>The largest distance between a joint's anchor as seen by its limb and by the torso.</summary>
    public float LargestJointGap()
    {
        var largest = 0f;
        foreach (var limb in limbs)
        {
            var joint = limb.GetComponent<BallSocketJoint>()!;
            var onLimb = limb.transform.TransformPoint(joint.anchor);
            // The torso's side of the joint comes from the point stored at build time. Both points
            // coincided then, so any distance between them now is stretch in the joint.
            var onTorso = torso.transform.TransformPoint(jointAnchorsOnTorso[limb]);
            largest = MathF.Max(largest, Vector3.Distance(onLimb, onTorso));
        }
        return largest;
    }

    private readonly Dictionary<SceneObject, Vector3> jointAnchorsOnTorso = [];

    private SceneObject Limb(string name, Vector3 centre, Vector3 worldJoint)
    {
        var limb = Part(torso, name, centre, new Vector3(0.15f, 0.3f, 0.15f));
        var joint = limb.AddComponent<BallSocketJoint>();
        joint.connectedBody = torso.GetComponent<PhysicsBody>();
        // The joint is given in the root's space and must be turned into the limb's. For the left
        // leg, centred at y = 0.8 with its joint at 0.9, the anchor is (0, 0.1, 0); seen from the
        // torso at 1.2 the same point is (-0.12, -0.3, 0).
        joint.anchor = limb.transform.InverseTransformPoint(root.transform.TransformPoint(worldJoint));
        joint.limitCone = true;
        joint.coneAngle = 60f;
        joint.limitTwist = true;
        jointAnchorsOnTorso[limb] = torso.transform.InverseTransformPoint(root.transform.TransformPoint(worldJoint));
        return limb;
    }

    private SceneObject Part(SceneObject parent, string name, Vector3 localCentre, Vector3 size)
    {
        var part = new SceneObject(name);
        part.transform.SetParent(parent.transform, worldPositionStays: false);
        // The centre is measured from the root even when the parent is the torso, so it is set as
        // a world position after parenting. The head thus sits 1.7 m above the root, not 1.7 m
        // above the torso.
        part.transform.position = root.transform.TransformPoint(localCentre);
        part.AddComponent<BoxCollider>().size = size;
        var body = part.AddComponent<PhysicsBody>();
        body.isKinematic = true;
        body.mass = 5f;
        return part;
    }
}
