namespace Gatekeeper.Platform.Physics;

/// <summary>Implemented by components that react when their object's collider starts to touch another.</summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(Collision collision);
}
