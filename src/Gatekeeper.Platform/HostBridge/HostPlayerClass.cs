using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.HostBridge;

/// <summary>
/// The host application's player class, one per engine: the holder of the host's current
/// activity, the object whose methods the game calls by name. The host that runs the engine sets
/// <see cref="currentActivity"/> (the desktop's development host); it stays null where there is no
/// host. Game code reaches it only through <see cref="Obtain"/> and releases what it obtained; the
/// class counts the references that are still held, so a call that forgets one shows.
/// </summary>
public sealed class HostPlayerClass
{
    private HostPlayerClass()
    {
    }

    /// <summary>The engine's player class, made on first use.</summary>
    public static HostPlayerClass Of(Engine engine) => engine.GetSystem(static _ => new HostPlayerClass());

    /// <summary>A reference to the running engine's player class; dispose it to release it.</summary>
    public static HostClassReference Obtain() => Of(Engine.Current).Reference();

    /// <summary>The host's current activity, or null when there is no host.</summary>
    public object? currentActivity { get; set; }

    /// <summary>References to the class and its activity obtained and not yet released.</summary>
    public int openReferences { get; private set; }

    internal HostClassReference Reference()
    {
        openReferences++;
        return new HostClassReference(this);
    }

    internal HostObjectReference? ActivityReference()
    {
        if (currentActivity is not { } activity) return null;
        openReferences++;
        return new HostObjectReference(this, activity);
    }

    internal void Released() => openReferences--;
}
