/*
 * Pairs a message with its level; Warning with "x" prints as "Warning: x".
 */
namespace Gatekeeper.Platform.Logging;

public readonly record struct LogLine(LogLevel Level, string Message)
{
    public override string ToString() => Level == LogLevel.Info ? Message : $"{Level}: {Message}";
}
