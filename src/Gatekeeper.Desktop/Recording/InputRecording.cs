using System.Text.Json.Nodes;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// A recording as read from its file: the header, the frames that had input (in order), how many
/// frames the run had, and the comparable part of its run summary (<see cref="ComparableSummary"/>).
/// </summary>
public sealed record InputRecording(RecordingHeader Header, IReadOnlyList<RecordedFrame> Frames, int FrameCount, JsonObject Summary)
{
    /// <summary>Why the recorded run stopped, as its summary said.</summary>
    public string StopReason => Summary["stop"]?.GetValue<string>() ?? "frames";
}
