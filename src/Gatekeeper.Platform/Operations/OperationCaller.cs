namespace Gatekeeper.Platform.Operations;

/// <summary>Who calls an operation by name; each caller reaches a different set of operations.</summary>
internal enum OperationCaller
{
    /// <summary>A scheduled call: the component's own operation taking nothing, private ones included.</summary>
    Schedule,

    /// <summary>A scene-bound UI listener: like a scheduled call.</summary>
    PersistentListener,

    /// <summary>An animation event: the component's own operation taking nothing or one string, private ones included.</summary>
    AnimationEvent,

    /// <summary>A host message: a public operation of the game's own (not the engine's) taking nothing or one string.</summary>
    HostMessage,
}
