namespace Gatekeeper.Platform.Physics;

/// <summary>A trigger and a collider found overlapping it, by their shapes and their pair's key.</summary>
internal readonly record struct TriggerOverlap(ColliderShape Trigger, ColliderShape Other, ColliderPair Key);
