namespace Gatekeeper.Platform.Logging;

/// <summary>
/// Writes log lines to standard error (or the writer given), so that standard output stays free for
/// the machine-readable summary a run prints at exit. A closed or broken stream loses the line, never the game.
/// </summary>
public sealed class ConsoleLogSink(TextWriter? writer = null) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        var line = level switch
        {
            LogLevel.Warning => "Warning: " + message,
            LogLevel.Error => "Error: " + message,
            _ => message,
        };
        try
        {
            (writer ?? Console.Error).WriteLine(line);
        }
        catch (Exception closed) when (closed is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // Nowhere left to write to (a closed terminal, a pipe whose reader exited).
        }
    }
}
