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

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    public override string ToString() => $"{name} ({buildIndex})";
}
