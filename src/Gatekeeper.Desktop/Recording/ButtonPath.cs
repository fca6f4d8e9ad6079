using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Scenes;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// Where an object sits in the loaded scenes, by names from its root down: each step is a name
/// and which of the same-named siblings it is (0 for the first), the roots of the active scene
/// coming before those kept across loads. A recording names a clicked button this way, so a
/// replay finds the same button in the same state of the game.
/// </summary>
public sealed class ButtonPath
{
    public ButtonPath(IReadOnlyList<(string Name, int Index)> steps)
    {
        if (steps.Count == 0) throw new ArgumentException("A path has at least one step.", nameof(steps));
        Steps = steps;
    }

    public IReadOnlyList<(string Name, int Index)> Steps { get; }

    public static ButtonPath Of(SceneObject target, SceneDirector scenes)
    {
        var steps = new List<(string, int)>();
        for (var node = target; node is not null; node = node.transform.parent?.sceneObject)
        {
            var parent = node.transform.parent;
            var index = 0;
            foreach (var sibling in Siblings(parent, scenes))
            {
                if (ReferenceEquals(sibling, node)) break;
                if (sibling.name == node.name) index++;
            }
            steps.Add((node.name, index));
        }
        steps.Reverse();
        return new ButtonPath(steps);
    }

    /// <summary>The object at this path now, or null when there is none.</summary>
    public SceneObject? Resolve(SceneDirector scenes)
    {
        SceneObject? node = null;
        foreach (var (name, index) in Steps)
        {
            node = Find(Siblings(node?.transform, scenes), name, index);
            if (node is null) return null;
        }
        return node;
    }

    public override string ToString() =>
        string.Join('/', Steps.Select(s => s.Index == 0 ? s.Name : $"{s.Name}[{s.Index}]"));

    private static SceneObject? Find(IEnumerable<SceneObject> siblings, string name, int index)
    {
        foreach (var sibling in siblings)
        {
            if (sibling.name != name) continue;
            if (index-- == 0) return sibling;
        }
        return null;
    }

    private static IEnumerable<SceneObject> Siblings(Transform? parent, SceneDirector scenes)
    {
        if (parent is not null)
        {
            foreach (var child in parent.Children)
            {
                if (!child.sceneObject.IsDestroyed) yield return child.sceneObject;
            }
            yield break;
        }
        foreach (var root in scenes.activeScene.rootObjects.Concat(scenes.KeptScene.rootObjects))
        {
            if (!root.IsDestroyed) yield return root;
        }
    }
}
