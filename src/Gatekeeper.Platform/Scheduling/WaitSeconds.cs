namespace Gatekeeper.Platform.Scheduling;

/// <summary>Waits that many seconds of scaled game time; never ends while the time scale is 0.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
