using Gatekeeper.Platform.Logging;

namespace Gatekeeper.Desktop.Hosting;

/// <summary>Counts warning and error lines so the run summary can report them.</summary>
public sealed class LogTally : ILogSink
{
    public int Warnings { get; private set; }

    public int Errors { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Warning) Warnings++;
        else if (level == LogLevel.Error) Errors++;
    }
}
