using System.Diagnostics;
using System.Runtime;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>
/// Where a windowed start goes: the seconds each stage took from the process's start to its first
/// drawn frame, and how much of that the just-in-time compiler spent, for the run summary.
/// </summary>
public sealed class StartupTimeline
{
    private readonly DateTime processStart;
    private readonly List<(string Stage, double Seconds)> stages = [];
    private readonly List<(string Work, double Seconds)> beside = [];
    private double marked;

    private StartupTimeline(DateTime processStart) => this.processStart = processStart;

    /// <summary>Starts the timeline; the time before this call is the runtime's own start.</summary>
    public static StartupTimeline Begin()
    {
        using var self = Process.GetCurrentProcess();
        var timeline = new StartupTimeline(self.StartTime);
        timeline.Mark("runtime");
        return timeline;
    }

    public IReadOnlyList<(string Stage, double Seconds)> Stages => stages;

    /// <summary>Work done on other threads while the stages ran, with the seconds each took.</summary>
    public IReadOnlyList<(string Work, double Seconds)> Beside => beside;

    /// <summary>Records <paramref name="work"/>, done on another thread in <paramref name="seconds"/>.</summary>
    public void Alongside(string work, double seconds) => beside.Add((work, seconds));

    /// <summary>Seconds from the process's start to the last mark.</summary>
    public double Total => marked;

    /// <summary>Seconds the just-in-time compiler spent up to the last mark, inside the stages.</summary>
    public double JitSeconds { get; private set; }

    /// <summary>Methods compiled up to the last mark.</summary>
    public long JitMethods { get; private set; }

    /// <summary>Ends the stage named <paramref name="stage"/> now.</summary>
    public void Mark(string stage)
    {
        var now = (DateTime.Now - processStart).TotalSeconds;
        stages.Add((stage, now - marked));
        marked = now;
        JitSeconds = JitInfo.GetCompilationTime().TotalSeconds;
        JitMethods = JitInfo.GetCompiledMethodCount();
    }
}
