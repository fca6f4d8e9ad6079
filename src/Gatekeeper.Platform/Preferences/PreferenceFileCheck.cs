using Gatekeeper.Platform.Files;
using System.Text.Json;

namespace Gatekeeper.Platform.Preferences;

/// <summary>Whether a preference file's content is one the store reads: for checks from outside the game (a test run's invariants, a recording's start state).</summary>
public static class PreferenceFileCheck
{
    /// <summary>The content of the preference file at <paramref name="path"/> through the same guard the store reads it with; null when there is none.</summary>
    public static byte[]? ReadFile(string path) => OutsideFile.Exists(path) ? OutsideFile.ReadAll(path, PreferenceFile.MaxBytes) : null;

    /// <summary>Null when <paramref name="content"/> reads as preferences; otherwise why it does not.</summary>
    public static string? ProblemIn(byte[] content)
    {
        ArgumentNullException.ThrowIfNull(content);
        if (content.LongLength > PreferenceFile.MaxBytes) return $"it is over {PreferenceFile.MaxBytes} bytes";
        try
        {
            PreferenceJson.Read(content, new Dictionary<string, PreferenceValue>(StringComparer.Ordinal));
            return null;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidOperationException)
        {
            return failure.Message;
        }
    }
}
