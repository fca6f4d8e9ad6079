using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Scenes;

/// <summary>A loaded scene: its build index, its name and its root objects in creation order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(int buildIndex, string name)
    {
        this.buildIndex = buildIndex;
        this.name = name;
    }

    public int buildIndex { get; }

    public string name { get; }

    public IReadOnlyList<SceneObject> rootObjects => roots;

    /// <summary>Live objects of the scene, children included.</summary>
    public int CountObjects()
    {
        var count = 0;
        for (var i = 0; i < roots.Count; i++) count += CountTree(roots[i]);
        return count;
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    private static int CountTree(SceneObject node)
    {
        if (node.IsDestroyed) return 0;
        var count = 1;
        foreach (var child in node.transform.Children) count += CountTree(child.sceneObject);
        return count;
    }

    public override string ToString() => $"{name} ({buildIndex})";
}
