/*
 * Passes each message to the current engine's log, so a call made with no current engine throws
 * InvalidOperationException.
 */
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Logging;

/// <summary>Game-code view of the current engine's log.</summary>
public static class Log
{
    public static void Info(object? message) => Engine.Current.Log.Info(message);

    public static void Warning(object? message) => Engine.Current.Log.Warning(message);

    public static void Error(object? message) => Engine.Current.Log.Error(message);
}
