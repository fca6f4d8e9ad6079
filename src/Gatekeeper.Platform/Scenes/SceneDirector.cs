using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Scenes;

/// <summary>
/// Registered scenes and single-scene loading. A load asked for during a frame happens at its
/// end: every object not kept across loads is destroyed and the new scene is assembled.
/// </summary>
public sealed class SceneDirector
{
    private readonly Engine engine;
    private readonly List<SceneDefinition> definitions = [];
    private SceneDefinition? pending;
    private int building;

    internal SceneDirector(Engine engine)
    {
        this.engine = engine;
        activeScene = new Scene(-1, "Untitled");
        KeptScene = new Scene(-1, "KeptAcrossLoads");
    }

    /// <summary>The scene new objects go to and whose index and name the game reads.</summary>
    public Scene activeScene { get; private set; }

    /// <summary>While a scene's builder runs: its objects are being put together and their creation waits.</summary>
    public bool IsBuilding => building > 0;

    /// <summary>Holds the roots of objects kept across loads.</summary>
    public Scene KeptScene { get; }

    public IReadOnlyList<SceneDefinition> Definitions => definitions;

    /// <summary>How many scenes are registered.</summary>
    public int sceneCount => definitions.Count;

    public void Register(SceneDefinition definition)
    {
        if (definitions.Exists(d => d.BuildIndex == definition.BuildIndex || d.Name == definition.Name))
            throw new ArgumentException($"A scene with index {definition.BuildIndex} or name '{definition.Name}' is already registered.", nameof(definition));
        definitions.Add(definition);
        definitions.Sort((a, b) => a.BuildIndex.CompareTo(b.BuildIndex));
    }

    public void Register(int buildIndex, string name, Action<Scene> build) => Register(new SceneDefinition(buildIndex, name, build));

    public SceneDefinition? Lookup(string name) => definitions.Find(d => d.Name == name);

    public SceneDefinition? Lookup(int buildIndex) => definitions.Find(d => d.BuildIndex == buildIndex);

    /// <summary>Asks for a single-scene load at the end of this frame; an unknown scene is an error line.</summary>
    public void LoadScene(int buildIndex) => Request(Lookup(buildIndex), buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void LoadScene(string name) => Request(Lookup(name), $"'{name}'");

    private void Request(SceneDefinition? definition, string asked)
    {
        if (definition is null)
        {
            engine.Log.Error($"Scene {asked} couldn't be loaded because it is not in the build list.");
            return;
        }
        pending = definition;
    }

    /// <summary>Loads at once, outside the frame (the host's first scene, tests).</summary>
    public void LoadNow(string name) => LoadNow(Lookup(name) ?? throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name)));

    public void LoadNow(int buildIndex) => LoadNow(Lookup(buildIndex) ?? throw new ArgumentException($"No scene has build index {buildIndex}.", nameof(buildIndex)));

    internal void ApplyPendingLoad()
    {
        if (pending is null) return;
        var definition = pending;
        pending = null;
        try
        {
            LoadNow(definition);
        }
        catch (Exception failure)
        {
            // What the builder made before it failed stays; the frame goes on.
            engine.Log.Failure($"the load of scene '{definition.Name}'", failure);
        }
    }

    private void LoadNow(SceneDefinition definition)
    {
        using var scope = engine.Enter();
        Empty(activeScene);
        activeScene = new Scene(definition.BuildIndex, definition.Name);
        using (engine.Lifecycle.Defer())
        {
            building++;
            try
            {
                definition.Build(activeScene);
            }
            finally
            {
                building--;
            }
        }
    }

    /// <summary>
    /// Destroys every root of <paramref name="scene"/> at once. Objects spawned by destruction hooks
    /// land in the same scene; they go with it, within a bounded number of passes.
    /// </summary>
    internal void Empty(Scene scene)
    {
        var roots = scene.rootObjects;
        for (var pass = 0; pass < 16 && roots.Count > 0; pass++)
        {
            for (var i = roots.Count - 1; i >= 0; i--)
            {
                if (i < roots.Count) engine.Lifecycle.DestroyNow(roots[i]);
            }
            engine.Lifecycle.ApplyDueDestructions();
        }
    }

    /// <summary>Builds a scene from code without registering it (tests, tools).</summary>
    public Scene BuildAdHoc(string name, Action<Scene> build)
    {
        LoadNow(new SceneDefinition(-1, name, build));
        return activeScene;
    }

    internal void Keep(SceneObject sceneObject)
    {
        if (sceneObject.IsTemplate || sceneObject.keptAcrossLoads) return;
        if (sceneObject.transform.parent is not null)
        {
            engine.Log.Warning($"KeepAcrossLoads only works for root objects; '{sceneObject.name}' has a parent.");
            return;
        }
        sceneObject.scene?.RemoveRoot(sceneObject);
        KeptScene.AddRoot(sceneObject);
        MarkKept(sceneObject);
    }

    private void MarkKept(SceneObject node)
    {
        node.keptAcrossLoads = true;
        node.scene = KeptScene;
        foreach (var child in node.transform.Children) MarkKept(child.sceneObject);
    }

    /// <summary>The first active object with that name, searching the active scene, then the kept one, depth first.</summary>
    public SceneObject? Find(string name) => FindIn(activeScene, name) ?? FindIn(KeptScene, name);

    /// <summary>The first component of type T on an active object in the loaded scenes, or null.</summary>
    public T? FindFirst<T>() where T : class => FindFirstIn<T>(activeScene) ?? FindFirstIn<T>(KeptScene);

    private static SceneObject? FindIn(Scene scene, string name)
    {
        var roots = scene.rootObjects;
        for (var i = 0; i < roots.Count; i++)
        {
            var found = FindByName(roots[i], name);
            if (found is not null) return found;
        }
        return null;
    }

    private static SceneObject? FindByName(SceneObject node, string name)
    {
        if (!node.activeInHierarchy) return null;
        if (node.name == name) return node;
        var children = node.transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindByName(children[i].sceneObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static T? FindFirstIn<T>(Scene scene) where T : class
    {
        var roots = scene.rootObjects;
        for (var i = 0; i < roots.Count; i++)
        {
            var found = roots[i].GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The scenes whose objects are live: the active one, then the kept-across-loads one.</summary>
    internal IEnumerable<Scene> LoadedScenes()
    {
        yield return activeScene;
        yield return KeptScene;
    }
}
