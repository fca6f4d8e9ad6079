using System.Numerics;
using Gatekeeper.Game.Checkpoint;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Content.Play;

/// <summary>
/// Character templates assembled from primitives: a root with the character component, a body,
/// a head, two arms and two legs hinged at the hip so the walk can swing them.
/// </summary>
public static class CharacterTemplates
{
    public static SceneObject Traveller() => Assemble("Traveller", height: 1f);

    public static SceneObject Worker() => Assemble("Worker", height: 1.08f);

    private static SceneObject Assemble(string name, float height)
    {
        var root = SceneObject.CreateTemplate(name);
        root.AddComponent<NPC>();
        Part(root, "Body", new Vector3(0f, 1.15f, 0f) * height, new Vector3(0.45f, 0.6f, 0.25f) * height);
        Part(root, "Head", new Vector3(0f, 1.62f, 0f) * height, new Vector3(0.26f, 0.26f, 0.26f) * height);
        Part(root, "LeftArm", new Vector3(-0.3f, 1.15f, 0f) * height, new Vector3(0.12f, 0.58f, 0.12f) * height);
        Part(root, "RightArm", new Vector3(0.3f, 1.15f, 0f) * height, new Vector3(0.12f, 0.58f, 0.12f) * height);
        Part(root, "LeftLeg", new Vector3(-0.12f, 0.85f, 0f) * height, new Vector3(0.16f, 0.85f, 0.16f) * height);
        Part(root, "RightLeg", new Vector3(0.12f, 0.85f, 0f) * height, new Vector3(0.16f, 0.85f, 0.16f) * height);
        return root;
    }

    private static SceneObject Part(SceneObject root, string name, Vector3 localPosition, Vector3 size)
    {
        var part = SceneObject.CreateTemplate(name);
        part.transform.SetParent(root.transform, worldPositionStays: false);
        part.transform.localPosition = localPosition;
        return part;
    }
}
