using System.Numerics;
using System.Runtime.CompilerServices;

namespace Gatekeeper.Platform.Core;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. Y is up and the
/// local +Z axis is forward. World values are cached: a local change or a re-parenting marks
/// the transform and everything below it, and the next read recomputes from the parent's cache,
/// so reading a world value does not walk the parent chain each time.
/// </summary>
public sealed class Transform : Component
{
    internal readonly List<Transform> children = new(2);
    private Transform? parentTransform;
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.Identity;
    private Vector3 localScaleValue = Vector3.One;

    // Stale (or never made) world values have only stale or unmade ones below them: a fresh
    // one needs its parent's to be fresh. So marking stops at the first transform already stale,
    // and the local setters (inlined into their callers) cost a store and a test. Writing the
    // value already held marks nothing, so a pose set again unchanged (a still animation) keeps
    // every world value below it.
    private WorldPose? world;

    /// <summary>How many parents are above this transform (0 at a root); kept up to date on re-parenting.</summary>
    internal int depth;

    public Vector3 localPosition
    {
        get => localPositionValue;
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        set
        {
            if (localPositionValue == value) return;
            localPositionValue = value;
            if (world is { stale: false }) MarkMoved();
        }
    }

    public Quaternion localRotation
    {
        get => localRotationValue;
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        set
        {
            if (localRotationValue == value) return;
            localRotationValue = value;
            if (world is { stale: false }) MarkMoved();
        }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        set
        {
            if (localScaleValue == value) return;
            localScaleValue = value;
            if (world is { stale: false }) MarkMoved();
        }
    }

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
        get
        {
            return Fresh().position;
        }
        set => localPosition = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            return Fresh().rotation;
        }
        set => localRotation = parentTransform is null ? value : Quaternion.Normalize(Quaternion.Inverse(parentTransform.rotation) * value);
    }

    /// <summary>The scale of this transform in world space, ignoring any skew from rotated parents.</summary>
    public Vector3 lossyScale
    {
        get
        {
            return Fresh().scale;
        }
    }

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>Local point to world point: this transform's own step, then the parent's cached matrix.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var inParent = Vector3.Transform(local * localScaleValue, localRotationValue) + localPositionValue;
        return parentTransform is null ? inParent : Vector3.Transform(inParent, parentTransform.localToWorldMatrix);
    }

    /// <summary>World point to local point.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = parentTransform is null ? world : parentTransform.InverseTransformPoint(world);
        var unrotated = Vector3.Transform(inParent - localPositionValue, Quaternion.Inverse(localRotationValue));
        return SafeDivide(unrotated, localScaleValue);
    }

    /// <summary>Local direction to world direction (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));

    /// <summary>The pose relative to the parent: scale, then rotation, then translation.</summary>
    public Matrix4x4 localMatrix => Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>The world matrix (scale, then rotation, then translation, then the parent's).</summary>
    public Matrix4x4 localToWorldMatrix => Fresh().matrix;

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

        var keptPosition = position;
        var keptRotation = rotation;
        var keptScale = lossyScale;

        if (parentTransform is null) owner.scene?.RemoveRoot(owner);
        else parentTransform.children.Remove(this);

        parentTransform = newParent;
        if (newParent is null) owner.scene?.AddRoot(owner);
        else
        {
            newParent.children.Add(this);
            JoinScene(owner, newParent.sceneObject);
        }
        SetDepth(newParent is null ? 0 : newParent.depth + 1);
        MarkMoved();

        if (worldPositionStays)
        {
            position = keptPosition;
            rotation = keptRotation;
            localScale = parentTransform is null ? keptScale : SafeDivide(keptScale, parentTransform.lossyScale);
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

    private void SetDepth(int value)
    {
        depth = value;
        for (var i = 0; i < children.Count; i++) children[i].SetDepth(value + 1);
    }

    /// <summary>Marks this transform's world values, and those of everything below it, for recomputing.</summary>
    private void MarkMoved()
    {
        if (world is not { stale: false } fresh) return;
        fresh.stale = true;
        for (var i = 0; i < children.Count; i++) children[i].MarkMoved();
    }

    /// <summary>The world values, recomputed first if they are stale.</summary>
    private WorldPose Fresh()
    {
        var pose = world ??= new WorldPose();
        if (pose.stale) Refresh(pose);
        return pose;
    }

    /// <summary>Recomputes the world values from the locals and the parent's, refreshing the parent's first if they are stale.</summary>
    private void Refresh(WorldPose pose)
    {
        // Scale, then rotation, then translation: the rotation's rows scaled, the position below.
        var local = Matrix4x4.CreateFromQuaternion(localRotationValue);
        local.M11 *= localScaleValue.X;
        local.M12 *= localScaleValue.X;
        local.M13 *= localScaleValue.X;
        local.M21 *= localScaleValue.Y;
        local.M22 *= localScaleValue.Y;
        local.M23 *= localScaleValue.Y;
        local.M31 *= localScaleValue.Z;
        local.M32 *= localScaleValue.Z;
        local.M33 *= localScaleValue.Z;
        local.Translation = localPositionValue;
        if (parentTransform is null)
        {
            pose.position = localPositionValue;
            pose.rotation = localRotationValue;
            pose.scale = localScaleValue;
            pose.matrix = local;
        }
        else
        {
            var above = parentTransform.Fresh();
            pose.position = parentTransform.TransformPoint(localPositionValue);
            pose.rotation = Quaternion.Normalize(above.rotation * localRotationValue);
            pose.scale = above.scale * localScaleValue;
            pose.matrix = local * above.matrix;
        }
        pose.stale = false;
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
