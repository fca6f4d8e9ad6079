namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// Bytes the main thread allocates per frame once the run has settled (after the first
/// <see cref="WarmUpFrames"/> frames, when caches and pools have grown), for the run summary.
/// </summary>
public sealed class AllocationMeter
{
    public const int WarmUpFrames = 60;

    private long startBytes;
    private int startFrame = -1;

    /// <summary>Call at the end of every frame with the number of frames run so far.</summary>
    public void FrameDone(int frames)
    {
        if (frames != WarmUpFrames) return;
        startFrame = frames;
        startBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Average bytes per settled frame, or null when the run was too short to settle.</summary>
    public double? PerFrame(int frames) =>
        startFrame < 0 || frames <= startFrame ? null : (GC.GetAllocatedBytesForCurrentThread() - startBytes) / (double)(frames - startFrame);
}
