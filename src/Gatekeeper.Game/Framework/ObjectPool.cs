using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Game.Framework;

/// <summary>
/// Keeps switched-off clones of <see cref="prefab"/> under its own object and hands them out
/// oldest first, growing by a batch of <see cref="poolSize"/> whenever it runs dry.
/// The queue exists from the pool's first frame.
/// </summary>
public class ObjectPool : Component
{
    public SceneObject? prefab;
    public int poolSize = 10;
    public Queue<SceneObject>? objectQueue;

    protected override void OnFirstFrame()
    {
        if (prefab == null) Log.Info(sceneObject.name);
        objectQueue = new Queue<SceneObject>();
        CreateObject();
    }

    public void CreateObject()
    {
        for (var i = 0; i < poolSize; i++)
        {
            var clone = Instantiate(prefab!);
            clone.transform.SetParent(transform, worldPositionStays: true);
            clone.SetActive(false);
            objectQueue!.Enqueue(clone);
        }
    }

    public SceneObject GetObjectFromPool() => GetObjectFromPool(isActivated: true);

    public SceneObject GetObjectFromPool(bool isActivated)
    {
        if (objectQueue!.Count == 0) CreateObject();
        var taken = objectQueue.Dequeue();
        taken.SetActive(isActivated);
        return taken;
    }

    /// <summary>Switches the object off and queues it; it keeps its current parent.</summary>
    public void ReturnObjectToPool(SceneObject obj)
    {
        obj.SetActive(false);
        objectQueue!.Enqueue(obj);
    }
}
