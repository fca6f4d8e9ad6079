using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Cloning;

/// <summary>
/// Clones an object tree: fresh component instances (constructor defaults), then the scene-set
/// fields copied. References to objects inside the cloned tree point at the clone's counterparts;
/// references outside stay as they are. Lists, arrays and serializable plain classes are copied,
/// not shared. Creation hooks run once the whole clone is assembled.
/// </summary>
internal sealed class Cloner(Engine engine)
{
    private readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

    public SceneObject Clone(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent)
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        map.Clear();
        SceneObject clone;
        using (engine.Lifecycle.Defer())
        {
            clone = CopyTree(original, parent);
            clone.name = original.name + "(Clone)";
            clone.transform.position = position;
            clone.transform.rotation = rotation;
            foreach (var (source, target) in map)
            {
                if (source is Component sourceComponent and not Transform) CopyFields(sourceComponent, (Component)target);
            }
        }
        map.Clear();
        return clone;
    }

    private SceneObject CopyTree(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(engine, source.name, isTemplate: false) { layer = source.layer };
        copy.activeSelfFlag = source.activeSelf;
        if (parent is not null) copy.transform.SetParent(parent, worldPositionStays: false);
        engine.Lifecycle.RefreshSubtree(copy);
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localRotation = source.transform.localRotation;
        copy.transform.localScale = source.transform.localScale;
        map[source] = copy;
        map[source.transform] = copy.transform;
        foreach (var component in source.components)
        {
            if (component is Transform || component.IsDestroyed) continue;
            var fresh = copy.AddComponent(component.GetType());
            fresh.enabled = component.enabled;
            map[component] = fresh;
        }
        foreach (var child in source.transform.Children) CopyTree(child.sceneObject, copy.transform);
        return copy;
    }

    private void CopyFields(Component source, Component target)
    {
        foreach (var field in SceneFields.Of(source.GetType()))
        {
            field.SetValue(target, CopyValue(field.GetValue(source)));
        }
    }

    // A list or a [Serializable] data object is made afresh from its own type; the game's assemblies,
    // where those types live, are kept whole by a trimmed build (the desktop project's TrimMode).
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Scene data types come from the game's assemblies, which trimming keeps whole.")]
    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject engineObject:
                return map.TryGetValue(engineObject, out var mapped) ? mapped : engineObject;
            case string:
                return value;
            case Array array:
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(CopyValue(item));
                return copy;
            }
        }
        var type = value.GetType();
        if (type.IsValueType || !type.IsDefined(typeof(SerializableAttribute), inherit: false) || type.IsSubclassOf(typeof(Delegate))) return value;
        var plain = Activator.CreateInstance(type)!;
        foreach (var field in SceneFields.Of(type)) field.SetValue(plain, CopyValue(field.GetValue(value)));
        return plain;
    }
}
