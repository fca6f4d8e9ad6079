using System.Text.Json.Nodes;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// The part of a run summary a replay must reproduce: everything but the game's version and the
/// figures of the machine and the moment (wall time, frame rate, allocations, start-up time, the screenshot, memory
/// probes, the frames the drawing kept) and with the warnings counted from the first scene on, since those before it (no audio
/// device, an unusable settings file) belong to the machine the run started on.
/// </summary>
public static class ComparableSummary
{
    public const string RunWarningsKey = "runWarnings";

    private static readonly string[] MachineKeys = ["version", "realSeconds", "fps", "bytesPerFrame", "bytesPerFrameMax", "firstFrameSeconds", "startup", "keptFrames", "screenshot", "probes", "warnings"];

    public static JsonObject Of(string summaryLine, int runWarnings)
    {
        var summary = JsonNode.Parse(summaryLine)?.AsObject() ?? throw new ArgumentException("The summary is not a JSON object.", nameof(summaryLine));
        foreach (var key in MachineKeys) summary.Remove(key);
        summary[RunWarningsKey] = runWarnings;
        return summary;
    }

    /// <summary>The first key whose value differs, with both values; null when the two agree.</summary>
    public static string? Difference(JsonObject recorded, JsonObject replayed)
    {
        foreach (var (key, value) in recorded)
        {
            var other = replayed[key];
            if (value is JsonObject inner && other is JsonObject otherInner)
            {
                if (Difference(inner, otherInner) is { } deeper) return key + "." + deeper;
                continue;
            }
            if (!JsonNode.DeepEquals(value, other)) return $"{key} was {Text(value)} and is {Text(other)}";
        }
        foreach (var (key, value) in replayed)
        {
            if (!recorded.ContainsKey(key)) return $"{key} was absent and is {Text(value)}";
        }
        return null;
    }

    private static string Text(JsonNode? node) => node?.ToJsonString() ?? "absent";
}
