using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop.Rendering;

/// <summary>
/// Where a frame is drawn: into a multisampled target of the window's drawing size, once one is
/// wanted and while one can be had at that size, else straight onto the window. The graphics
/// driver sizes its buffers to the window when a frame first draws onto it, and another program may
/// resize the window at any moment, past what the driver survives drawing; so the window is held to
/// its drawable size right before that first touch (at the start of a frame drawn onto it, at the
/// resolve of a multisampled one), leaving no frame's worth of drawing between the check and the driver.
/// </summary>
public sealed class FrameSurface(Action holdWindow, EngineLog? log) : IDisposable
{
    private MultisampleTarget? target;
    private bool targetTried;
    private bool intoTarget;
    private (int Width, int Height) size;
    private (int Width, int Height) failedSize;

    /// <summary>Whether this frame draws into the multisampled target, which still holds what the last frame drew there.</summary>
    public bool HoldsLastFrame { get; private set; }

    /// <summary>
    /// Starts a frame of <paramref name="width"/> by <paramref name="height"/> pixels; the multisampled
    /// target is made the first time <paramref name="wantMultisampling"/> is true and used from then on.
    /// </summary>
    public void Begin(int width, int height, bool wantMultisampling)
    {
        if (wantMultisampling && !targetTried)
        {
            targetTried = true;
            target = MultisampleTarget.TryCreate();
            if (target is null) log?.Warning("The graphics driver cannot make a multisampled target; the scene is drawn without multisampling.");
        }
        var wasIntoTarget = intoTarget && size == (width, height);
        size = (width, height);
        intoTarget = target is not null && target.Begin(width, height);
        HoldsLastFrame = intoTarget && wasIntoTarget;
        if (target is not null && !intoTarget && failedSize != (width, height))
        {
            failedSize = (width, height);
            log?.Warning($"The graphics driver cannot make a multisampled target of {width}x{height}; frames of that size are drawn without multisampling.");
        }
        if (!intoTarget) holdWindow();
    }

    /// <summary>Ends the frame's drawing: a multisampled frame is resolved onto the window.</summary>
    public void End()
    {
        if (!intoTarget) return;
        holdWindow();
        target!.Resolve();
    }

    public void Dispose() => target?.Dispose();
}
