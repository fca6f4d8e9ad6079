/*
 * Marks a log line's kind, from which ConsoleLogSink picks its prefix.
 */
namespace Gatekeeper.Platform.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
