using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Physics;

namespace Gatekeeper.Platform.Tests.Physics;

/// <summary>Records the trigger and contact starts its object hears about; an optional reaction runs on each trigger enter.</summary>
public sealed class ContactRecorder : Component, ITriggerEnterHandler, ICollisionEnterHandler
{
    public readonly List<Collider> triggers = [];
    public readonly List<Collision> collisions = [];
    public Action<ContactRecorder, Collider>? onTrigger;

    public void OnTriggerEnter(Collider other)
    {
        triggers.Add(other);
        onTrigger?.Invoke(this, other);
    }

    public void OnCollisionEnter(Collision collision) => collisions.Add(collision);
}
