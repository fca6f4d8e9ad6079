namespace Gatekeeper.Platform.Physics;

/// <summary>
/// Implemented by components that react when a collider starts to overlap a trigger: the
/// trigger's object hears about the entering collider, the entering object about the trigger.
/// </summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}
