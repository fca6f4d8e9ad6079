using Gatekeeper.Platform.Core;

namespace Gatekeeper.Game.Framework;

/// <summary>
/// Base of the scene managers. <see cref="Instance"/> returns the registered component while it
/// lives; otherwise it finds the first active one in the loaded scenes, or creates one on a new
/// scene object named after T. A second component of the same T destroys its whole scene object
/// when it is created.
/// </summary>
public class Singleton<T> : Component where T : Component, new()
{
    private static T? instance;
    private static readonly object lockObj = new();

    public static T Instance
    {
        get
        {
            if (instance) return instance!;
            lock (lockObj)
            {
                instance = FindFirstOfType<T>();
                if (instance == null)
                {
                    var holder = new SceneObject(typeof(T).Name);
                    instance = holder.AddComponent<T>();
                }
                return instance;
            }
        }
    }

    /// <summary>Registers the first component of T; a later one removes its own scene object. Overrides call this first.</summary>
    protected override void OnCreate()
    {
        if (instance == null) instance = (T)(Component)this;
        else if (instance != this) Destroy(sceneObject);
    }
}
