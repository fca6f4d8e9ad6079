namespace Gatekeeper.Platform.Scheduling;

/// <summary>
/// Wait values a routine yields. Yielding null waits one frame; a <see cref="WaitSeconds"/> waits
/// in game time (stretched by the time scale), a <see cref="WaitRealSeconds"/> in real time; a
/// <see cref="Routine"/> waits until that routine ends. Wait objects hold no state and may be cached.
/// </summary>
public static class Wait
{
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    public static WaitRealSeconds RealSeconds(float seconds) => new(seconds);
}
