namespace Gatekeeper.Platform.Core;

/// <summary>The lifecycle hooks a component type overrides, found once per type.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    OnCreate = 1,
    OnActivate = 2,
    OnDeactivate = 4,
    OnFirstFrame = 8,
    OnFrame = 16,
    OnPhysicsStep = 32,
    OnDestroy = 64,
}
