namespace Gatekeeper.Platform.Logging;

/// <summary>Keeps every line in memory, for tests and tools that read the log back.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<LogLine> lines = [];

    public IReadOnlyList<LogLine> Lines => lines;

    public IEnumerable<string> Messages(LogLevel level) => lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Write(LogLevel level, string message) => lines.Add(new LogLine(level, message));

    public void Clear() => lines.Clear();
}
