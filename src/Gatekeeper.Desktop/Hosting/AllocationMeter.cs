namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// Bytes the main thread allocates in each frame once the run has settled (after the first
/// <see cref="WarmUpFrames"/> frames, when caches and pools have grown), for the run summary. Each
/// frame's figure goes into a buffer made up front, so measuring allocates nothing; the median is
/// taken over the most recent <see cref="Capacity"/> settled frames, the maximum over all of them.
/// </summary>
public sealed class AllocationMeter
{
    public const int WarmUpFrames = 60;

    /// <summary>Settled frames kept for the median: about 18 minutes at 60 frames a second.</summary>
    public const int Capacity = 1 << 16;

    private readonly long[] samples = new long[Capacity];
    private long lastBytes = GC.GetAllocatedBytesForCurrentThread();
    private int frames;
    private int stored;
    private int next;
    private long max;

    /// <summary>Call once at the end of every frame's work.</summary>
    public void FrameDone()
    {
        var now = GC.GetAllocatedBytesForCurrentThread();
        if (++frames > WarmUpFrames)
        {
            var bytes = now - lastBytes;
            samples[next] = bytes;
            next = (next + 1) % Capacity;
            if (stored < Capacity) stored++;
            if (bytes > max) max = bytes;
        }
        lastBytes = now;
    }

    /// <summary>The settled frames' figures, or null when the run was too short to settle.</summary>
    public AllocationFigures? Settled()
    {
        if (stored == 0) return null;
        var sorted = samples[..stored];
        Array.Sort(sorted);
        var middle = stored / 2;
        var median = stored % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2.0;
        return new AllocationFigures(median, max);
    }
}
