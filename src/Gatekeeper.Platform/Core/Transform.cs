using System.Numerics;

namespace Gatekeeper.Platform.Core;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. Y is up and the
/// local +Z axis is forward. World values are computed from the parent chain on demand.
/// </summary>
public sealed class Transform : Component
{
    internal readonly List<Transform> children = new(2);
    private Transform? parentTransform;

    public Vector3 localPosition { get; set; }

    public Quaternion localRotation { get; set; } = Quaternion.Identity;

    public Vector3 localScale { get; set; } = Vector3.One;

    public Transform? parent => parentTransform;

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    public Transform root
    {
        get
        {
            var node = this;
            while (node.parentTransform is not null) node = node.parentTransform;
            return node;
        }
    }

    public Vector3 position
    {
        get => parentTransform is null ? localPosition : parentTransform.TransformPoint(localPosition);
        set => localPosition = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parentTransform is null ? localRotation : Quaternion.Normalize(parentTransform.rotation * localRotation);
        set => localRotation = parentTransform is null ? value : Quaternion.Normalize(Quaternion.Inverse(parentTransform.rotation) * value);
    }

    /// <summary>The scale of this transform in world space, ignoring any skew from rotated parents.</summary>
    public Vector3 lossyScale => parentTransform is null ? localScale : parentTransform.lossyScale * localScale;

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>Local point to world point.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var world = Vector3.Transform(local * localScale, localRotation) + localPosition;
        return parentTransform is null ? world : parentTransform.TransformPoint(world);
    }

    /// <summary>World point to local point.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = parentTransform is null ? world : parentTransform.InverseTransformPoint(world);
        var unrotated = Vector3.Transform(inParent - localPosition, Quaternion.Inverse(localRotation));
        return SafeDivide(unrotated, localScale);
    }

    /// <summary>Local direction to world direction (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));

    /// <summary>The pose relative to the parent: scale, then rotation, then translation.</summary>
    public Matrix4x4 localMatrix => Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>The world matrix (the local pose, then the parent's).</summary>
    public Matrix4x4 localToWorldMatrix => parentTransform is null ? localMatrix : localMatrix * parentTransform.localToWorldMatrix;

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        position = worldPosition;
        rotation = worldRotation;
    }

    public void LookAt(Vector3 worldTarget)
    {
        var direction = worldTarget - position;
        if (direction.LengthSquared() < 1e-12f) return;
        rotation = Mathematics.Rotations.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
    }

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: to the scene root). With
    /// <paramref name="worldPositionStays"/> the world pose is kept, otherwise the local one.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parentTransform)) return;
        for (var node = newParent; node is not null; node = node.parentTransform)
        {
            if (ReferenceEquals(node, this)) throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant.");
        }
        var owner = sceneObject;
        if (newParent is not null && newParent.sceneObject.IsTemplate != owner.IsTemplate)
            throw new InvalidOperationException($"'{name}' cannot be parented across a template boundary.");

        var worldPosition = position;
        var worldRotation = rotation;
        var worldScale = lossyScale;

        if (parentTransform is null) owner.scene?.RemoveRoot(owner);
        else parentTransform.children.Remove(this);

        parentTransform = newParent;
        if (newParent is null) owner.scene?.AddRoot(owner);
        else
        {
            newParent.children.Add(this);
            JoinScene(owner, newParent.sceneObject);
        }

        if (worldPositionStays)
        {
            position = worldPosition;
            rotation = worldRotation;
            localScale = parentTransform is null ? worldScale : SafeDivide(worldScale, parentTransform.lossyScale);
        }
        if (owner.IsTemplate || owner.IsDestroyed) return;
        owner.Engine.Lifecycle.NoteReparent();
        owner.Engine.Lifecycle.RefreshSubtree(owner);
    }

    /// <summary>A moved subtree belongs to its new parent's scene, kept across loads if the parent is.</summary>
    private static void JoinScene(SceneObject node, SceneObject parent)
    {
        node.scene = parent.scene;
        node.keptAcrossLoads = parent.keptAcrossLoads;
        var nodeChildren = node.transform.children;
        for (var i = 0; i < nodeChildren.Count; i++) JoinScene(nodeChildren[i].sceneObject, node);
    }

    internal void DetachFromParentForDestroy()
    {
        parentTransform?.children.Remove(this);
    }

    private static Vector3 SafeDivide(Vector3 value, Vector3 by) => new(
        by.X == 0f ? 0f : value.X / by.X,
        by.Y == 0f ? 0f : value.Y / by.Y,
        by.Z == 0f ? 0f : value.Z / by.Z);
}
