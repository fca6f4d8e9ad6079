using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>Counts warning and error lines so the run summary can report them.</summary>
public sealed class LogTally : ILogSink
{
    private int warningsBeforeStart;
    private int machineWarnings;

    public int Warnings { get; private set; }

    /// <summary>Warnings since the first scene started: those about the run, not the machine it started on.</summary>
    public int RunWarnings => Warnings - warningsBeforeStart - machineWarnings;

    public int Errors { get; private set; }

    /// <summary>The next warning is about the machine (its display), not the run, whenever it comes.</summary>
    public void NoteMachineWarning() => machineWarnings++;

    /// <summary>The first scene starts now.</summary>
    public void MarkStart()
    {
        warningsBeforeStart = Warnings;
        machineWarnings = 0;
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Warning) Warnings++;
        else if (level == LogLevel.Error) Errors++;
    }
}
