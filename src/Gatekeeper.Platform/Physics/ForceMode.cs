namespace Gatekeeper.Platform.Physics;

/// <summary>How <see cref="PhysicsBody.AddForce"/> applies its vector.</summary>
public enum ForceMode
{
    /// <summary>A force acting over one fixed step: the velocity changes by force × step / mass.</summary>
    Force,

    /// <summary>An instant change of momentum: the velocity changes by impulse / mass.</summary>
    Impulse,
}
