using System.Diagnostics;
using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Loop;

/// <summary>
/// Brings components into and out of the frame: creation on first activation, activation and
/// deactivation as objects and components switch, the per-hook lists the frame iterates, and
/// destruction at the end of the frame.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Engine engine;
    private readonly List<Component> pendingCreation = [];
    private readonly List<Component> startQueue = [];
    private readonly List<Component> startBatch = [];
    private readonly List<(EngineObject Target, double DueTime)> destroyQueue = [];
    private readonly List<EngineObject> dueNow = [];
    private int deferDepth;

    public Lifecycle(Engine engine)
    {
        this.engine = engine;
        FrameList = new SlotList(c => c.frameSlot, (c, slot) => c.frameSlot = slot);
        PhysicsList = new SlotList(c => c.physicsSlot, (c, slot) => c.physicsSlot = slot);
    }

    public SlotList FrameList { get; }

    public SlotList PhysicsList { get; }

    /// <summary>Bumped by every re-parenting, so systems that cache parent chains know to look again.</summary>
    public int HierarchyVersion { get; private set; }

    public void NoteReparent() => HierarchyVersion++;

    /// <summary>
    /// While a scene or a clone is being assembled, creation hooks wait until the whole tree and
    /// its fields are in place; they then run in the order the components were added.
    /// </summary>
    public DeferScope Defer()
    {
        deferDepth++;
        return new DeferScope(this);
    }

    internal void EndDefer()
    {
        if (--deferDepth > 0) return;
        for (var i = 0; i < pendingCreation.Count; i++)
        {
            var component = pendingCreation[i];
            if (!component.IsDestroyed && !component.created) Refresh(component);
        }
        pendingCreation.Clear();
    }

    public void Added(Component component) => Refresh(component);

    /// <summary>Recomputes the hierarchy flag below <paramref name="root"/> and brings each component in line.</summary>
    public void RefreshSubtree(SceneObject root)
    {
        var parent = root.transform.parent;
        var parentActive = parent is null || parent.sceneObject.activeInHierarchyFlag;
        RefreshSubtree(root, parentActive);
    }

    private void RefreshSubtree(SceneObject node, bool parentActive)
    {
        node.activeInHierarchyFlag = parentActive && node.activeSelfFlag;
        var components = node.components;
        for (var i = 0; i < components.Count; i++) Refresh(components[i]);
        if (!node.activeInHierarchyFlag) engine.Routines.StopAllOn(node);
        var children = node.transform.children;
        for (var i = 0; i < children.Count; i++) RefreshSubtree(children[i].sceneObject, node.activeInHierarchyFlag);
    }

    /// <summary>
    /// Brings one component to the state its object and its enabled flag call for. While an
    /// assembly is deferred, a component not yet created waits for its end; running ones follow at once.
    /// </summary>
    public void Refresh(Component component)
    {
        if (component.IsDestroyed || component is Transform) return;
        if (deferDepth > 0 && !component.created)
        {
            // Queued twice at worst; the end of the assembly skips what is already created.
            pendingCreation.Add(component);
            return;
        }
        var objectActive = component.sceneObject.activeInHierarchyFlag;
        if (!objectActive)
        {
            if (component.registered) Deactivate(component);
            return;
        }
        if (!component.created)
        {
            component.created = true;
            engine.Hooks.Run(component, Hooks.OnCreate);
            if (component.IsDestroyed || !component.sceneObject.activeInHierarchyFlag) return;
        }
        if (component.enabled && !component.registered) Activate(component);
        else if (!component.enabled && component.registered) Deactivate(component);
    }

    private void Activate(Component component)
    {
        Debug.Assert(!component.registered && component.created && !component.IsDestroyed, "Only a created, unregistered, live component activates.");
        component.registered = true;
        if ((component.hooks & Hooks.OnFrame) != 0) FrameList.Add(component);
        if ((component.hooks & Hooks.OnPhysicsStep) != 0) PhysicsList.Add(component);
        if (!component.started && !component.startQueued && (component.hooks & (Hooks.OnFirstFrame | Hooks.OnFrame)) != 0)
        {
            component.startQueued = true;
            startQueue.Add(component);
        }
        else if (!component.started && (component.hooks & (Hooks.OnFirstFrame | Hooks.OnFrame)) == 0)
        {
            component.started = true;
        }
        engine.Hooks.Run(component, Hooks.OnActivate);
    }

    private void Deactivate(Component component)
    {
        Debug.Assert(component.registered, "Only a registered component deactivates.");
        component.registered = false;
        FrameList.Remove(component);
        PhysicsList.Remove(component);
        engine.Hooks.Run(component, Hooks.OnDeactivate);
    }

    /// <summary>Runs the first-frame hook of every component that became active before this frame's updates.</summary>
    public void RunFirstFrames()
    {
        startBatch.Clear();
        startBatch.AddRange(startQueue);
        startQueue.Clear();
        for (var i = 0; i < startBatch.Count; i++)
        {
            var component = startBatch[i];
            Debug.Assert(component.startQueued, "A component waits for its first frame only once.");
            component.startQueued = false;
            // One deactivated before its turn is queued again when it comes back.
            if (component.IsDestroyed || component.started || !component.registered) continue;
            component.started = true;
            engine.Hooks.Run(component, Hooks.OnFirstFrame);
        }
        startBatch.Clear();
    }

    public void RunFrames()
    {
        var list = FrameList;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component is null || !component.started) continue;
            Debug.Assert(component.registered && !component.IsDestroyed && (component.hooks & Hooks.OnFrame) != 0, "The frame list holds only registered, live components with a frame hook.");
            engine.Hooks.RunFrame(component);
        }
    }

    public void RunPhysicsSteps()
    {
        var list = PhysicsList;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component is null) continue;
            Debug.Assert(component.registered && !component.IsDestroyed && (component.hooks & Hooks.OnPhysicsStep) != 0, "The physics list holds only registered, live components with a physics-step hook.");
            engine.Hooks.RunPhysicsStep(component);
        }
    }

    public void RequestDestroy(EngineObject target, float delay)
    {
        if (target.IsDestroyed) return;
        destroyQueue.Add((target, engine.Clock.Elapsed + MathF.Max(0f, delay)));
    }

    /// <summary>Applies every destruction that has come due; destruction hooks may ask for more.</summary>
    public void ApplyDueDestructions()
    {
        var now = engine.Clock.Elapsed;
        var passes = 0;
        while (passes++ < 16)
        {
            dueNow.Clear();
            for (var i = destroyQueue.Count - 1; i >= 0; i--)
            {
                var (target, due) = destroyQueue[i];
                if (due > now && !target.IsDestroyed) continue;
                destroyQueue.RemoveAt(i);
                dueNow.Add(target);
            }
            if (dueNow.Count == 0) break;
            for (var i = dueNow.Count - 1; i >= 0; i--) DestroyNow(dueNow[i]);
        }
        FrameList.Compact();
        PhysicsList.Compact();
    }

    public void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed) return;
        switch (target)
        {
            case SceneObject sceneObject:
                DestroyObject(sceneObject, detach: true);
                break;
            case Transform transform:
                DestroyObject(transform.sceneObject, detach: true);
                break;
            case Component component:
                DestroyComponent(component);
                engine.Routines.StopAll(component);
                component.sceneObject.components.Remove(component);
                break;
        }
    }

    private void DestroyObject(SceneObject sceneObject, bool detach)
    {
        if (sceneObject.IsDestroyed) return;
        var components = sceneObject.components;
        for (var i = 0; i < components.Count; i++) DestroyComponent(components[i]);
        var children = sceneObject.transform.children;
        for (var i = 0; i < children.Count; i++) DestroyObject(children[i].sceneObject, detach: false);
        sceneObject.IsDestroyed = true;
        engine.Routines.StopAllOn(sceneObject);
        if (!detach) return;
        if (sceneObject.transform.parent is null) sceneObject.scene?.RemoveRoot(sceneObject);
        else sceneObject.transform.DetachFromParentForDestroy();
    }

    private void DestroyComponent(Component component)
    {
        if (component.IsDestroyed) return;
        if (component.registered) Deactivate(component);
        if (component.created) engine.Hooks.Run(component, Hooks.OnDestroy);
        component.IsDestroyed = true;
    }

    internal readonly struct DeferScope(Lifecycle owner) : IDisposable
    {
        public void Dispose() => owner.EndDefer();
    }
}
