namespace Gatekeeper.Desktop.Hosting;

/// <summary>When a run stops on its own: after a frame count, after a time, or never (until the window closes).</summary>
public readonly record struct RunLimits(int? Frames, float? Seconds)
{
    public bool HasLimit => Frames is not null || Seconds is not null;

    public bool Reached(int frames, double seconds) =>
        (Frames is { } f && frames >= f) || (Seconds is { } s && seconds >= s);
}
