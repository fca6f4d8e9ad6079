namespace Gatekeeper.Platform.HostBridge;

/// <summary>A held reference to the host's player class; released by <see cref="Dispose"/>, after which it cannot be used.</summary>
public sealed class HostClassReference : IDisposable
{
    private readonly HostPlayerClass playerClass;
    private bool released;

    internal HostClassReference(HostPlayerClass playerClass) => this.playerClass = playerClass;

    /// <summary>
    /// A reference to the class's current activity, or null when the host has none: running
    /// without a host is the ordinary case off the device, not a failure.
    /// </summary>
    public HostObjectReference? TryReadCurrentActivity()
    {
        ObjectDisposedException.ThrowIf(released, this);
        return playerClass.ActivityReference();
    }

    public void Dispose()
    {
        if (released) return;
        released = true;
        playerClass.Released();
    }
}
