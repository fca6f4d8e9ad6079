using Gatekeeper.Platform.Core;

namespace Gatekeeper.Platform.Logging;

/// <summary>
/// The engine's log: plain lines, warning lines, and error lines for caught failures. Every message
/// reaches the sinks as one line (<see cref="LogText.Clean"/>), so text from a file or a host can neither
/// forge a line of its own nor flood the log.
/// </summary>
public sealed class EngineLog
{
    private readonly List<ILogSink> sinks = [];
    private readonly HashSet<ILogSink> brokenSinks = new(ReferenceEqualityComparer.Instance);

    public void AddSink(ILogSink sink) => sinks.Add(sink);

    public void RemoveSink(ILogSink sink) => sinks.Remove(sink);

    public void Info(object? message) => Write(LogLevel.Info, message?.ToString() ?? "Null");

    public void Warning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "Null");

    public void Error(object? message) => Write(LogLevel.Error, message?.ToString() ?? "Null");

    /// <summary>The error line for an exception caught by the loop in a component's hook.</summary>
    internal void Failure(string where, Component component, Exception failure)
    {
        var owner = component.IsDestroyed ? "a destroyed object" : $"'{component.name}'";
        Failure($"{component.GetType().Name}.{where} on {owner}", failure);
    }

    /// <summary>The error line for an exception caught by the loop ("InvalidOperationException in PhysicsWorld.Step: boom").</summary>
    internal void Failure(string where, Exception failure) => Error($"{failure.GetType().Name} in {where}: {failure.Message}");

    private void Write(LogLevel level, string text)
    {
        var message = LogText.Clean(text);
        ILogSink? broken = null;
        Exception? failure = null;
        for (var i = 0; i < sinks.Count; i++)
        {
            try
            {
                sinks[i].Write(level, message);
            }
            catch (Exception caught)
            {
                // A broken sink must not stop the other sinks nor the code that logged; each is reported once.
                if (failure is null && brokenSinks.Add(sinks[i]))
                {
                    broken = sinks[i];
                    failure = caught;
                }
            }
        }
        if (failure is not null) Failure($"log sink {broken!.GetType().Name}", failure);
    }
}
