using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// Samples a run every <c>interval</c> seconds of game time (<c>--probe-every</c>), so a soak run
/// shows whether objects and memory stay flat; the samples go into the summary as "probes". Each
/// sample forces a full collection, which only the sampled frame pays for.
/// </summary>
public sealed class RunProbes(Engine engine, float interval)
{
    private readonly List<RunProbe> probes = [];
    private double nextAt = interval;
    private int lastFrame;
    private long lastAllocated = GC.GetAllocatedBytesForCurrentThread();

    public IReadOnlyList<RunProbe> Probes => probes;

    public void AfterFrame(int frame)
    {
        var time = engine.Clock.time;
        if (time < nextAt) return;
        while (nextAt <= time) nextAt += interval;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var frames = Math.Max(frame - lastFrame, 1);
        var perFrame = (allocated - lastAllocated) / (double)frames;
        probes.Add(new RunProbe(frame + 1, time, engine.Scenes.activeScene.CountObjects() + engine.Scenes.KeptScene.CountObjects(), GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet, perFrame));
        lastFrame = frame;
        lastAllocated = GC.GetAllocatedBytesForCurrentThread();
    }
}
