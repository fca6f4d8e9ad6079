namespace Gatekeeper.Platform.Logging;

/// <summary>
/// Writes log lines to standard error, so that standard output stays free for the machine-readable
/// summary a run prints at exit.
/// </summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        var line = level switch
        {
            LogLevel.Warning => "Warning: " + message,
            LogLevel.Error => "Error: " + message,
            _ => message,
        };
        Console.Error.WriteLine(line);
    }
}
