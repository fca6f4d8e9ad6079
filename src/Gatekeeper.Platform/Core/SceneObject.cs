using System.Diagnostics.CodeAnalysis;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scenes;

namespace Gatekeeper.Platform.Core;

/// <summary>
/// A node of the scene graph: a name, a layer, an active flag, a transform and an ordered list
/// of components. A template (made with <see cref="CreateTemplate"/>) lives outside every scene:
/// its components never run and it exists only to be cloned.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private string objectName;
    private int layerIndex;
    internal readonly List<Component> components = new(4);
    internal bool activeSelfFlag = true;
    internal bool activeInHierarchyFlag;

    /// <summary>
    /// Creates an active object at the root of the running engine's active scene: the door game
    /// code uses (a singleton made on demand). Scene builders and tools name their engine instead.
    /// </summary>
    public SceneObject(string name) : this(Engine.Current, name, isTemplate: false)
    {
    }

    /// <summary>Creates an active object at the root of <paramref name="engine"/>'s active scene.</summary>
    public SceneObject(Engine engine, string name) : this(engine, name, isTemplate: false)
    {
    }

    internal SceneObject(Engine engine, string name, bool isTemplate)
    {
        Engine = engine;
        objectName = name;
        IsTemplate = isTemplate;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        if (!isTemplate)
        {
            scene = engine.Scenes.activeScene;
            scene.AddRoot(this);
            activeInHierarchyFlag = true;
        }
    }

    /// <summary>Creates a template: an object tree outside every scene, to be cloned.</summary>
    public static SceneObject CreateTemplate(Engine engine, string name) => new(engine, name, isTemplate: true);

    /// <summary>
    /// A new object under this one, on the same engine and with an identity local pose: a template
    /// part when this is a template, an active scene object otherwise.
    /// </summary>
    public SceneObject CreateChild(string name)
    {
        var child = new SceneObject(Engine, name, IsTemplate);
        child.transform.SetParent(transform, worldPositionStays: false);
        return child;
    }

    /// <summary>The engine this object was made on; everything it does goes through it.</summary>
    public override Engine Engine { get; }

    public bool IsTemplate { get; }

    /// <summary>The scene that holds this object; null for templates.</summary>
    public Scene? scene { get; internal set; }

    public override string name
    {
        get => objectName;
        set => objectName = value ?? string.Empty;
    }

    public Transform transform { get; }

    /// <summary>Physics and query layer, 0..31.</summary>
    public int layer
    {
        get => layerIndex;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 31);
            layerIndex = value;
        }
    }

    public bool activeSelf => activeSelfFlag;

    /// <summary>Active itself and every parent active; always false for templates.</summary>
    public bool activeInHierarchy => activeInHierarchyFlag && !IsDestroyed;

    /// <summary>True once the object was marked to survive single-scene loads.</summary>
    public bool keptAcrossLoads { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (activeSelfFlag == value) return;
        activeSelfFlag = value;
        if (!IsTemplate && !IsDestroyed) Engine.Lifecycle.RefreshSubtree(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent([DynamicallyAccessedMembers(ReachedByName.ComponentMembers)] Type componentType)
    {
        if (!typeof(Component).IsAssignableFrom(componentType) || componentType == typeof(Transform))
            throw new ArgumentException($"{componentType.Name} cannot be added as a component.", nameof(componentType));
        return AddComponent((Component)Activator.CreateInstance(componentType)!);
    }

    private Component AddComponent(Component component)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Attach(this);
        components.Add(component);
        if (!IsTemplate) Engine.Lifecycle.Added(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && !components[i].IsDestroyed) return match;
        }
        return null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && !components[i].IsDestroyed) results.Add(match);
        }
    }

    /// <summary>The first T on this object or its descendants, depth first; inactive objects are skipped unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && !IsTemplate) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var children = transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].sceneObject;
            if (!includeInactive && !child.activeSelf) continue;
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every T on this object and its descendants, depth first; inactive objects are skipped unless asked.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && !IsTemplate) return [];
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return [.. results];
    }

    internal void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && !components[i].IsDestroyed) results.Add(match);
        }
        var children = transform.children;
        for (var i = 0; i < children.Count; i++) children[i].sceneObject.CollectInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = transform; node is not null; node = node.parent)
        {
            var found = node.sceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first active object of that name in the loaded scenes, or null.</summary>
    public static SceneObject? Find(string name) => Engine.Current.Scenes.Find(name);

    /// <summary>Keeps this root object (and its children) alive across single-scene loads.</summary>
    public void KeepAcrossLoads() => Engine.Scenes.Keep(this);
}
