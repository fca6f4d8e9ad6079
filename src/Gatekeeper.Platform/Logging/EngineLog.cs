using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Logging;

/// <summary>The engine's log: plain lines, warning lines, and error lines for caught failures.</summary>
public sealed class EngineLog
{
    private readonly List<ILogSink> sinks = [];

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public void Info(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");

    public void Warning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");

    public void Error(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");

    /// <summary>The error line for an exception caught by the loop.</summary>
    internal void Failure(string where, Component component, Exception failure)
    {
        var owner = component.IsDestroyed ? "a destroyed object" : $"'{component.name}'";
        Error($"{failure.GetType().Name} in {component.GetType().Name}.{where} on {owner}: {failure.Message}");
    }

    private void Write(LogLevel level, string message)
    {
        for (var i = 0; i < sinks.Count; i++)
        {
            try
            {
                sinks[i].Write(level, message);
            }
            catch (IOException)
            {
                // A closed console must not stop the game.
            }
        }
    }
}
