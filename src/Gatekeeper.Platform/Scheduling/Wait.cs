using System.Collections.Concurrent;

namespace Gatekeeper.Platform.Scheduling;

/// <summary>
/// Wait values a routine yields. Yielding null waits one frame; a <see cref="WaitSeconds"/> waits
/// in game time (stretched by the time scale), a <see cref="WaitRealSeconds"/> in real time; a
/// <see cref="Routine"/> waits until that routine ends. Wait objects hold no state: these doors
/// hand out one shared object per duration, so yielding them allocates nothing.
/// </summary>
public static class Wait
{
    /// <summary>Durations remembered per kind; past that (durations computed at run time) a wait is made afresh.</summary>
    private const int MostRemembered = 256;
    private static readonly ConcurrentDictionary<float, WaitSeconds> GameWaits = new();
    private static readonly ConcurrentDictionary<float, WaitRealSeconds> RealWaits = new();

    public static WaitSeconds Seconds(float seconds) => Shared(GameWaits, seconds, static s => new WaitSeconds(s));

    public static WaitRealSeconds RealSeconds(float seconds) => Shared(RealWaits, seconds, static s => new WaitRealSeconds(s));

    private static TWait Shared<TWait>(ConcurrentDictionary<float, TWait> remembered, float seconds, Func<float, TWait> make)
    {
        if (remembered.TryGetValue(seconds, out var wait)) return wait;
        wait = make(seconds);
        if (remembered.Count < MostRemembered) remembered.TryAdd(seconds, wait);
        return wait;
    }
}
