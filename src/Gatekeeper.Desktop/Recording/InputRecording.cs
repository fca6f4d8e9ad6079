using System.Text.Json.Nodes;

namespace Gatekeeper.Desktop.Recording;

/// <summary>
/// A recording as checked from its file: the header, how many frames the run had, and the
/// comparable part of its run summary (<see cref="ComparableSummary"/>; null when the recording
/// was cut short). The frames that had input are read from the file, in order, each time
/// <see cref="Frames"/> is walked, so a long recording is never held in memory.
/// </summary>
public sealed class InputRecording(RecordingHeader header, Func<IEnumerable<RecordedFrame>> frames, int frameCount, JsonObject? summary)
{
    public RecordingHeader Header { get; } = header;

    /// <summary>The recorded frames that had input or a time of their own; a file changed since it was checked is an <see cref="InvalidDataException"/> on the way.</summary>
    public IEnumerable<RecordedFrame> Frames => frames();

    /// <summary>The frames the run had: its closing line's count, or one past the last frame line of a recording cut short.</summary>
    public int FrameCount { get; } = frameCount;

    public JsonObject? Summary { get; } = summary;

    /// <summary>The recording has no closing line: its run ended abruptly, and its replay has nothing to compare with.</summary>
    public bool CutShort => Summary is null;

    /// <summary>Why the recorded run stopped, as its summary said.</summary>
    public string StopReason => Summary?["stop"]?.GetValue<string>() ?? "frames";
}
