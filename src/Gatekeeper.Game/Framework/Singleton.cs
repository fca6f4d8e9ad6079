using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Game.Framework;

/// <summary>
/// Base of the scene managers, one per engine. <see cref="Instance"/> returns the running
/// engine's registered component while it lives; otherwise it finds the first active one in the
/// loaded scenes, or creates one on a new scene object named after T (a warning line when that
/// happens while a scene is being built: the scene lacks the manager it was meant to hold). A
/// second component of the same T on one engine destroys its whole scene object when it is created.
/// </summary>
public class Singleton<T> : Component where T : Component, new()
{
    public static T Instance
    {
        get
        {
            var engine = Engine.Current;
            var registration = Registration.Of(engine);
            if (registration.instance) return registration.instance!;
            lock (registration.lockObj)
            {
                registration.instance = FindFirstOfType<T>();
                if (registration.instance == null)
                {
                    var name = typeof(T).Name;
                    if (engine.Scenes.IsBuilding) engine.Log.Warning($"{name} was not in the scene being built; an empty one is made.");
                    registration.instance = new SceneObject(engine, name).AddComponent<T>();
                }
                return registration.instance;
            }
        }
    }

    /// <summary>Registers the first component of T; a later one removes its own scene object. Overrides call this first.</summary>
    protected override void OnCreate()
    {
        var registration = Registration.Of(Engine);
        if (registration.instance == null) registration.instance = (T)(Component)this;
        else if (registration.instance != this) Destroy(sceneObject);
    }

    /// <summary>An engine's registered component of T and the monitor of its find-or-create step.</summary>
    private sealed class Registration
    {
        public T? instance;
        public readonly object lockObj = new();

        public static Registration Of(Engine engine) => engine.GetSystem(static _ => new Registration());
    }
}
