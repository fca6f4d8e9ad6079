using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Gatekeeper.Platform.Loop;
using Gatekeeper.Platform.Scheduling;

namespace Gatekeeper.Platform.Core;

/// <summary>
/// A piece of behaviour or data attached to one scene object. Subclasses need a public
/// parameterless constructor: cloning makes fresh instances and then copies the scene-set fields.
/// Hooks are found per type once; a hook a type does not override costs nothing per frame.
/// Every component type keeps, in a trimmed build, what is reached by name: its constructor, its
/// methods (hooks and operations) and its fields (scene fields), its bases' included.
/// </summary>
[DynamicallyAccessedMembers(ReachedByName.ComponentMembers)]
public abstract class Component : EngineObject
{
    private bool enabledFlag = true;
    private SceneObject? owner;

    internal Hooks hooks;
    internal bool created;
    internal bool registered;
    internal bool started;
    internal bool startQueued;
    internal int frameSlot = -1;
    internal int physicsSlot = -1;

    public SceneObject sceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public Transform transform => sceneObject.transform;

    public override Engine Engine => sceneObject.Engine;

    public override string name
    {
        get => owner?.name ?? GetType().Name;
        set => sceneObject.name = value;
    }

    /// <summary>
    /// Whether the component takes part in the frame. Turning it off runs <see cref="OnDeactivate"/>
    /// and stops its per-frame hooks; turning it on again runs <see cref="OnActivate"/>.
    /// </summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (owner is not null && !owner.IsTemplate && !IsDestroyed) Engine.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => registered;

    internal void Attach(SceneObject target)
    {
        owner = target;
        hooks = HookTable.For(GetType());
    }

    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => sceneObject.GetComponentInParent<T>();

    /// <summary>Calls the parameterless operation <paramref name="operationName"/> of this component after <paramref name="delay"/> seconds of game time (or real time).</summary>
    public void Schedule(string operationName, float delay, bool realTime = false) => Engine.Scheduler.Add(this, operationName, delay, realTime);

    /// <summary>Drops every pending scheduled call of that name on this component.</summary>
    public void CancelSchedule(string operationName) => Engine.Scheduler.Cancel(this, operationName);

    public bool IsScheduled(string operationName) => Engine.Scheduler.IsPending(this, operationName);

    /// <summary>Starts a routine owned by this component; it runs to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator steps) => Engine.Routines.Start(this, steps);

    public void StopRoutine(Routine routine) => routine.Stop();

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Runs once, when the component first exists on an active object (at once if it is added to one).</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs each time the component becomes enabled on an object active in the hierarchy.</summary>
    protected internal virtual void OnActivate() { }

    /// <summary>Runs each time the component stops being enabled and active, and before destruction.</summary>
    protected internal virtual void OnDeactivate() { }

    /// <summary>Runs once, before the first <see cref="OnFrame"/>, in the first frame the component is active and enabled.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Runs every frame while active and enabled.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Runs every fixed physics step while active and enabled, before the world steps.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Runs when the component or its object is destroyed, if it was ever created.</summary>
    protected internal virtual void OnDestroy() { }
}
